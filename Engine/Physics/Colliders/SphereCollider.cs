namespace Engine.Physics;

/// <summary>A ball. It stays round on a stretched object, and grows with the longest axis.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override RoundedBox ShapeAt(Vector3 scale)
    {
        var radii = Vector3.Abs(scale * Radius);
        return new(Center * scale, Vector3.Zero, MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
    }
}
