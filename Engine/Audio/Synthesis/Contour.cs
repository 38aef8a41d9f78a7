namespace Engine.Audio.Synthesis;

/// <summary>A frequency or a level over the seconds of a <see cref="Wave"/>. A plain number is a steady one.</summary>
public readonly struct Contour(Func<float, float> valueAt)
{
    public static implicit operator Contour(float value) => new(_ => value);

    /// <summary>Through (seconds, value) points, in equal musical steps between them. Values must be above 0.</summary>
    public static Contour Through(params (float Time, float Value)[] points) => new(time =>
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].Time < time)
            next++;
        var (from, to) = (points[next - 1], points[next]);
        return from.Value * MathF.Pow(to.Value / from.Value, Scalar.Progress(from.Time, to.Time, time));
    });

    public static Contour Glide(float from, float to, float seconds) => Through((0, from), (seconds, to));

    /// <summary>
    /// Rushes from one value and eases into another, with a third of the way left after the given time.
    /// </summary>
    public static Contour Settle(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-time / seconds));

    public float At(float seconds) => valueAt(seconds);

    /// <summary>Wobbles by a share of its value, coming in over <paramref name="onset"/> seconds.</summary>
    public Contour Vibrato(float hertz, float depth, float onset = 0.001f)
    {
        var steady = this;
        return new(time =>
            steady.At(time) * (1 + depth * Scalar.Saturate(time / onset) * MathF.Sin(MathF.Tau * hertz * time)));
    }
}
