/*
 * Draws the title in layers on a tilted canvas: the sword first, then the letters over it, then
 * two glints on top. The letters are one figure split along a slanting line, and each half gets
 * its own colours through Emboss. Coordinates are in the picture's 1000 by 440 units, with y
 * growing downwards.
 */
using SkiaSharp;
using static Engine.UI.Figure;

namespace brinkwell.VNT.Content;

/// <summary>The game's title: leaning letters, sliced clean through, over the sword that did it.</summary>
public static class Logo
{
    private const float WIDTH = 1000, HEIGHT = 440;
    private const float TILT = -5;
    private const float LEAN = -0.16f;

    private static readonly Color Steel = Color.Hex(0xBFE6FF);

    public static readonly Picture Picture = new(WIDTH, HEIGHT, painter =>
    {
        painter.Canvas.Translate(0, -8);
        // Applies to all that is painted after it, so sword, letters and glints tilt together
        // about the centre.
        painter.Canvas.RotateDegrees(TILT, WIDTH / 2, HEIGHT / 2);
        PaintSword(painter);
        PaintLetters(painter);
        PaintGlint(painter, 925, 92, 46);
        PaintGlint(painter, 868, 64, 20);
    })
    { MaxDensity = 2 };

    /// <summary>The logo as an element of a screen, 1000 by 440 unless it is given another size.</summary>
    public static SceneObject Build() =>
        Ui.Icon(Picture).Named("Logo").Sized(WIDTH, HEIGHT).With(new PopIn { From = 0.6f });

    private static void PaintLetters(Painter painter)
    {
        var word = Text("EDGEWISE", WIDTH / 2 - 4, 172, 176).Grown(3);
        // Leans and stretches the word while the height y = 172 stays put: 1.22 * 172 - 38 is
        // 171.84, and the shift in x is zero there. A point 100 higher moves 16 to the right and
        // ends 122 higher.
        word.Path.Transform(new SKMatrix(1, LEAN, -LEAN * 172, 0, 1.22f, -38, 0, 0, 1));

        // The cut climbs from y = 214 at the left to 140 at the right. Only the upper half is
        // moved, which opens the gap.
        var aboveCut = Svg("M0 0 H1000 V140 L0 214 Z");
        var upper = (word & aboveCut).Moved(9, -7);
        var lower = word - aboveCut;
        painter.Outline(upper + lower, width: 17, drop: 20);
        Emboss(painter, lower, Color.Hex(0xFFE13D), Color.Hex(0xFF8A1E), Color.Hex(0xC9501B));
        Emboss(painter, upper, Palette.White, Steel, Color.Hex(0x6FA8EE));
    }

    /// <summary>
    /// The overlap with a copy 6 units higher leaves out the lowest 6 units of each stroke, where
    /// the edge colour stays visible.
    /// </summary>
    private static void Emboss(Painter painter, Figure letters, Color top, Color bottom, Color edge) =>
        painter.Fill(letters, edge).Fill(letters & letters.Moved(0, -6), top, bottom);

    private static void PaintSword(Painter painter)
    {
        var blade = Svg("M250 306 H850 L946 338 L850 370 H250 Z").Grown(3);
        var guard = Svg("M232 296 Q250 338 232 380").Stroked(34);
        var grip = Box(112, 320, 120, 36, 10);
        var pommel = Circle(104, 338, 28);
        painter.Outline(blade + guard + grip + pommel, width: 12, drop: 12)
            .Fill(blade, Palette.White, Steel)
            .Fill(blade & Box(0, 338, WIDTH, 60), Color.Hex(0x8CC8FA), Color.Hex(0x5E97EC))
            .Fill(Line("M292 338 H760", 10), Color.Hex(0x4F7FDB))
            .Solid(grip, Palette.Red);
        // Three stripes, at x = 150, 174 and 198, clipped to the grip.
        for (int x = 150; x < 220; x += 24)
            painter.Fill(Line($"M{x} 354 l10 -32", 6) & grip, Palette.Shade(Palette.Red, 0.6f));
        // Painted last to cover the joints with blade and grip.
        painter.Outline(guard + pommel, width: 6, drop: 0)
            .Solid(guard, Palette.Yellow).Solid(pommel, Palette.Yellow).Solid(Circle(241, 338, 11), Palette.Teal, 3);
    }

    private static void PaintGlint(Painter painter, float x, float y, float radius) =>
        painter.Blur(Circle(x, y, radius * 0.5f), Palette.White, radius * 0.5f)
            .Fill(Star(x, y, radius, radius * 0.22f, points: 4), Palette.White);
}
