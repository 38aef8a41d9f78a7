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
        var meeting = m_Facets
            .SelectMany(
                facet => Enumerable.Range(0, 3).Select(i => (facet[i].Position, facet.Normal, Angle: facet.AngleAt(i))))
            .ToLookup(face => PlaceOf(face.Position));

        return new(m_Facets.Select(facet => facet.Map(corner => corner with
        {
            Normal = meeting[PlaceOf(corner.Position)]
                .Where(face => Vector3.Dot(face.Normal, facet.Normal) >= crease)
                .Aggregate(Vector3.Zero, (sum, face) => sum + face.Normal * face.Angle)
                .Normalized(),
        })));
    }
}
