using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A box grown all round by a radius: with no radius a box, with no size a ball, with one length a capsule.
/// </summary>
internal readonly record struct RoundedBox(Vector3 Center, Vector3 HalfSize, float Radius) : ISupportMappable
{
    public Bounds Bounds => new Bounds(Center - HalfSize, Center + HalfSize).Grown(Radius);

    /// <summary>How far from its centre it reaches.</summary>
    public float Reach => HalfSize.Length() + Radius;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Center + Vector3.CopySign(HalfSize, direction);
        float length = Radius > 0 ? direction.Length() : 0;
        result = length > 0 ? corner + (Vector3)direction * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = Center;
}

/// <summary>One face of a mesh. Seen from the front, its corners run clockwise.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-20f;

    public Vector3 NormalTowards(Vector3 point) => Vector3.Dot(point - A, Normal) < 0 ? -Normal : Normal;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    /// <summary>How far along a ray its front is met; infinity for a miss.</summary>
    public float DistanceAlong(Vector3 origin, Vector3 direction)
    {
        // Neighbours overlap by a hair, so that rounding opens no crack along the edge that they share.
        const float SEAM = 1e-5f;

        var (ab, ac, offset) = (B - A, C - A, origin - A);
        var across = Vector3.Cross(direction, ac);
        float facing = Vector3.Dot(ab, across);
        if (facing <= 0)
            return float.PositiveInfinity;

        var along = Vector3.Cross(offset, ab);
        var (u, v) = (Vector3.Dot(offset, across) / facing, Vector3.Dot(direction, along) / facing);
        float distance = Vector3.Dot(ac, along) / facing;
        return u >= -SEAM && v >= -SEAM && u + v <= 1 + SEAM && distance >= 0 ? distance : float.PositiveInfinity;
    }
}
