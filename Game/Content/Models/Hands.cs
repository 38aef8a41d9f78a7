using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>The two gloves on the grip, in the frame of the sword that they hold.</summary>
public static class Hands
{
    private static readonly Material Cuffs = Material.Lit(Color.White);
    private static readonly Material Ink = Material.Outline(Palette.Ink, 0.04f);

    /// <summary>The colours that the fortune wheel can give; a new player has the first.</summary>
    public static IReadOnlyList<Color> Colors { get; } =
        [Color.Hex(0xFFC49B), Palette.Red, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue,
            Palette.Purple, Palette.Pink];

    public static IReadOnlyList<Material> Materials { get; } = [.. Colors.Select(color => Material.Lit(color))];

    private static Mesh Gloves => field ??= SwordModel.AsHeld(Pair(Fist())).ToMesh();

    private static Mesh Sleeves => field ??= SwordModel.AsHeld(Pair(Sleeve())).ToMesh();

    /// <summary>The root's renderer is the gloves, whose first material is the hand colour.</summary>
    public static SceneObject Build() => new("Hands",
        new MeshRenderer(Gloves, Materials[0], Ink),
        new HandColor(),
        new SceneObject("Sleeves", new MeshRenderer(Sleeves, Cuffs, Ink)));

    // The right hand is under the guard and the left under that.
    private static MeshBuilder Pair(MeshBuilder right) =>
        right.Scaled(1.2f).At(0, -0.14f, 0) + right.Scaled(-1.2f, 1.2f, 1.2f).At(0, -0.62f, 0);

    private static MeshBuilder Fist() => Group(
        Sphere(0.27f, 8).Scaled(1, 0.95f, 1.1f).At(0.16f, 0, -0.08f),
        Group(3, finger => Capsule(0.085f, 0.46f, 6).Turned(0, 0, 90).At(-0.04f, 0.14f - finger * 0.145f, 0.12f)),
        Capsule(0.09f, 0.42f, 6).Turned(0, 0, 70).At(-0.02f, 0.11f, -0.24f)).Smooth();

    private static MeshBuilder Sleeve() => Group(
        Tube(8, (new(0.32f, -0.06f, -0.16f), 0.17f), (new(0.46f, -0.13f, -0.26f), 0.23f)).Painted(Palette.Paper),
        Tube(8, (new(0.44f, -0.12f, -0.24f), 0.16f), (new(0.66f, -0.24f, -0.42f), 0.18f),
            (new(0.73f, -0.28f, -0.48f), 0.1f))
            .Painted(Color.Hex(0x3D7BF0))).Smooth();
}
