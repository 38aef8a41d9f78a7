namespace Engine.Maths;

/// <summary>The everyday arithmetic of single numbers that <see cref="MathF"/> lacks.</summary>
public static class Scalar
{
    public const float RADIANS_PER_DEGREE = MathF.PI / 180;
    public const float DEGREES_PER_RADIAN = 180 / MathF.PI;

    /// <summary>Clamps to 0..1.</summary>
    public static float Saturate(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1; <see cref="float.Lerp"/> overshoots.</summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * Saturate(t);

    /// <summary>How far, in 0..1, <paramref name="value"/> lies along the range; 0 for an empty one.</summary>
    public static float Progress(float from, float to, float value) =>
        from == to ? 0 : Saturate((value - from) / (to - from));

    /// <summary>Steps towards a target by at most <paramref name="step"/>, without passing it.</summary>
    public static float Approach(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>Wraps into 0 (included) to <paramref name="period"/> (excluded), negative values too.</summary>
    public static float Wrap(float value, float period)
    {
        float wrapped = value - MathF.Floor(value / period) * period;
        return wrapped >= period || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest signed turn between two angles, in degrees.</summary>
    public static float TurnBetween(float from, float to)
    {
        float turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Whether two numbers differ by no more than rounding.</summary>
    public static bool Near(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);
}
