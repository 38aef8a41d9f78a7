namespace Engine.Physics;

/// <summary>A rod with round ends along the object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override RoundedBox ShapeAt(Vector3 scale)
    {
        var size = Vector3.Abs(scale * new Vector3(Radius, Height / 2, Radius));
        float radius = MathF.Max(size.X, size.Z);
        return new(Center * scale, Vector3.Up * MathF.Max(0, size.Y - radius), radius);
    }
}
