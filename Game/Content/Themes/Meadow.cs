/*
 * Supplies the meadow's materials, colours and shapes to Landscape, whose Roadside and Skyline
 * call Plant and Horizon when a mesh is first needed and then keep the result. Plant, Horizon and
 * the prop builders draw from one seeded Dice passed down the calls, so adding or reordering a
 * draw changes whatever is built after it.
 */
using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>A sandy lane through green hills, with round trees, flowers and toadstools.</summary>
public sealed class Meadow : Landscape
{
    private static readonly Color Bark = Color.Hex(0x9A6240);

    public override Material Sky { get; } = Weather(Color.Hex(0x2A94F5), Color.Hex(0xD4F4FF));

    public override Material Ground { get; } = Material.Lit(Color.Hex(0xFCE9B8));

    public override Material Border { get; } = Material.Lit(Color.Hex(0xFFFFFF));

    protected override (Color, Color) LandStripes => (Color.Hex(0x7FDB4F), Color.Hex(0x72D047));

    /// <summary>
    /// Lays a chequer of four rows by five columns, with an empty group where row plus column is
    /// odd. For i = 6, row 1 and column 1 add up to 2, so a patch lies at x = -2.2, z = 3.75.
    /// </summary>
    protected override MeshBuilder Markings() => Group(20, i => (i / 5 + i % 5) % 2 == 0
        ? Patch(Color.Hex(0xF6DA9C), 2.2f, 2.5f, (i % 5 - 2) * 2.2f, i / 5 * 2.5f + 1.25f)
        : Group());

    /// <summary>
    /// The variant arrives as 0 to 6: 0, 3 and 6 get a toadstool, and odd ones a distant hill,
    /// since a count of 0 scatters nothing. Only low props stand nearer than CLEARING.
    /// </summary>
    protected override MeshBuilder Plant(int variant, Dice dice) => Group(
        Scatter(dice, 3, 6.8f, 9.5f, () => Flower(dice.Pick(Palette.Pink, Palette.Yellow, Color.White))),
        Scatter(dice, 1, 7.5f, 9.5f, () => variant % 3 == 0 ? Toadstool() : Bush(dice)),
        Scatter(dice, 1, CLEARING + 0.5f, 14, () => Tree(dice)),
        Scatter(dice, 1, 16, 24, () => Tree(dice).Scaled(1.3f)),
        Scatter(dice, variant % 2, 34, 50,
            () => Dome(14, 10).Scaled(1, 0.55f, 1).Painted(LandStripes.Item2, Color.Hex(0xA5E85E))));

    /// <summary>
    /// The second range stands 14 further off and is taller, so it shows above the first.
    /// </summary>
    protected override MeshBuilder Horizon(Dice dice) => Group(
        Range(dice, 13, 0,
            () => Hazy(Silhouettes.Mound(dice.Between(30, 42), dice.Between(18, 26)), Color.Hex(0x8FDC8A), 22)),
        Range(dice, 11, 14,
            () => Hazy(Silhouettes.Mound(dice.Between(24, 36), dice.Between(32, 48)), Color.Hex(0x86D5D0), 40)),
        Clouds(dice, Color.White),
        Sun(Color.Hex(0xFFF6B0), Color.Hex(0xA9DBF5), 13, -17, 92));

    private static MeshBuilder Tree(Dice dice)
    {
        var leaves = dice.Pick(Color.Hex(0x35B54A), Color.Hex(0x4FC93F), Color.Hex(0x22A861), Color.Hex(0xFF9FCB));
        // The crown's underside is at 1.8, below the trunk's top at 2.6, which leaves no gap.
        var crown = Sphere(1.9f, 7).At(0, 3.7f, 0) + Sphere(1.2f, 6).At(1.2f, 2.9f, 0.5f);
        return Cone(0.45f, 2.6f, 5, topRadius: 0.28f).Standing().Painted(Bark)
            + crown.Roughened(0.14f, dice.Seed()).Painted(leaves.Darker(0.12f), leaves.Lighter(0.22f));
    }

    private static MeshBuilder Bush(Dice dice) =>
        Dome(1, 6).Roughened(0.1f, dice.Seed()).Painted(Color.Hex(0x2FA94B), Color.Hex(0x63D455));

    private static MeshBuilder Flower(Color petals) =>
        Cone(0.06f, 0.7f, 3).Standing().Painted(Color.Hex(0x2FA94B))
        + Lathe(5, (0, 0.5f), (0.36f, 0.72f), (0, 0.74f)).Painted(petals)
        + Cone(0.14f, 0.14f, 4).At(0, 0.8f, 0).Painted(Palette.Orange);

    private static MeshBuilder Toadstool() =>
        Cylinder(0.25f, 0.7f, 5).Standing().Painted(Color.Hex(0xFFF3DC))
        + Dome(0.75f, 8).Scaled(1, 0.75f, 1).At(0, 0.65f, 0).Painted(Palette.Orange, Palette.Yellow);
}
