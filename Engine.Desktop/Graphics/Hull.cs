using Engine.Rendering;

namespace Engine.Desktop.Graphics;

/// <summary>
/// Works out how a mesh swells into its outline. Vertices that share a place move together, whatever their normals, so
/// the outline of a flat-shaded mesh does not crack at its edges.
/// </summary>
internal static class Hull
{
    // A corner moves further than a face, so that the faces around it all move by one unit; a spike only so far.
    private const float LONGEST_PUSH = 1.8f;
    private const float WELDS_PER_UNIT = 4096;

    /// <summary>
    /// The points to take the hull of: those at full blend weight, since at none a model may be folded flat.
    /// </summary>
    public static ReadOnlySpan<Vector3> ShapeOf(Mesh mesh)
    {
        if (mesh.BlendShape.IsEmpty)
            return mesh.Positions;

        var blended = mesh.Positions.ToArray();
        for (int i = 0; i < blended.Length; i++)
            blended[i] += mesh.BlendShape[i];
        return blended;
    }

    /// <summary>The way that each vertex moves for an outline one unit thick.</summary>
    public static Vector3[] Of(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> triangles)
    {
        int[] welds = Weld(positions);
        var sums = new Vector3[positions.Length];
        float[] weights = new float[positions.Length];
        for (int i = 0; i < triangles.Length; i++)
        {
            int first = i - i % 3;
            var corner = positions[triangles[i]];
            var toNext = (positions[triangles[first + (i + 1) % 3]] - corner).Normalized();
            var toLast = (positions[triangles[first + (i + 2) % 3]] - corner).Normalized();
            var normal = Vector3.Cross(toNext, toLast).Normalized();
            float angle = normal.Length() * MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toLast), -1, 1));
            sums[welds[triangles[i]]] += normal * angle;
            weights[welds[triangles[i]]] += angle;
        }

        // The more the faces disagree, the shorter their mean normal, and the further the corner has to go.
        return Array.ConvertAll(welds, weld => sums[weld].Length() is > 0 and var length
            ? sums[weld] / length * MathF.Min(weights[weld] / length, LONGEST_PUSH)
            : Vector3.Zero);
    }

    /// <summary>For each vertex, the first that stands in the same place.</summary>
    private static int[] Weld(ReadOnlySpan<Vector3> positions)
    {
        var firsts = new Dictionary<Vector3, int>(positions.Length);
        int[] welds = new int[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            var place = Vector3.Round(positions[i] * WELDS_PER_UNIT);
            welds[i] = firsts.TryAdd(place, i) ? i : firsts[place];
        }

        return welds;
    }
}
