using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>An open line through a list of points, solid from both sides.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    /// <summary>Points closer than this count as one: the solver cannot tell which way a shorter edge faces.</summary>
    private const float SHORTEST_EDGE = 0.01f;

    /// <summary>In the object's own frame. Setting them takes a copy.</summary>
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];

    internal override IEnumerable<Shape> Shapes(Matrix3x2 toBody)
    {
        var line = new List<Vector2>();
        foreach (var point in Points.Select(point => Vector2.Transform(point, toBody)))
        {
            if (line.Count == 0 || Vector2.Distance(line[^1], point) > SHORTEST_EDGE)
                line.Add(point);
        }

        return line.Count < 2 ? [] : [new ChainShape([.. line.Select(point => point.ToSolver())])];
    }
}
