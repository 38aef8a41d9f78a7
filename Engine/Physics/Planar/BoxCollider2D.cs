/*
 * Hands the 2D solver a rectangle as one polygon, with the transform's scale already in its
 * corners.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics;

/// <summary>A rectangle around the object's origin.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private const float SMALLEST_AREA = 1e-4f;

    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    internal override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        // The determinant scales area: a unit box shrunk to 0.005 by 0.01 covers 5e-5 and gets no
        // shape.
        if (MathF.Abs(Size.X * Size.Y * toBody.GetDeterminant()) < SMALLEST_AREA)
            return [];

        Vector2[] corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        var outline = new Vertices(corners.Select(corner => Vector2.Transform(corner * Size / 2, toBody).ToSolver()));
        // A mirroring scale reverses the corners' order.
        outline.ForceCounterClockWise();
        return [new PolygonShape(outline, density: 1)];
    }
}
