namespace Engine.Maths;

/// <summary>
/// A point of a <see cref="Curve"/>. Tangents are slopes, and an infinite one makes a step. A weight is the share of
/// the neighbouring span over which the tangent pulls.
/// </summary>
public readonly record struct CurveKey(
    float Time,
    float Value,
    float InTangent = 0,
    float OutTangent = 0,
    float InWeight = CurveKey.EVEN_WEIGHT,
    float OutWeight = CurveKey.EVEN_WEIGHT)
{
    /// <summary>The weight at which a span is a plain cubic of time.</summary>
    public const float EVEN_WEIGHT = 1f / 3;
}

/// <summary>A value over time, through keys joined by cubic spans. It holds its end values outside them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    private const int BISECTIONS = 24;

    private readonly CurveKey[] m_Keys = [.. keys.OrderBy(key => key.Time)];

    /// <summary>The keys, earliest first.</summary>
    public IReadOnlyList<CurveKey> Keys => m_Keys;

    /// <summary>A straight line over the times 0 to 1.</summary>
    public static Curve Line(float from, float to) =>
        new(new CurveKey(0, from, to - from, to - from), new CurveKey(1, to, to - from, to - from));

    /// <summary>An S over the times 0 to 1, level at both ends.</summary>
    public static Curve Eased(float from, float to) => new(new CurveKey(0, from), new CurveKey(1, to));

    public float Evaluate(float time)
    {
        if (m_Keys.Length == 0)
            return 0;
        if (time <= m_Keys[0].Time)
            return m_Keys[0].Value;

        for (int i = 1; i < m_Keys.Length; i++)
        {
            if (time < m_Keys[i].Time)
                return Between(m_Keys[i - 1], m_Keys[i], time);
        }

        return m_Keys[^1].Value;
    }

    private static float Between(in CurveKey a, in CurveKey b, float time)
    {
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
            return a.Value;

        float span = b.Time - a.Time;
        float t = ParameterAt((time - a.Time) / span, a.OutWeight, b.InWeight);
        return Bezier(
            a.Value, a.Value + a.OutTangent * a.OutWeight * span, b.Value - b.InTangent * b.InWeight * span,
            b.Value, t);
    }

    // Weights bend the time axis too, so the Bezier parameter of a given time has to be searched for.
    private static float ParameterAt(float progress, float outWeight, float inWeight)
    {
        if (outWeight == CurveKey.EVEN_WEIGHT && inWeight == CurveKey.EVEN_WEIGHT)
            return progress;

        float low = 0, high = 1;
        for (int i = 0; i < BISECTIONS; i++)
        {
            float middle = (low + high) / 2;
            (low, high) = Bezier(0, outWeight, 1 - inWeight, 1, middle) < progress ? (middle, high) : (low, middle);
        }

        return (low + high) / 2;
    }

    private static float Bezier(float a, float b, float c, float d, float t)
    {
        float u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
