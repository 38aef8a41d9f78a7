/*
 * Builds the meshes that Enemies wraps in templates, each from a function given to a
 * CuttableModel, which supplies the whole body and its two halves. Colour and slot work together:
 * white in slot 0 is left for the theme, while whatever is put in DETAIL keeps its paint. Faces
 * supplies eyes, mouths and horns, which have to be placed by hand on the front surface of each
 * body, at negative z.
 */
using static brinkwell.VNT.Content.Faces;
using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>
/// The enemies of the track, each around the origin and facing -z. What is left white takes the theme's colour.
/// </summary>
internal static class EnemyShapes
{
    private static readonly Color Belly = Color.Hex(0xD9D2E6);
    private static readonly Color Gold = Color.Hex(0xFFC526);
    private static readonly Color Lime = Color.Hex(0x6BF23A);

    /// <summary>
    /// The box is 1.04 deep, so its front is at z -0.52, where eyes and mouth are placed. A change
    /// of depth has to move them too.
    /// </summary>
    public static CuttableModel Cube { get; } = new(() => Group(
        Box(1.08f, 1.04f, 1.04f, bevel: 0.16f).Painted(Belly, Color.White),
        Eyes(0.19f, 0.44f).At(0, 0.12f, -0.52f),
        Mouth(0.36f, fangs: 1).At(0, -0.16f, -0.52f)));

    public static CuttableModel Slim { get; } = new(() => Group(
        Capsule(0.36f, 1.16f, 8).Smooth().Painted(Belly, Color.White),
        Eye(0.24f).At(0, 0.18f, -0.35f),
        Mouth(0.24f).At(0, -0.16f, -0.35f)));

    /// <summary>
    /// The lathe's axis is turned from y to -z, which brings the disc at height 0.1 to z -0.1, just
    /// behind the face at -0.11. Facets centred within 0.42 of the axis are that disc and get the
    /// lighter gold.
    /// </summary>
    public static CuttableModel Coin { get; } = new(() => Group(
        Lathe(12, (0.42f, 0.1f), (0.46f, 0.16f), (0.6f, 0.14f), (0.6f, -0.14f)).Turned(-90, 0, 0)
            .PaintedFaces((center, _) => center.WithoutZ().Length() < 0.42f ? Gold.Lighter(0.35f) : Gold)
            .InSlot(DETAIL),
        Eyes(0.14f, 0.34f).At(0, 0.1f, -0.11f),
        Mouth(0.34f).At(0, -0.1f, -0.11f)));

    public static CuttableModel Speed { get; } = new(() => Arrow(Lime));

    /// <summary>
    /// The second chevron has no eyes and is set 0.1 further back, so that it stays behind the
    /// first where they overlap.
    /// </summary>
    public static CuttableModel SpeedDouble { get; } =
        new(() => Arrow(Color.Hex(0xC8FF3A)).At(0, 0.14f, 0) + Chevron(Lime).At(0, -0.36f, 0.1f));

    /// <summary>Soft in front. Behind, the shell is the skin: it takes the theme's shell colour.</summary>
    public static CuttableModel Turtle { get; } = new(() => Group(
        Sphere(0.52f, 8).Scaled(1, 1.05f, 0.6f).At(0, 0, -0.08f).Smooth().Detail(Color.Hex(0xFFE9A8)),
        Sphere(0.17f, 5).At(0, 0.56f, -0.08f).Turned(0, 0, 45).Around(Vector3.Forward, 4).Detail(Color.Hex(0x7BDB63)),
        Eyes(0.16f, 0.36f).At(0, 0.14f, -0.36f),
        Mouth(0.28f).At(0, -0.12f, -0.38f),
        Dome(0.6f, 8).Scaled(1, 0.7f, 1).Turned(90, 0, 0),
        (Spike().Turned(48, 0, 0).Around(Vector3.Forward, 6).At(0, 0, 0) + Spike().Turned(90, 0, 0))
            .Scaled(1, 1, 0.8f)));

    public static CuttableModel DragonHead { get; } = new(() => Head(Color.White, 0));
    public static CuttableModel DragonBody { get; } = new(() => Link(Color.White, 0));
    public static CuttableModel DragonTail { get; } = new(() => Tail(Color.White, 0));
    /// <summary>
    /// Gold goes into DETAIL because slot 0 is meant for white that a theme tints.
    /// </summary>
    public static CuttableModel CoinDragonHead { get; } = new(() => Head(Gold, DETAIL));
    public static CuttableModel CoinDragonTail { get; } = new(() => Tail(Gold, DETAIL));

    /// <summary>
    /// Stands 0.62 from the origin, just beyond the turtle's dome of 0.6, so turning it about the
    /// origin slides it over the shell: six lean back by 48 degrees and one points straight behind.
    /// </summary>
    private static MeshBuilder Spike() => Cone(0.13f, 0.36f, 4).At(0, 0.62f, 0).Detail(Color.Hex(0xE9EEFA));

    private static MeshBuilder Chevron(Color color) =>
        Extrude(0.4f, (0, 0.6f), (0.66f, -0.05f), (0.66f, -0.5f), (0, -0.16f), (-0.66f, -0.5f), (-0.66f, -0.05f))
            .Painted(color.Darker(0.15f), color.Lighter(0.3f)).InSlot(DETAIL);

    /// <summary>
    /// The eyes are at z -0.2, half the chevron's depth of 0.4, which is its front.
    /// </summary>
    private static MeshBuilder Arrow(Color color) => Chevron(color) + Eyes(0.15f, 0.36f, frown: 18).At(0, 0.08f, -0.2f);

    /// <summary>
    /// The snout is 0.6 deep around z -0.55, so it ends at -0.85, where the mouth is; the eyes stay
    /// on the skull's front at -0.5.
    /// </summary>
    private static MeshBuilder Head(Color skin, int slot) => Group(
        (Box(1.2f, 0.95f, 1, bevel: 0.2f) + Box(0.9f, 0.45f, 0.6f, bevel: 0.12f).At(0, -0.24f, -0.55f))
            .Painted(skin).InSlot(slot),
        Eyes(0.19f, 0.52f, frown: 20).At(0, 0.18f, -0.5f),
        Mouth(0.56f, fangs: 2).At(0, -0.2f, -0.85f),
        Horn(0.6f).At(0.3f, 0.4f, 0.1f).Mirrored());

    /// <summary>
    /// Multiplying by Belly tints the underside in the skin's own hue; for white the product is
    /// Belly itself.
    /// </summary>
    private static MeshBuilder Link(Color skin, int slot) =>
        Sphere(0.54f, 8).Smooth().Painted(skin * Belly, skin).InSlot(slot) + Fin().At(0, 0.44f, 0);

    /// <summary>
    /// Turning by 75 degrees lays the cone back along +z with its point slightly raised, so that it
    /// trails behind the dragon.
    /// </summary>
    private static MeshBuilder Tail(Color skin, int slot) =>
        Cone(0.46f, 1.3f, 7).Turned(75, 0, 0).At(0, 0.1f, 0.15f).Smooth().Painted(skin).InSlot(slot)
            + Fin().Scaled(1.4f).At(0, 0.2f, 0.7f);

    private static MeshBuilder Fin() => Cone(0.22f, 0.42f, 4).Standing().Detail(Ivory);
}
