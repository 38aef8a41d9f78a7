/*
 * Supplies the colours, road markings, plants and skyline of a desert landscape. Plant and Horizon
 * scatter small meshes built by the helpers below and take their variety from the dice they are
 * given. The same seed gives the same scene only while the dice are rolled in the same order, so
 * an added or moved roll changes everything after it.
 */
using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>A plank road between red buttes and cactuses, late in the afternoon.</summary>
public sealed class Canyon : Landscape
{
    /// <summary>
    /// Butte paints these from the foot up and indexes exactly four; a change in their number means
    /// a change there.
    /// </summary>
    private static readonly Color[] Strata =
        [Color.Hex(0xD9623B), Color.Hex(0xEE8A4C), Color.Hex(0xC9533A), Color.Hex(0xF7A862)];

    public override Material Sky { get; } = Weather(
        Color.Hex(0x2FB4D9), Color.Hex(0xFFE7B8), shade: new(0.72f, 0.6f, 0.74f));

    public override Material Ground { get; } = Material.Lit(Color.Hex(0xFFEFD2));

    public override Material Border { get; } = Material.Lit(Color.Hex(0xC96A3F));

    protected override (Color, Color) LandStripes => (Color.Hex(0xF9C46B), Color.Hex(0xF4B85E));

    /// <summary>
    /// A chevron, drawn upright and then turned to lie flat on the road, twice, 5 apart.
    /// </summary>
    protected override MeshBuilder Markings() => Group(2, i =>
        Cutout((0, 1.6f), (-5.5f, 0), (-5.5f, 1.8f), (0, 3.4f), (5.5f, 1.8f), (5.5f, 0))
            .Turned(90, 0, 0).At(0, 0, i * 5).Painted(Color.Hex(0xF8DBB0)));

    /// <summary>
    /// The remainder makes the largest butte optional: odd variants get one, even variants none.
    /// </summary>
    protected override MeshBuilder Plant(int variant, Dice dice) => Group(
        Scatter(dice, 2, 7, 9.5f, () => Dome(0.6f, 5).Roughened(0.12f, dice.Seed()).Painted(Strata[0], Strata[3])),
        Scatter(dice, 1, CLEARING, 13, Cactus),
        Scatter(dice, 1, 18, 23, () => Butte(dice, 3.6f, dice.Between(5, 11))),
        Scatter(dice, variant % 2, 32, 46, () => Butte(dice, 8, dice.Between(11, 16))));

    protected override MeshBuilder Horizon(Dice dice) => Group(
        Range(dice, 12, 0,
            () => Hazy(Silhouettes.Mound(dice.Between(34, 46), dice.Between(14, 19)), Color.Hex(0xF8C584), 16)),
        Range(dice, 12, 14, () => Hazy(Mesa(dice.Between(7, 17), dice.Between(32, 52)), Color.Hex(0xEE9A78), 40)),
        Clouds(dice, Color.Hex(0xFFF8EC), count: 9),
        Sun(Color.Hex(0xFFFBDD), Color.Hex(0xFFEDB5), 20, 9, 34));

    /// <summary>
    /// The outline runs from the left foot to the right. A top of 10 gives a plateau 20 wide on a
    /// base of 64. The shoulders differ a little, so that it does not look mirrored.
    /// </summary>
    private static MeshBuilder Mesa(float top, float height) => Cutout(
        (-top - 22, 0), (-top - 4, height * 0.6f), (-top - 2, height - 2), (-top, height),
        (top, height), (top + 2, height - 3), (top + 3, height * 0.55f), (top + 22, 0));

    /// <summary>
    /// Painting must come before scaling, while heights still run from 0 to 1: a face centred at
    /// 0.375 gets band 1. The minimum catches a face at the very top, where 1 × 4 would overrun the
    /// array.
    /// </summary>
    private static MeshBuilder Butte(Dice dice, float radius, float height) =>
        Lathe(6, (1.35f, 0), (1, 0.25f), (0.92f, 0.5f), (0.98f, 0.75f), (0.8f, 1))
            .PaintedFaces((center, _) => Strata[Math.Min((int)(center.Y * 4), 3)])
            .Scaled(radius, height, radius)
            .Roughened(radius * 0.07f, dice.Seed());

    private static MeshBuilder Cactus()
    {
        static MeshBuilder Arm(float side, float y) =>
            Tube(5, (new(0, y, 0), 0.3f), (new(side, y + 0.15f, 0), 0.32f), (new(side * 1.1f, y + 1.3f, 0), 0.24f));

        // The greens are applied to trunk and arms before the flower joins them, so it keeps its
        // pink.
        return (Lathe(6, (0.45f, 0), (0.52f, 3.2f), (0.25f, 3.7f)) + Arm(1, 1.3f) + Arm(-0.95f, 1.9f))
            .Painted(Color.Hex(0x2C9E62), Color.Hex(0x62D077))
            + Cone(0.05f, 0.3f, 4, topRadius: 0.26f).At(0, 3.82f, 0).Painted(Palette.Pink);
    }
}
