/*
 * Describes the snow theme to Landscape, which turns the markings, planting and horizon into
 * meshes on first use and caches them. Props are modelled around their own origin, then Scatter or
 * Range scales and places them, using the same seeded Dice that the props draw from.
 */
using static Engine.Rendering.MeshBuilder;

namespace brinkwell.VNT.Content;

/// <summary>A road of ice through snowy firs, under high mountains.</summary>
public sealed class Peaks : Landscape
{
    private static readonly Color Snow = Color.Hex(0xF8FCFF);

    public override Material Sky { get; } = Weather(
        Color.Hex(0x4C74EB), Color.Hex(0xE6EEFF), light: Color.White, shade: new(0.64f, 0.72f, 0.94f));

    public override Material Ground { get; } = Material.Lit(Color.Hex(0xA6E0F9));

    public override Material Border { get; } = Material.Lit(Color.Hex(0x5F9BF0));

    protected override (Color, Color) LandStripes => (Snow, Color.Hex(0xEBF4FF));

    /// <summary>
    /// Diamonds drawn upright and laid flat by the quarter turn, three across and two along. The
    /// step of 3.66 is twice the half-width of 1.83, so neighbours touch at their tips.
    /// </summary>
    protected override MeshBuilder Markings() => Group(6, i =>
        Cutout((0, 0), (-1.83f, 2.5f), (0, 5), (1.83f, 2.5f))
            .Turned(90, 0, 0).At((i % 3 - 1) * 3.66f, 0, i / 3 * 5).Painted(Color.Hex(0xC3EEFD)));

    /// <summary>
    /// Variant 3 alone of the seven has the snowman. The far peaks of odd variants are painted
    /// before roughening, while the snow line is still exactly at 8, and sunk so that an uneven
    /// foot stays in the land.
    /// </summary>
    protected override MeshBuilder Plant(int variant, Dice dice) => Group(
        Scatter(dice, 1, 7.2f, 9.5f, () => variant == 3 ? Snowman() : Crystals()),
        Scatter(dice, 2, CLEARING + 0.5f, 16, () => Fir(dice)),
        Scatter(dice, 1, 18, 25, () => Fir(dice).Scaled(1.4f)),
        Scatter(dice, variant % 2, 36, 50, () => Lathe(6, (13, 0), (6.5f, 8), (0, 17))
            .PaintedFaces((center, _) => center.Y > 8 ? Snow : Color.Hex(0x8E9FD6)).Roughened(1.3f, dice.Seed())
            .At(0, -1.3f, 0)));

    protected override MeshBuilder Horizon(Dice dice) => Group(
        Range(dice, 14, 0, () => Hazy(Silhouettes.Mound(dice.Between(30, 40), dice.Between(14, 20)), Color.White, 14)),
        Range(dice, 12, 14, () => Mountain(dice.Between(36, 48), dice.Between(48, 76))),
        Clouds(dice, Color.White, count: 10));

    private static MeshBuilder Fir(Dice dice)
    {
        var needles = dice.Pick(Color.Hex(0x1F9E86), Color.Hex(0x1B8A8F));
        // Snow is chosen by height in the unscaled tier, so painting must precede scaling. Tiers
        // rise by 1.15 but are 2.2 tall, so they overlap, and the 30 degree turn sets corners over
        // the sides below.
        return Cylinder(0.3f, 1, 4).Standing().Painted(Color.Hex(0x7D5646)) + Group(3, tier =>
            Lathe(6, (1, 0), (0.66f, 0.36f), (0, 1))
                .PaintedFaces((center, _) => center.Y > 0.36f ? Snow : needles)
                .Scaled(1.9f - tier * 0.45f, 2.2f, 1.9f - tier * 0.45f).Turned(0, tier * 30, 0)
                .At(0, 0.8f + tier * 1.15f, 0));
    }

    private static MeshBuilder Crystals()
    {
        var shard = Lathe(4, (0.2f, 0), (0.3f, 0.8f), (0, 1.25f)).Painted(Color.Hex(0x59C4F5), Color.Hex(0xDDF8FF));
        // Mirroring keeps the leaning shard and adds its reflection, giving one on either side of
        // the tall one.
        return shard + shard.Scaled(0.65f).Turned(0, 20, 30).Mirrored();
    }

    private static MeshBuilder Snowman() =>
        (Sphere(0.65f, 7).At(0, 0.5f, 0) + Sphere(0.45f, 7).At(0, 1.35f, 0)).Painted(Snow)
        + Cylinder(0.45f, 0.16f, 6).At(0, 1.05f, 0).Painted(Palette.Red)
        + Lathe(6, (0.45f, 1.68f), (0.28f, 1.75f), (0.3f, 2.15f)).Painted(Palette.Ink);

    /// <summary>
    /// Not static, because Hazy reads the haze from this theme's sky.
    /// </summary>
    private MeshBuilder Mountain(float foot, float height)
    {
        // A point on the right slope, where the cap ends: for foot 40 and height 60 it is (12,
        // 42), three tenths of the way down. The cap sits 0.5 in front so that it does not flicker
        // against the rock.
        var (x, y) = (foot * 0.3f, height * 0.7f);
        var cap = Cutout((0, height), (x, y), (x * 0.4f, y + 4), (0, y - 3), (-x * 0.45f, y + 3), (-x, y));
        return Hazy(Cutout((-foot, 0), (0, height), (foot * 0.2f, 0)), Color.Hex(0x9FB0F0), height * 0.8f)
            + Hazy(Cutout((foot * 0.2f, 0), (0, height), (foot, 0)), Color.Hex(0x8597E6), height * 0.8f)
            + cap.Painted(point => point.X > 1 ? Color.Hex(0xDDE6FF) : Snow).At(0, 0, -0.5f);
    }
}
