/*
 * Builds a night city from Landscape's parts, with scenery drawn unlit, so that depth and glow
 * must come from the vertex colours painted here. Landscape asks for a mesh when it is first
 * shown, and the seeded Dice it hands over decides tower heights, lit windows and stars in the
 * order of the draws.
 */
using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>A glowing grid through a city at night. Its scenery gives its own light.</summary>
public sealed class NeonNight : Landscape
{
    private static readonly Color Cyan = Color.Hex(0x35F0FF);
    private static readonly Color Magenta = Color.Hex(0xFF4FD8);
    private static readonly Color Amber = Color.Hex(0xFFD45E);

    public override Material Sky { get; } = Weather(
        Color.Hex(0x0E0838), Color.Hex(0x9B3FC4), light: new(1, 0.98f, 1.05f), shade: new(0.66f, 0.58f, 0.95f));

    public override Material Ground { get; } = Material.Lit(Color.Hex(0x3A2C86));

    public override Material Border { get; } = Material.Unlit(Cyan);

    public override Material Scenery { get; } = Material.Unlit(Color.White);

    protected override (Color, Color) LandStripes => (Color.Hex(0x1B1250), Color.Hex(0x21175E));

    /// <summary>
    /// Only the two cross lines are raised by 0.01, because the call binds before the plus; level
    /// with the four long lines, they would flicker where they cross.
    /// </summary>
    protected override MeshBuilder Markings() =>
        Group(4, i => Patch(Color.Hex(0x6B55DB), 0.08f, Course.BLOCK, (i - 1.5f) * 2.2f, Course.BLOCK / 2))
        + Group(2, i => Patch(Color.Hex(0xB45BF0), 11, 0.16f, 0, 2.5f + i * 5)).At(0, 0.01f, 0);

    /// <summary>
    /// Towers are placed directly, not through Scatter, whose random turn could swing their two
    /// windowed walls away from the road.
    /// </summary>
    protected override MeshBuilder Plant(int variant, Dice dice) => Group(
        Patch(Color.Hex(0x5A2FA8), 40, 0.14f, -26, 5).At(0, LAND + 0.03f, 0),
        Scatter(dice, 1, 7.5f, 9, () => Lathe(4, (0, 0.4f), (0.4f, 1), (0, 1.6f)).Painted(Magenta, Cyan)),
        Tower(dice, 4, dice.Between(5, 10)).At(-dice.Between(13.5f, 16), LAND, dice.Between(3, 7)),
        Tower(dice, 6, dice.Between(11, 19)).At(-dice.Between(23, 34), LAND, 5));

    /// <summary>
    /// The stars lie 10 beyond the big disc, which therefore covers them, while the nearer skyline
    /// cards cover its foot.
    /// </summary>
    protected override MeshBuilder Horizon(Dice dice) => Group(
        Range(dice, 52, 0,
            () => Hazy(Card(dice.Between(7, 12), dice.Between(20, 42)).Standing(), Color.Hex(0x4B2496), 34)),
        Afar(Silhouettes.Disc(34).Painted(Magenta, Amber), 0, 30, beyond: 60),
        Group(90, _ => Afar(
            Silhouettes.Star(dice.Between(0.8f, 2)).Painted(dice.Pick(Color.White, Cyan, Amber)),
            dice.Between(-150, 60), dice.Between(40, 260), beyond: 70)));

    private static MeshBuilder Tower(Dice dice, float width, float height)
    {
        var glow = dice.Pick(Cyan, Magenta, Magenta, Amber);
        int floors = (int)(height / 2.2f);
        // Two windows to a floor, about a quarter left dark. At height 10 there are 4 floors, and
        // i = 5 is the second column of floor 2, at 1.3 + 4.4 = 5.7.
        var windows = Group(floors * 2, i => dice.Between(0, 1) < 0.25f
            ? Group()
            : Card(width * 0.28f, 0.7f).At((i % 2 - 0.5f) * width * 0.45f, 1.3f + i / 2 * 2.2f, -width / 2 - 0.06f));
        // No light shades these walls, so the front is painted paler. The same windows, turned by
        // -90, also fill the wall facing the road.
        return Box(width, height, width).Standing()
            .PaintedFaces((_, normal) => Color.Hex(normal.Z < 0 ? 0x2E2078 : 0x211660))
            + (windows + windows.Turned(0, -90, 0)).Painted(Color.Mix(glow, Color.Hex(0x2E2078), 0.25f))
            + Box(width + 0.2f, 0.22f, width + 0.2f).At(0, height, 0).Painted(glow);
    }
}
