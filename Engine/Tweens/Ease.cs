namespace Engine.Tweens;

/// <summary>
/// How a tween's progress follows its time: a shape over 0..1. Any <see cref="Curve"/> converts to one.
/// </summary>
public sealed class Ease
{
    private const float OVERSHOOT = 1.70158f;

    private readonly Func<float, float> m_Shape;

    private Ease(Func<float, float> shape) => m_Shape = shape;

    public static Ease Linear { get; } = new(t => t);

    public static Ease InSine { get; } = Pinned(t => 1 - MathF.Cos(t * MathF.PI / 2));
    public static Ease InOutSine { get; } = BothEnds(InSine);

    public static Ease InQuad { get; } = Pinned(t => t * t);
    public static Ease OutQuad { get; } = Mirror(InQuad);
    public static Ease InOutQuad { get; } = BothEnds(InQuad);

    public static Ease InCubic { get; } = Pinned(t => t * t * t);
    public static Ease InOutCubic { get; } = BothEnds(InCubic);

    public static Ease InExpo { get; } = Pinned(t => MathF.Pow(2, 10 * (t - 1)));
    public static Ease OutExpo { get; } = Mirror(InExpo);

    public static Ease InBack { get; } = Back(OVERSHOOT);
    public static Ease OutBack { get; } = Mirror(InBack);
    public static Ease InOutBack { get; } = BothEnds(Back(OVERSHOOT * 1.525f));

    public static Ease OutElastic { get; } = Elastic(amplitude: 1, period: 0.3f);

    public static Ease OutBounce { get; } = Pinned(Bounce);

    /// <summary>
    /// The curve's time, from 0 to its last key, is stretched over the tween. Its values are used as they are.
    /// </summary>
    public static implicit operator Ease(Curve curve)
    {
        float length = curve.Keys.Count == 0 ? 0 : curve.Keys[^1].Time;
        return new(t => curve.Evaluate(t * length));
    }

    /// <summary>An ease-out that springs about its end.</summary>
    /// <param name="amplitude">The size of the swing. It takes 1 to reach the end at all, so less counts as 1.</param>
    /// <param name="period">The length of one swing, as a share of the tween.</param>
    public static Ease Elastic(float amplitude, float period)
    {
        float swing = MathF.Max(1, amplitude);
        float phase = MathF.Asin(1 / swing);
        return Pinned(t => 1 + swing * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / period - phase));
    }

    public float Evaluate(float time) => m_Shape(time);

    // Several of the equations only come close to 0 and 1, and a tween has to land exactly.
    private static Ease Pinned(Func<float, float> shape) => new(t => t <= 0 ? 0 : t >= 1 ? 1 : shape(t));

    private static Ease Mirror(Ease ease) => new(t => 1 - ease.Evaluate(1 - t));

    private static Ease BothEnds(Ease easeIn) =>
        new(t => t < 0.5f ? easeIn.Evaluate(2 * t) / 2 : 1 - easeIn.Evaluate(2 - 2 * t) / 2);

    private static Ease Back(float overshoot) => Pinned(t => t * t * ((overshoot + 1) * t - overshoot));

    // A fall and three rebounds, each a parabola about its own highest point.
    private static float Bounce(float time)
    {
        float t = time * 2.75f;
        var (peakTime, peak) = t switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return peak + (t - peakTime) * (t - peakTime);
    }
}
