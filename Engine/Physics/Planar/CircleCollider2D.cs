using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// A disc around the object's origin. It stays round on a stretched object, and grows with the longer axis.
/// </summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        float radius = Radius * MathF.Max(toBody.X.Length(), toBody.Y.Length());
        return radius > 0 ? [new CircleShape(radius, density: 1) { Position = toBody.Translation.ToSolver() }] : [];
    }
}
