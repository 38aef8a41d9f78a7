using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>Features to put on a body that faces -z. They are in slot 1, which no theme recolours.</summary>
internal static class Faces
{
    /// <summary>The slot for all that keeps its own colours; slot 0 is the skin.</summary>
    public const int DETAIL = 1;

    public static readonly Color Ivory = Color.Hex(0xFFF8E8);

    /// <summary>The bright inside that a cut shows.</summary>
    public static readonly Color Flesh = Color.Hex(0xFFF3A6);

    public static MeshBuilder Detail(this MeshBuilder shape, Color color) => shape.Painted(color).InSlot(DETAIL);

    public static MeshBuilder Eye(float radius) =>
        Button(radius, Color.White) + Button(radius * 0.55f, Palette.Ink).At(0, -radius * 0.08f, -radius * 0.25f);

    /// <param name="frown">The degrees by which the brows slope; there are none at 0.</param>
    public static MeshBuilder Eyes(float radius, float apart, float frown = 0)
    {
        var brow = frown == 0
            ? Group()
            : Box(radius * 2.3f, radius * 0.6f, radius * 0.6f).Turned(0, 0, frown).At(0, radius * 0.95f, -radius * 0.4f)
                .Detail(Palette.Ink);
        return (Eye(radius) + brow).At(apart / 2, 0, 0).Mirrored();
    }

    /// <summary>An open mouth, with a number of fangs.</summary>
    public static MeshBuilder Mouth(float width, int fangs = 0) =>
        (Extrude(0.12f, (-0.5f, 0), (0.5f, 0), (0.36f, -0.3f), (0, -0.42f), (-0.36f, -0.3f)).Detail(Palette.Ink)
            + Group(fangs, i => Extrude(0.04f, (-0.11f, 0), (0.11f, 0), (0, -0.22f))
                .At(fangs == 1 ? 0 : float.Lerp(-0.28f, 0.28f, i / (fangs - 1f)), 0, -0.08f).Detail(Ivory)))
        .Scaled(width);

    /// <summary>A horn that leaves the origin outwards along +x and curls up.</summary>
    public static MeshBuilder Horn(float length) =>
        Tube(5, (new(0, 0, 0), 0.24f), (new(0.55f, 0.35f, 0), 0.17f), (new(0.6f, 1, 0), 0)).Scaled(length)
            .Detail(Ivory);

    public static MeshBuilder Crown(float radius) =>
        (Cylinder(1, 0.5f, 8).Standing() + Cone(0.34f, 0.75f, 4).At(0, 0.85f, -0.72f).Around(Vector3.Up, 5))
        .Scaled(radius).Detail(Palette.Yellow);

    // A flattened cone: round from the front, for a third of a sphere's triangles.
    private static MeshBuilder Button(float radius, Color color) =>
        Cone(radius, radius * 0.4f, 8).Standing().Turned(-90, 0, 0).Smooth().Detail(color);
}
