using System.Runtime.InteropServices;

namespace Engine.Rendering;

// Colour, shading, texture coordinates and material slots.
public sealed partial class MeshBuilder
{
    public MeshBuilder Painted(Color color) => Painted(_ => color);

    /// <summary>Coloured from one colour at its lowest point to another at its highest.</summary>
    public MeshBuilder Painted(Color bottom, Color top)
    {
        var bounds = Bounds;
        return Painted(point => Color.Mix(bottom, top, Scalar.Progress(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Coloured point by point, and blended in between.</summary>
    public MeshBuilder Painted(Func<Vector3, Color> colorAt) =>
        Map(corner => corner with { Color = colorAt(corner.Position) });

    /// <summary>Coloured triangle by triangle, from each one's centre and normal, for stripes and snow caps.</summary>
    /// <param name="colorOf">Gives null to leave a triangle as it is.</param>
    public MeshBuilder PaintedFaces(Func<Vector3, Vector3, Color?> colorOf) => new(m_Facets.Select(facet =>
        colorOf(facet.Center, facet.Normal) is { } color ? facet.Map(corner => corner with { Color = color }) : facet));

    /// <summary>With texture coordinates that follow from each point's position.</summary>
    public MeshBuilder Mapped(Func<Vector3, Vector2> uvAt) => Map(corner => corner with { Uv = uvAt(corner.Position) });

    /// <summary>
    /// With its texture coordinates fitted into a share of the texture, such as one cell of an atlas.
    /// </summary>
    public MeshBuilder Mapped(Rect share) => Map(corner => corner with { Uv = share.Min + corner.Uv * share.Size });

    /// <summary>Put in a sub-mesh, to be drawn with the material in that slot of a renderer.</summary>
    public MeshBuilder InSlot(int slot) => new(m_Facets.Select(facet => facet with { Slot = slot }));

    /// <summary>With a back to every face, for leaves and flags.</summary>
    public MeshBuilder TwoSided() =>
        this + new MeshBuilder(
            m_Facets.Select(facet => facet.Rewound().Map(corner => corner with { Normal = -corner.Normal })));

    /// <summary>Shaded as the facets that it is made of.</summary>
    public MeshBuilder Flat() => new(m_Facets.Select(facet => facet.Flat()));

    /// <summary>Shaded as if round, except across edges where it turns by more than some degrees.</summary>
    public MeshBuilder Smooth(float creaseDegrees = 65)
    {
        float crease = MathF.Cos(creaseDegrees * Scalar.RADIANS_PER_DEGREE);

        // Every corner of every facet, in order, with the angle there. The corners that meet at a place are chained in
        // the order that they come, which is the order in which their normals are added up.
        int corners = m_Facets.Length * 3;
        var normals = new Vector3[m_Facets.Length];
        var angles = new float[corners];
        var (first, next) = (new int[corners], new int[corners]);
        var chains = new Dictionary<Vector3, (int First, int Last)>();
        for (int i = 0; i < corners; i++)
        {
            var facet = m_Facets[i / 3];
            normals[i / 3] = facet.Normal;
            angles[i] = facet.AngleAt(i % 3);
            next[i] = -1;
            var place = PlaceOf(facet[i % 3].Position);
            ref var chain = ref CollectionsMarshal.GetValueRefOrAddDefault(chains, place, out bool met);
            if (met)
                (next[chain.Last], chain.Last) = (i, i);
            else
                chain = (i, i);
            first[i] = chain.First;
        }

        var smooth = new Facet[m_Facets.Length];
        for (int f = 0; f < smooth.Length; f++)
            smooth[f] = new(Shaded(3 * f), Shaded(3 * f + 1), Shaded(3 * f + 2), m_Facets[f].Slot);
        return new(smooth);

        Corner Shaded(int corner)
        {
            var sum = Vector3.Zero;
            var facing = normals[corner / 3];
            for (int other = first[corner]; other >= 0; other = next[other])
            {
                if (Vector3.Dot(normals[other / 3], facing) >= crease)
                    sum = sum + normals[other / 3] * angles[other];
            }

            return m_Facets[corner / 3][corner % 3] with { Normal = sum.Normalized() };
        }
    }
}
