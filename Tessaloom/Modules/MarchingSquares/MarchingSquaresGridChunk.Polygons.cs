namespace Tessaloom.MarchingSquares;

// The polygons of a cell, with their walls and backs. None shares a vertex with another, so each keeps a flat normal.
public partial class MarchingSquaresGridChunk
{
    /// <summary>Only <paramref name="a"/> is matter.</summary>
    private void AddTriangle(Corner a, Corner b, Corner c) => AddPolygon([a.Position, a.Towards(b), a.Towards(c)]);

    /// <summary><paramref name="a"/> and <paramref name="b"/> are matter.</summary>
    private void AddQuad(Corner a, Corner b, Corner c, Corner d) =>
        AddPolygon([a.Position, b.Position, b.Towards(c), a.Towards(d)]);

    /// <summary>All but <paramref name="c"/> are matter.</summary>
    private void AddTrapezoid(Corner a, Corner b, Corner c, Corner d) =>
        AddPolygon([a.Position, b.Position, b.Towards(c), d.Towards(c), d.Position]);

    private void AddPolygon(ReadOnlySpan<Vector3> front, bool hasWalls = true)
    {
        Draw(FACES, front, default);
        if (m_DepthComponent is null)
            return;

        for (int i = 0; hasWalls && i < front.Length; i++)
        {
            var (from, to) = (front[i], front[(i + 1) % front.Length]);
            Draw(WALLS, [to, from, from + m_DepthVector, to + m_DepthVector], default);
        }

        if (m_DepthComponent.BackFaces)
        {
            Span<Vector3> back = stackalloc Vector3[front.Length];
            front.CopyTo(back);
            back.Reverse();
            Draw(FACES, back, m_DepthVector);
        }
    }

    /// <summary>Faces take the picture from where their points are before the shift; walls take none.</summary>
    private void Draw(int subMesh, ReadOnlySpan<Vector3> points, Vector3 shift)
    {
        ReadOnlySpan<int> pattern = points.Length switch
        {
            3 => [0, 1, 2],
            4 => [0, 1, 2, 0, 2, 3],
            _ => [0, 1, 2, 2, 4, 0, 2, 3, 4],
        };
        foreach (int index in pattern)
            m_Triangles[subMesh].Add(m_Vertices.Count + index);

        foreach (var point in points)
        {
            m_Vertices.Add(point + shift);
            m_UVs.Add(subMesh == FACES ? GetUV(point) : Vector2.Zero);
        }
    }
}
