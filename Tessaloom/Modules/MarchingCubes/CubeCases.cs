using System.Collections.Immutable;

namespace Tessaloom.MarchingCubes;

/// <summary>
/// How the surface passes through a cell, for each of the 256 ways in which its corners can be matter; bit k of a case
/// stands for corner k. The tables are worked out from the cell's faces. What is drawn on a face depends on that face's
/// corners alone, so two cells always agree about the face between them, and the surface has no holes.
/// </summary>
public static class CubeCases
{
    public const int CASE_COUNT = 256;

    /// <summary>The lower face, then the corners above those.</summary>
    public static readonly ImmutableArray<Vector3Int> CORNERS =
    [
        new(0, 0, 1), new(1, 0, 1), new(1, 0, 0), new(0, 0, 0),
        new(0, 1, 1), new(1, 1, 1), new(1, 1, 0), new(0, 1, 0),
    ];

    /// <summary>The two corners of each edge.</summary>
    public static readonly ImmutableArray<(int A, int B)> EDGES =
        [(0, 1), (1, 2), (2, 3), (3, 0), (4, 5), (5, 6), (6, 7), (7, 4), (0, 4), (1, 5), (2, 6), (3, 7)];

    // The corners of each face, all going round the same way as seen from outside the cell.
    private static readonly int[][] s_Faces =
        [[0, 1, 2, 3], [7, 6, 5, 4], [1, 0, 4, 5], [2, 1, 5, 6], [3, 2, 6, 7], [0, 3, 7, 4]];

    /// <summary>For each case, bit l is set when the surface crosses edge l.</summary>
    public static readonly ImmutableArray<int> EDGE_MAP = [.. Enumerable.Range(0, CASE_COUNT).Select(CrossedEdges)];

    /// <summary>For each case, the edges on which its triangles stand, three apiece, facing the matter.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> TRIANGULATION_MAP =
        [.. Enumerable.Range(0, CASE_COUNT).Select(cubeCase => Loops(cubeCase).SelectMany(Fan).ToImmutableArray())];

    private static bool IsInside(int cubeCase, int corner) => (cubeCase >> corner & 1) != 0;

    private static int EdgeBetween(int a, int b) => int.Max(EDGES.IndexOf((a, b)), EDGES.IndexOf((b, a)));

    private static int CrossedEdges(int cubeCase) => EDGES
        .Select((edge, index) => IsInside(cubeCase, edge.A) == IsInside(cubeCase, edge.B) ? 0 : 1 << index)
        .Sum();

    /// <summary>
    /// The surface's lines on the faces, from edge to edge. Each cuts off one run of inside corners, so two that face
    /// each other across a diagonal are never joined.
    /// </summary>
    private static IEnumerable<(int From, int To)> Lines(int cubeCase)
    {
        foreach (int[] face in s_Faces)
        {
            for (int before = 0; before < 4; before++)
            {
                if (IsInside(cubeCase, Corner(before)) || !IsInside(cubeCase, Corner(before + 1)))
                    continue;

                int last = before + 1;
                while (IsInside(cubeCase, Corner(last + 1)))
                    last++;
                yield return (Side(before), Side(last));
            }

            int Corner(int index) => face[index % 4];
            int Side(int index) => EdgeBetween(Corner(index), Corner(index + 1));
        }
    }

    /// <summary>One line arrives at every crossed edge and one leaves it, so the lines close into loops.</summary>
    private static IEnumerable<List<int>> Loops(int cubeCase)
    {
        var next = Lines(cubeCase).ToDictionary();
        while (next.Count > 0)
        {
            var loop = new List<int>();
            for (int edge = next.Keys.Min(); next.Remove(edge, out int following); edge = following)
                loop.Add(edge);
            yield return loop;
        }
    }

    /// <summary>Fans a loop so that no spoke lies in a face, where the next cell might lay one too.</summary>
    private static IEnumerable<int> Fan(List<int> loop)
    {
        int hub = Enumerable.Range(0, loop.Count).First(start =>
            !Enumerable.Range(2, loop.Count - 3).Any(step => ShareFace(At(start), At(start + step))));
        return Enumerable.Range(hub + 1, loop.Count - 2).SelectMany(rim => new[] { At(hub), At(rim), At(rim + 1) });

        int At(int index) => loop[index % loop.Count];
    }

    private static bool ShareFace(int edge, int other) => s_Faces.Any(face =>
        new[] { EDGES[edge].A, EDGES[edge].B, EDGES[other].A, EDGES[other].B }.All(face.Contains));
}
