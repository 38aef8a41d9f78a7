/*
 * Paints a landscape in one-point perspective, back to front: clouds, hills and ground, then the
 * track, trees, coins and enemies. OnGround turns a place on the ground into picture coordinates,
 * and its nearness doubles as the scale of what stands there. Trees, coins and enemies are drawn
 * in their own units around their foot, which At moves and scales into place. No sky is painted.
 */
using static Engine.UI.Figure;

namespace brinkwell.VNT.Content;

/// <summary>The landscape under the title: a track through a meadow, with a few enemies on it.</summary>
public static class TitleScenery
{
    /// <summary>How far above the picture's foot the ground meets the hills.</summary>
    public const float HORIZON_HEIGHT = HEIGHT - SKYLINE;

    private const float WIDTH = 1080, HEIGHT = 1300;
    /// <summary>
    /// The horizon's y, measured from the top; the ground takes the 900 units below it.
    /// </summary>
    private const float SKYLINE = 400;
    private const float MIDDLE = WIDTH / 2;

    public static readonly Color Zenith = Color.Hex(0x2F7DFF);
    public static readonly Color Horizon = Color.Hex(0xC4F3FF);

    public static readonly Picture Picture = new(WIDTH, HEIGHT, painter =>
    {
        PaintDistance(painter);
        PaintTrack(painter);
        // Ordered from far to near, so that nearer trees cover farther ones. The first stands at x
        // = 540 - 2.3 * (24 + 620 * 0.16), about 257, and y = 400 + 900 * 0.16 = 544.
        foreach (var (side, depth) in new[] { (-2.3f, 0.16f), (2.5f, 0.2f), (-2.4f, 0.3f), (1.9f, 0.39f) })
            PaintTree(painter, OnGround(side, depth), depth);
        foreach (float depth in new[] { 0.14f, 0.2f, 0.29f })
            PaintCoin(painter, OnGround(0, depth), depth);
        PaintEnemy(painter, OnGround(0.55f, 0.4f), 0.4f, Palette.Purple, isCut: false);
        PaintEnemy(painter, OnGround(-0.42f, 0.58f), 0.58f, Palette.Red, isCut: true);
    })
    { MaxDensity = 1 };

    /// <param name="side">-1 and 1 are the edges of the track.</param>
    /// <param name="nearness">0 on the horizon and 1 at the picture's foot; also the scale of what is there.</param>
    private static Vector2 OnGround(float side, float nearness) =>
        new(MIDDLE + side * (24 + 620 * nearness), SKYLINE + HORIZON_HEIGHT * nearness);

    /// <summary>
    /// The corners go round the patch, since a crossed order would fold it. Straight sides are
    /// exact because x and y are both linear in nearness.
    /// </summary>
    private static Figure Patch(float left, float right, float far, float near) => Polygon(
        OnGround(left, far), OnGround(right, far), OnGround(right, near), OnGround(left, near));

    private static Figure Polygon(params Vector2[] corners) =>
        Svg($"M{string.Join('L', corners.Select(Spell))}Z");

    /// <summary>
    /// Invariant, since a decimal comma would be read as a separator in the path.
    /// </summary>
    private static string Spell(Vector2 point) => FormattableString.Invariant($"{point.X:F1} {point.Y:F1}");

    private static void PaintDistance(Painter painter)
    {
        foreach (var (x, y, scale) in new[] { (170f, 150f, 1f), (900f, 90f, 0.8f), (640f, 230f, 0.5f) })
        {
            var cloud = Box(x - 130, y - 10, 260, 64, 32) + Circle(x - 45, y - 8, 52) + Circle(x + 35, y - 22, 66);
            painter.Fill(cloud.Scaled(scale, x, y), Palette.White, Color.Hex(0xDDF3FF));
        }

        // The hills reach down to 420, so the ground, painted after them from 400, hides their
        // feet.
        painter
            .Fill(Svg("M0 300 Q120 200 270 310 T560 350 Q700 250 830 270 T1080 220 V420 H0 Z"),
                Color.Hex(0x7CCBEA), Color.Hex(0xB2EEE6))
            .Fill(Svg("M0 350 Q200 300 480 402 H600 Q860 310 1080 340 V420 H0 Z"),
                Color.Hex(0x62D08A), Color.Hex(0x9AE88C))
            .Fill(Box(0, SKYLINE, WIDTH, HORIZON_HEIGHT), Color.Hex(0x9AE88C), Color.Hex(0x2FB34C));
    }

