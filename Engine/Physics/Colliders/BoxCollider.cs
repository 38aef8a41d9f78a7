namespace Engine.Physics;

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    // A box with no thickness at all has no inside to push things out of.
    private static readonly Vector3 s_Thinnest = new(1e-3f);

    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override RoundedBox ShapeAt(Vector3 scale) =>
        new(Center * scale, Vector3.Max(Vector3.Abs(Size * scale), s_Thinnest) / 2, 0);
}
