namespace Engine.Rendering;

/// <summary>A corner of a <see cref="Facet"/>.</summary>
/// <param name="Blend">How far the blend shape moves it.</param>
internal readonly record struct Corner(
    Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Vector3 Blend = default)
{
    public Corner(Vector3 position, Vector2 uv = default) : this(position, default, uv, Color.White)
    {
    }

    public static Corner Between(in Corner a, in Corner b, float t) => new(
        Vector3.Lerp(a.Position, b.Position, t),
        a.Normal + (b.Normal - a.Normal) * t,
        Vector2.Lerp(a.Uv, b.Uv, t),
        Color.Mix(a.Color, b.Color, t),
        Vector3.Lerp(a.Blend, b.Blend, t));
}

/// <summary>
/// A triangle of a model in the making. It shares nothing with its neighbours, so it can be changed alone.
/// </summary>
internal readonly record struct Facet(Corner A, Corner B, Corner C, int Slot = 0)
{
    private const float LEAST_AREA = 1e-9f;

    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;

    /// <summary>The way that it faces, or zero if it has no area.</summary>
    public Vector3 Normal => Vector3.Cross(B.Position - A.Position, C.Position - A.Position) is var cross
        && cross.Length() > LEAST_AREA ? Vector3.Normalize(cross) : Vector3.Zero;

    /// <summary>
    /// What it adds to the volume of a closed surface, six times over; negative if that is inside out.
    /// </summary>
    public float Volume => Vector3.Dot(A.Position, Vector3.Cross(B.Position, C.Position));

    /// <summary>The corners, counting round and round.</summary>
    public Corner this[int index] => (index % 3) switch { 0 => A, 1 => B, _ => C };

    public Facet Map(Func<Corner, Corner> change) => new(change(A), change(B), change(C), Slot);

    /// <summary>With the same corners in the opposite order.</summary>
    public Facet Rewound() => this with { B = C, C = B };

    public Facet Flat()
    {
        var normal = Normal;
        return new(A with { Normal = normal }, B with { Normal = normal }, C with { Normal = normal }, Slot);
    }

    /// <summary>The angle at a corner, in radians.</summary>
    public float AngleAt(int index) => MathF.Acos(Math.Clamp(
        Vector3.Dot(
            (this[index + 1].Position - this[index].Position).Normalized(),
            (this[index + 2].Position - this[index].Position).Normalized()),
        -1, 1));
}
