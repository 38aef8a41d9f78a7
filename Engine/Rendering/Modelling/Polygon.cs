namespace Engine.Rendering;

/// <summary>Fills flat outlines, which may be concave but must not cross themselves.</summary>
internal static class Polygon
{
    private const float FLAT = 1e-7f;

    /// <summary>The side from which the outline runs clockwise; its length is twice the area.</summary>
    public static Vector3 Facing(IReadOnlyList<Vector3> outline)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < outline.Count; i++)
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return sum;
    }

    /// <summary>Snips off one corner after another. There are always two facets fewer than points.</summary>
    public static IEnumerable<Facet> Fill(IEnumerable<Vector3> outline)
    {
        var left = outline.ToList();
        var facing = Facing(left).Normalized();
        while (left.Count >= 3)
        {
            // With no ear, what is left has no area, and any corner will do.
            int tip = 0;
            while (tip < left.Count && !IsEar(left, tip, facing))
                tip++;
            if (tip == left.Count)
                tip = 0;
            var (before, at, after) = Around(left, tip);
            yield return new(new(before), new(at), new(after));
            left.RemoveAt(tip);
        }
    }

    private static (Vector3, Vector3, Vector3) Around(List<Vector3> points, int index) =>
        (points[(index + points.Count - 1) % points.Count], points[index], points[(index + 1) % points.Count]);

    private static bool IsEar(List<Vector3> points, int index, Vector3 facing)
    {
        var (a, b, c) = Around(points, index);
        if (!(Turn(a, b, c, facing) > FLAT))
            return false;

        foreach (var point in points)
        {
            if (point != a && point != b && point != c && Turn(a, b, point, facing) >= -FLAT
                && Turn(b, c, point, facing) >= -FLAT && Turn(c, a, point, facing) >= -FLAT)
                return false;
        }

        return true;
    }

    private static float Turn(Vector3 from, Vector3 to, Vector3 point, Vector3 facing) =>
        Vector3.Dot(Vector3.Cross(to - from, point - from), facing);
}
