namespace Engine.Rendering;

/// <summary>Where a particle starts and which way it heads, in the frame of its system.</summary>
public delegate (Vector3 Position, Vector3 Direction) Emitter();

/// <summary>The usual shapes of <see cref="Emitter"/>.</summary>
public static class Emitters
{
    /// <summary>Outwards in every direction.</summary>
    public static Emitter Sphere(float radius = 0) => () =>
    {
        var direction = Chance.Direction();
        return (direction * radius, direction);
    };

    /// <summary>Forwards from a disc, up to <paramref name="degrees"/> off the axis.</summary>
    public static Emitter Cone(float degrees, float radius = 0) => () =>
    {
        var spot = Chance.InDisc();
        var (sin, cos) = MathF.SinCos(spot.Length() * degrees * Scalar.RADIANS_PER_DEGREE);
        return ((spot * radius).WithZ(), (spot.Normalized() * sin).WithZ(cos));
    };

    /// <summary>Forwards from anywhere in a box.</summary>
    public static Emitter Box(Vector3 size) => () =>
        ((new Vector3(Chance.Fraction(), Chance.Fraction(), Chance.Fraction()) - new Vector3(0.5f)) * size,
            Vector3.Forward);

    /// <summary>
    /// From a circle around the forward axis: outwards at a <paramref name="lean"/> of 0, forwards at 1.
    /// </summary>
    public static Emitter Ring(Spread radius, float lean = 0) => () =>
    {
        var (sin, cos) = MathF.SinCos(Chance.Between(0, MathF.Tau));
        var outwards = new Vector3(cos, sin, 0);
        return (outwards * radius.Pick(), Vector3.Lerp(outwards, Vector3.Forward, lean).Normalized());
    };
}