    private static void PaintTrack(Painter painter)
    {
        painter.Fill(Patch(-1, 1, 0, 1), Color.Hex(0xFFF6DC), Color.Hex(0xFFDFA0));

        // Bands of one length on the ground come closer together with distance.
        for (float distance = 1; distance < 24; distance += 0.7f)
        {
            // Nearness is the inverse of distance. The first band runs from 1 through 0.741 to
            // 0.588, which is y = 1300, 1067 and 929; the next starts where it ends.
            var (near, middle, far) = (1 / distance, 1 / (distance + 0.35f), 1 / (distance + 0.7f));
            // Even at the horizon 40 half-widths of 24 units make 960, so the shade spans the
            // whole picture.
            painter.Fill(Patch(-40, 40, middle, near), Palette.Ink with { A = 0.05f });
            foreach (int side in new[] { -1, 1 })
            {
                // Each band gives the kerb a white far half and an orange near half.
                painter.Fill(Patch(side, side * 1.13f, far, middle), Palette.White)
                    .Fill(Patch(side, side * 1.13f, middle, near), Palette.Orange);
            }
        }
    }

    /// <summary>
    /// The foot is the origin and up is negative, as for the coin and the enemy.
    /// </summary>
    private static void PaintTree(Painter painter, Vector2 foot, float scale) => At(painter, foot, scale, () =>
    {
        var crown = Circle(0, -430, 150) + Circle(-115, -310, 125) + Circle(115, -310, 125) + Circle(0, -290, 120);
        painter.Fill(Oval(0, 0, 190, 40), Palette.Ink with { A = 0.16f })
            .Solid(Box(-36, -240, 72, 248, 20), Color.Hex(0xB5703F), 14)
            .Solid(crown, Color.Hex(0x2DB85A), 40);
    });

    private static void PaintCoin(Painter painter, Vector2 foot, float scale) => At(painter, foot, scale, () => painter
        .Fill(Oval(0, 0, 90, 22), Palette.Ink with { A = 0.16f })
        .Outline(Circle(0, -170, 100), 18, 10).Solid(Circle(0, -170, 100), Palette.Yellow, 16)
        .Fill(Star(0, -174, 58, 28).Grown(5), Palette.Orange));

    private static void PaintEnemy(Painter painter, Vector2 foot, float scale, Color color, bool isCut) =>
        At(painter, foot, scale, () =>
        {
            var body = Box(-200, -400, 400, 400, 80);
            var aboveCut = Svg("M-300 -500 H300 V-190 L-300 -90 Z");
            painter.Fill(Oval(0, 6, 260, 50), Palette.Ink with { A = 0.2f });
            // The lower part, its cut face and the white slash come first, so that the lifted
            // upper part lies over them.
            if (isCut)
            {
                painter.Outline(body - aboveCut, 18, 0).Solid(body - aboveCut, color, 34)
                    .Fill(Line("M-180 -96 L180 -156", 30) & body, Color.Hex(0xFFE9A8))
                    .Fill(Svg("M-400 -105 Q60 -235 470 -290 Q70 -170 -400 -105 Z"), Palette.White);
                // Not undone here: the upper part and the face both move with it, until At
                // restores the canvas.
                painter.Canvas.Translate(10, -105);
                painter.Canvas.RotateDegrees(-11, 0, -200);
                // From here on body is only the upper part; an uncut enemy keeps the whole.
                body &= aboveCut;
            }

            painter.Outline(body, 18, 0).Solid(body, color, 34);
            PaintFace(painter, isCut);
        });

    private static void PaintFace(Painter painter, bool isStartled)
    {
        foreach (int side in new[] { -1, 1 })
        {
            // Pupils sit 8 units inwards of the eyes' centres, and shrink from 28 to 15 when
            // startled.
            painter.Outline(Circle(side * 82, -268, 56), 10, 0).Fill(Circle(side * 82, -268, 56), Palette.White)
                .Fill(Circle(side * 74, -262, isStartled ? 15 : 28), Palette.Ink);
            // Brows slope down towards the middle. The stroke ends at (105, -40); a turn of 222
            // degrees takes that to about (-105, -40), its mirror image for the left side.
            if (!isStartled)
                painter.Fill(
                    Line("M0 0 l105 -40", 28).Turned(side < 0 ? 222 : 0, 0, 0).Moved(side * 32, -305), Palette.Ink);
        }

        if (!isStartled)
            painter.Fill(Line("M-60 -125 Q0 -165 60 -125", 24), Palette.Ink);
    }

    /// <summary>
    /// Moves before scaling, so that the foot itself is not scaled. Restore also drops whatever
    /// transforms the callback has added.
    /// </summary>
    private static void At(Painter painter, Vector2 foot, float scale, Action paint)
    {
        painter.Canvas.Save();
        painter.Canvas.Translate(foot.X, foot.Y);
        painter.Canvas.Scale(scale);
        paint();
        painter.Canvas.Restore();
    }
}
