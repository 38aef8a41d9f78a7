namespace Engine.Maths;

/// <summary>Cosmetic randomness. The host seeds it, so that a scripted run repeats exactly.</summary>
public static class Chance
{
    private static Random s_Random = new(0);

    /// <summary>From 0 (included) to 1 (excluded).</summary>
    public static float Fraction() => s_Random.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; min if that is empty.
    /// </summary>
    public static int Between(int min, int max) => max > min ? s_Random.Next(min, max) : min;

    public static float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A point of the unit disc, every area as likely as any other.</summary>
    public static Vector2 InDisc()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction());
    }

    /// <summary>A unit vector, every direction as likely as any other.</summary>
    public static Vector3 Direction()
    {
        float z = Between(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
    }

    internal static void Seed(int seed) => s_Random = new(seed);
}
