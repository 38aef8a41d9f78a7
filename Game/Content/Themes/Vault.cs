/*
 * Makes the look of the bonus levels from materials and generated meshes. Themes keeps one
 * instance and passes its sky and ground to the theme manager, while the overrides supply
 * markings, roadside pieces and far scenery. Random shapes draw on the Dice passed in, in the
 * order that arguments are evaluated, so an added draw shifts the later ones.
 */
using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>The bonus levels: a royal carpet between golden columns and heaps of treasure.</summary>
public sealed class Vault : Landscape
{
    private static readonly Color Gold = Color.Hex(0xFFCB38);
    private static readonly Color OldGold = Color.Hex(0xE8981F);

    public override Material Sky { get; } = Weather(
        Color.Hex(0x6A2BB8), Color.Hex(0xFFD98A), shade: new(0.78f, 0.62f, 0.62f));

    public override Material Ground { get; } = Material.Lit(Color.Hex(0x7A3BD0));

    public override Material Border { get; } = Material.Lit(Gold);

    protected override (Color, Color) LandStripes => (Color.Hex(0xFFE9B5), Color.Hex(0xFADB96));

    protected override MeshBuilder Markings() =>
        Patch(Gold, 0.22f, Course.BLOCK, 4.6f, Course.BLOCK / 2).Mirrored()
        + Group(2, i => Silhouettes.Star(2.2f).Turned(90, 0, 0).At(0, 0, 2.5f + i * 5).Painted(Color.Hex(0x9358E6)));

    protected override MeshBuilder Plant(int variant, Dice dice) => Group(
        Scatter(dice, 2, 7.2f, 9.3f,
            () => dice.Pick(true, false) ? Coins(dice) : Gem(dice.Pick(Palette.Teal, Palette.Pink, Palette.Blue))),
        Column().At(-CLEARING - 1.5f, LAND, Course.BLOCK / 2),
        Scatter(dice, 1, 17, 26, () => Heap(dice, 4.5f)),
        Scatter(dice, variant % 2, 34, 46, () => Heap(dice, 12)));

    /// <summary>
    /// The nine rays fan out in steps of 19 degrees: i = 0 turns by -76, i = 4 stays upright and i
    /// = 8 turns by 76.
    /// </summary>
    protected override MeshBuilder Horizon(Dice dice) => Group(
        Range(dice, 14, 0,
            () => Hazy(Silhouettes.Mound(dice.Between(22, 34), dice.Between(20, 34)), Color.Hex(0xF9BE4B), 26)),
        Afar(Group(9, i => Cutout((0, 0), (-22, 300), (22, 300))
            .Painted(Color.Hex(0xFFEDB0), Color.Hex(0x7434BE)).Turned(0, 0, (i - 4) * 19)), 0, -20, beyond: 60),
        Group(40, _ => Afar(
            Silhouettes.Star(dice.Between(1.5f, 3.5f)).Painted(Color.Hex(0xFFF4C7)),
            dice.Between(-150, 60), dice.Between(20, 170), beyond: 20)));

    /// <summary>
    /// Faces are coloured by the height of their centre: the shaft's, near 3.95, is pale, while
    /// those at 0.75 and 7.25, just below and above it, stay gold.
    /// </summary>
    private static MeshBuilder Column() =>
        Lathe(8, (1.2f, 0), (1.2f, 0.6f), (0.8f, 0.9f), (0.7f, 7), (1.15f, 7.5f), (1.15f, 7.9f))
            .PaintedFaces((center, _) => center.Y is > 0.9f and < 7 ? Color.Hex(0xFFF6E0) : Gold)
        + Gem(Palette.Pink).Scaled(1.3f).At(0, 8, 0);

    private static MeshBuilder Coins(Dice dice) => Group(3, i => Cylinder(0.55f, 0.24f, 7)
        .At(dice.Between(-0.12f, 0.12f), 0.12f + i * 0.26f, dice.Between(-0.12f, 0.12f))
        .Painted(i % 2 == 0 ? Gold : OldGold));

    private static MeshBuilder Gem(Color color) =>
        Lathe(5, (0, 0), (0.6f, 0.75f), (0.35f, 1.1f)).Painted(color.Darker(0.1f), color.Lighter(0.5f));

    /// <summary>
    /// The profile has a radius of 1 and is roughened before it is scaled, so the bumps grow with
    /// the heap: a radius of 4.5 gives a height of about 3.6.
    /// </summary>
    private static MeshBuilder Heap(Dice dice, float radius) =>
        Lathe(8, (1, -0.1f), (0.65f, 0.35f), (0.3f, 0.68f), (0, 0.8f)).Roughened(0.06f, dice.Seed()).Scaled(radius)
            .Painted(OldGold, Gold);
}
