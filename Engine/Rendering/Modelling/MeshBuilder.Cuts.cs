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
        var kept = new MeshBuilder(m_Facets.SelectMany(facet => Clip(facet, point, normal, rim)));
        var cap = new MeshBuilder(Loops(rim)
            .Where(loop => Vector3.Dot(Polygon.Facing(loop), normal) > 0)
            .SelectMany(Polygon.Fill));
        return kept + cap.Map(corner => corner with { Normal = normal, Color = capColor }).InSlot(capSlot);
    }

    /// <summary>
    /// Divided at every multiple of a length along z, so that a long piece can follow the world's bend.
    /// </summary>
    public MeshBuilder Segmented(float length)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        IEnumerable<Facet> facets = m_Facets;
        var bounds = Bounds;
        for (float step = MathF.Floor(bounds.Min.Z / length) + 1; step * length < bounds.Max.Z; step++)
        {
            var point = Vector3.Forward * (step * length);
            facets = [.. facets.SelectMany(facet => Divide(facet, point, Vector3.Forward))];
        }

        return new(facets);
    }

    private static Facet[] Divide(Facet facet, Vector3 point, Vector3 normal) =>
        (Clip(facet, point, normal, []), Clip(facet, point, -normal, [])) is ([_, ..] behind, [_, ..] ahead)
            ? [.. behind, .. ahead]
            : [facet];

    /// <summary>
    /// The part of a facet behind a plane. The edge that this opens is added to the rim, as the cap needs it.
    /// </summary>
    private static Facet[] Clip(Facet facet, Vector3 point, Vector3 normal, List<(Vector3, Vector3)> rim)
    {
        var kept = new List<Corner>();
        Vector3 leaves = default, returns = default;
        for (int i = 0; i < 3; i++)
        {
            var (here, next) = (facet[i], facet[i + 1]);
            bool inside = Height(here) < 0;
            if (inside)
                kept.Add(here);
            if (inside == Height(next) < 0)
                continue;

            kept.Add(inside ? Crossing(here, next) : Crossing(next, here));
            (inside ? ref leaves : ref returns) = kept[^1].Position;
        }

        if (Vector3.Distance(returns, leaves) > TOUCHING)
            rim.Add((returns, leaves));
        return [.. kept.Skip(2).Select((last, i) => new Facet(kept[0], kept[i + 1], last, facet.Slot))];

        // A corner on the plane counts as cut away, whichever side rounding has put it on.
        float Height(Corner corner) =>
            Vector3.Dot(corner.Position - point, normal) is var height && MathF.Abs(height) < TOUCHING ? 0 : height;

        Corner Crossing(Corner inner, Corner outer) =>
            Height(outer) == 0 ? outer : Corner.Between(inner, outer, Height(inner) / (Height(inner) - Height(outer)));
    }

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
