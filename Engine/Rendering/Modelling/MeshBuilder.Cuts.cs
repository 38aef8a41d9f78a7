namespace Engine.Rendering;

// Cutting by planes.
public sealed partial class MeshBuilder
{
    private const float TOUCHING = 1e-4f;

    /// <summary>What is left and what is right of x = 0, each with its cut face.</summary>
    public (MeshBuilder Left, MeshBuilder Right) Halves(Color capColor) =>
        (Cut(Vector3.Zero, Vector3.Right, capColor), Cut(Vector3.Zero, -Vector3.Right, capColor));

    /// <summary>
    /// Without all that lies on the side of a plane that its normal points to. Closed parts get a solid face.
    /// </summary>
    public MeshBuilder Cut(Vector3 point, Vector3 normal, Color capColor, int capSlot = 0)
    {
        normal = normal.Normalized();
        var rim = new List<(Vector3 From, Vector3 To)>();
        var kept = new List<Facet>(m_Facets.Length);
        foreach (var facet in m_Facets)
            Clip(facet, point, normal, rim, kept);

        foreach (var cap in Loops(rim)
            .Where(loop => Vector3.Dot(Polygon.Facing(loop), normal) > 0)
            .SelectMany(Polygon.Fill))
            kept.Add(new(Capped(cap.A), Capped(cap.B), Capped(cap.C), capSlot));
        return new([.. kept]);

        Corner Capped(Corner corner) => corner with { Normal = normal, Color = capColor };
    }

    /// <summary>
    /// Divided at every multiple of a length along z, so that a long piece can follow the world's bend.
    /// </summary>
    public MeshBuilder Segmented(float length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        List<Facet> facets = [.. m_Facets], divided = new(m_Facets.Length);
        var bounds = Bounds;
        for (float step = MathF.Floor(bounds.Min.Z / length) + 1; step * length < bounds.Max.Z; step++)
        {
            var point = Vector3.Forward * (step * length);
            foreach (var facet in facets)
                Divide(facet, point, Vector3.Forward, divided);
            (facets, divided) = (divided, facets);
            divided.Clear();
        }

        return new([.. facets]);
    }

    /// <summary>Adds the parts of a facet on either side of a plane, or the facet itself if it lies on one.</summary>
    private static void Divide(in Facet facet, Vector3 point, Vector3 normal, List<Facet> parts)
    {
        int start = parts.Count;
        Clip(facet, point, normal, null, parts);
        int behind = parts.Count - start;
        Clip(facet, point, -normal, null, parts);
        if (behind > 0 && parts.Count - start > behind)
            return;

        parts.RemoveRange(start, parts.Count - start);
        parts.Add(facet);
    }

    /// <summary>
    /// Adds the part of a facet behind a plane. The edge that this opens is added to the rim, as the cap needs it.
    /// </summary>
    private static void Clip(
        in Facet facet, Vector3 point, Vector3 normal, List<(Vector3, Vector3)>? rim, List<Facet> kept)
    {
        // Each corner is kept or replaced by where an edge crosses the plane, so a triangle leaves four at most.
        Span<Corner> corners = stackalloc Corner[4];
        int count = 0;
        Vector3 leaves = default, returns = default;
        for (int i = 0; i < 3; i++)
        {
            var (here, next) = (facet[i], facet[i + 1]);
            bool inside = Height(here, point, normal) < 0;
            if (inside)
                corners[count++] = here;
            if (inside == Height(next, point, normal) < 0)
                continue;

            corners[count++] = inside ? Crossing(here, next, point, normal) : Crossing(next, here, point, normal);
            (inside ? ref leaves : ref returns) = corners[count - 1].Position;
        }

        if (rim is not null && Vector3.Distance(returns, leaves) > TOUCHING)
            rim.Add((returns, leaves));
        for (int last = 2; last < count; last++)
            kept.Add(new(corners[0], corners[last - 1], corners[last], facet.Slot));
    }

    // A corner on the plane counts as cut away, whichever side rounding has put it on.
    private static float Height(in Corner corner, Vector3 point, Vector3 normal) =>
        Vector3.Dot(corner.Position - point, normal) is var height && MathF.Abs(height) < TOUCHING ? 0 : height;

    private static Corner Crossing(in Corner inner, in Corner outer, Vector3 point, Vector3 normal) =>
        Height(outer, point, normal) == 0
            ? outer
            : Corner.Between(inner, outer,
                Height(inner, point, normal) / (Height(inner, point, normal) - Height(outer, point, normal)));

    /// <summary>Joins edges end to start. Those of an open surface lead nowhere, and are dropped.</summary>
    private static IEnumerable<List<Vector3>> Loops(List<(Vector3 From, Vector3 To)> edges)
    {
        while (edges.Count > 0)
        {
            List<Vector3> loop = [edges[0].From];
            for (int next = 0; next >= 0;)
            {
                var end = edges[next].To;
                edges.RemoveAt(next);
                if (Meet(end, loop[0]))
                {
                    yield return loop;
                    break;
                }

                loop.Add(end);
                next = edges.FindIndex(edge => Meet(edge.From, end));
            }
        }

        static bool Meet(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= 2 * TOUCHING;
    }
}
