/*
 * Paints the coloured icons in layers, back to front, so the order of the calls decides what
 * covers what. The pieces of a thing are figures, joined with + where one outline should run round
 * them all, and then filled one by one. Coordinates are those of the 128 square, with y down and
 * X, Y as the middle; Rays alone has a larger canvas of its own. PaintHand serves both the bare
 * and the gloved hand, and HandTip depends on where it puts the finger.
 */
using static Engine.UI.Figure;

namespace Engine.UI;

// The icons that are things, in their own colours.
public static partial class Icons
{
    private static readonly Color Gold = Color.Hex(0xFFC21F);
    private static readonly Color DeepGold = Color.Hex(0xF08A12);
    private static readonly Color Steel = Color.Hex(0xBFD3F5);
    private static readonly Color Glint = Color.White with { A = 0.8f };

    public static readonly Picture Coin = Draw(p =>
    {
        // Figure is named in full because plain Star means the picture of that name in this class.
        var star = Figure.Star(X, Y + 1, 21, 10.5f).Grown(3.5f);
        // The dark disc under the face is larger and sits 2 higher, so it shows as a crescent: 4
        // deep at the top (23 to 27) and nothing at the bottom, where both end at 97. The two
        // stars give relief in the same way.
        p.Outline(Circle(X, Y, 52), drop: 5).Solid(Circle(X, Y, 52), Gold, 6)
            .Fill(Circle(X, Y - 1, 37), Palette.Shade(DeepGold, 0.2f))
            .Fill(Circle(X, Y + 1, 35), Color.Hex(0xFFA216), Color.Hex(0xFFB81F))
            .Fill(star.Moved(0, 3), Palette.Shade(DeepGold, 0.2f))
            .Fill(star.Moved(0, -1), Color.Hex(0xFFF8C4), Color.Hex(0xFFE04F))
            .Fill(Line("M23 46 A44 44 0 0 1 46 21", 5.5f), Glint);
    });

    public static readonly Picture Star = Draw(p => p
        .Sticker(Figure.Star(X, Y + 4, 47, 25).Grown(7), Gold)
        .Fill(Line("M63 26 L54 44 L33 48", 5.5f), Glint));

    /// <summary>A clapperboard, for what is paid for by watching a video.</summary>
    public static readonly Picture Video = Draw(p =>
    {
        // The clap turns about its own lower left corner, (16, 47), so it stays hinged to the
        // board while its right end lifts.
        Figure board = Box(17, 49, 94, 60, 11), clap = Box(16, 27, 94, 20, 6).Turned(-10, 16, 47);
        p.Outline(board + clap).Solid(board, Chalk).Fill(clap, Color.White);
        // Three stripes, at 30, 58 and 86. Each is moved first and then turned about the clap's
        // hinge, or it would not lie along the clap.
        for (int x = 30; x < 110; x += 28)
            p.Fill(Svg("M4 26 H17 L9 48 H-4 Z").Moved(x, 0).Turned(-10, 16, 47), Palette.Ink);
        p.Fill(Svg("M55 65 L77 77 L55 89 Z").Grown(4), Palette.Ink);
    });

    public static readonly Picture Sword = Draw(p =>
    {
        // The sword is drawn upright and each piece turned about the same point, which keeps them
        // joined. The blade's tip starts at y = -6, off the square, and lands near (111, 14),
        // inside it.
        static Figure Tilted(Figure figure) => figure.Turned(45, X, Y);
        var blade = Tilted(Svg("M64 -6 L78 13 V82 H50 V13 Z"));
        Figure guard = Tilted(Line("M40 85 H88", 13)), grip = Tilted(Box(58, 88, 12, 24));
        var pommel = Tilted(Circle(X, 116, 9.5f));
        // Steel over the right half of the white blade makes its ridge. The guard and the pommel
        // come last, as their own outlines must cut across the blade and the grip.
        p.Outline(blade + guard + grip + pommel).Fill(blade, Color.White)
            .Fill(Tilted(Svg("M64 -6 L78 13 V82 H64 Z")), Steel).Fill(grip, Palette.Red)
            .Outline(guard, 3, 0).Solid(guard, Gold, 4).Outline(pommel, 3, 0).Solid(pommel, Gold, 4);
    });

    public static readonly Picture Wheel = Draw(p =>
    {
        Color[] colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green];
        const float HUB = Y + 3;
        p.Outline(Circle(X, HUB, 50), drop: 5).Solid(Circle(X, HUB, 50), Chalk, 3);
        // Eight wedges of 45 degrees close the circle. Four colours go round twice, so neighbours
        // differ even where the eighth meets the first.
        for (int i = 0; i < 8; i++)
            p.Fill(Wedge(X, HUB, 41, i * 45 + 22.5f, 45), colors[i % colors.Length]);
        var needle = Svg("M55 10 H73 L64 28 Z").Grown(3);
        p.Stroke(Circle(X, HUB, 41), Palette.Ink, 3).Outline(Circle(X, HUB, 9), 4, 0).Solid(Circle(X, HUB, 9), Chalk, 3)
            .Outline(needle, 5, 1).Solid(needle, Palette.Red, 3);
    });

    public static readonly Picture Lock = Draw(p =>
    {
        Figure shackle = Line("M42 58 V40 A22 22 0 0 1 86 40 V58", 13), body = Box(23, 52, 82, 58, 14);
        // The body goes over the shackle and hides the ends of its legs, which reach 6 below the
        // body's top.
        p.Sticker(shackle, Steel).Sticker(body, Gold).Fill(Circle(X, 73, 9) + Line("M64 76 V91", 9), Palette.Ink);
    });

    /// <summary>A hand whose finger points up, with its tip at <see cref="HandTip"/>.</summary>
    public static readonly Picture Hand = Draw(p => PaintHand(p, Chalk, Palette.Blue));

    /// <summary>The <see cref="Hand"/> gloved in a colour, with a white cuff, as the hands that hold the sword.</summary>
    public static Picture GlovedHand(Color glove) => Draw(p => PaintHand(p, glove, Color.White));

    public static readonly Picture Shield = Draw(p =>
    {
        var shield = Svg("M64 14 Q82 27 104 27 Q110 86 64 108 Q18 86 24 27 Q46 27 64 14 Z").Grown(3);
        // Scaled from the outer shape, so the rim keeps its curves if that is redrawn.
        var inner = shield.Scaled(0.78f, X, Y - 2);
        p.Sticker(shield, Chalk).Fill(inner, Palette.Glow(Palette.Blue, 0.3f), Palette.Shade(Palette.Blue, 0.25f))
            .Fill(Line("M48 59 L60 71 L81 46", 11), Color.White);
    });

    public static readonly Picture Trophy = Draw(p =>
    {
        var handles = Line("M36 28 H17 Q15 58 44 62", 8) + Line("M92 28 H111 Q113 58 84 62", 8);
        Figure cup = Svg("M35 16 H93 Q96 72 64 75 Q32 72 35 16 Z").Grown(3), stem = Box(56, 70, 16, 28);
        var foot = Box(36, 93, 56, 17, 6);
        // The cup is painted after the handles and the stem to cover the ends that run in behind
        // it.
        p.Outline(handles + cup + stem + foot).Fill(handles + stem, DeepGold).Solid(cup, Gold).Solid(foot, Gold, 4)
            .Fill(Figure.Star(X, 42, 14, 7).Grown(2), Color.White);
    });

    public static readonly Picture Crown = Draw(p =>
    {
        var crown = Svg("M20 42 L44 62 L64 28 L84 62 L108 42 L99 92 H29 Z").Grown(3)
            + Circle(18, 38, 9) + Circle(X, 23, 10) + Circle(110, 38, 9);
        var band = Box(24, 88, 80, 17, 7);
        p.Outline(crown + band).Solid(crown, Gold, 3).Solid(band, DeepGold, 4)
            .Solid(Svg("M64 59 L72 70 L64 81 L56 70 Z").Grown(2), Palette.Red, 3);
    });

    public static readonly Picture Gift = Draw(p =>
    {
        var bow = Line("M64 40 C48 6 22 26 44 39 Z", 9) + Line("M64 40 C80 6 106 26 84 39 Z", 9);
        Figure box = Box(25, 58, 78, 52, 9), lid = Box(17, 42, 94, 23, 7);
        // The lid overlaps the box by 7 and is outlined again to part the two. Its piece of ribbon
        // is 4 wider than the one below, and both are centred on 64.
        p.Outline(bow + box + lid).Solid(bow, Gold, 3).Solid(box, Palette.Pink).Solid(Box(55, 60, 18, 50), Gold)
            .Outline(lid, 3, 1).Solid(lid, Palette.Pink, 4).Solid(Box(53, 42, 22, 23), Gold, 4);
    });

    public static readonly Picture Ticket = Draw(p =>
    {
        // Each circle is centred 2 outside the edge, so a notch is 10 deep. They are cut before
        // the turn and so tilt with the ticket.
        var ticket = Box(13, 32, 102, 58, 9) - Circle(11, Y, 12) - Circle(117, Y, 12);
        p.Sticker(ticket.Turned(-16, X, Y), Palette.Pink)
            .Fill(Figure.Star(X, Y, 16, 8).Grown(2.5f).Turned(-16, X, Y), Color.White);
    });

    /// <summary>A white twinkle with no outline, for bursts and shines.</summary>
    public static readonly Picture Sparkle = Draw(p => p
        .Blur(Circle(64, 64, 22), Color.White with { A = 0.6f }, 22)
        .Fill(Svg("M64 4 Q69 59 124 64 Q69 69 64 124 Q59 69 4 64 Q59 59 64 4 Z"), Color.White));

    /// <summary>White sun rays that fade outward, to turn behind a prize.</summary>
    public static readonly Picture Rays = new(512, 512, p =>
    {
        Color clear = Color.White with { A = 0 }, half = Color.White with { A = 0.5f };
        // Twelve rays of 15 degrees, with gaps as wide as the rays.
        for (int angle = 0; angle < 360; angle += 30)
            p.Radiate(Wedge(256, 256, 256, angle - 7.5f, 15), 256, 256, 256, Color.White, half, clear);
        p.Radiate(Circle(256, 256, 150), 256, 256, 150, Color.White, half with { A = 0.3f }, clear);
    })
    { MaxDensity = 1.5f };

    /// <summary>The pivot that puts the fingertip of <see cref="Hand"/> on a point.</summary>
    public static Vector2 HandTip => new(51 / SIDE, 1 - 12 / SIDE);

    private static void PaintHand(Painter p, Color glove, Color cuff)
    {
        // Four fingers, a thumb and a palm make one figure, so no outline runs between them; the
        // ink strokes at the end draw those creases. The first line is the pointing finger: if it
        // moves, HandTip must move with it.
        var hand = Line("M51 20 V72", 21) + Line("M70 52 V72", 19) + Line("M86 56 V76", 18) + Line("M101 63 V80", 16)
            + Line("M24 66 L47 92", 19) + Svg("M41 66 H109 V80 Q109 94 99 103 H52 Q41 92 41 80 Z");
        var band = Box(47, 101, 57, 14, 6);
        p.Outline(hand + band, 6, 5).Solid(hand, glove, 4).Outline(band, 3, 0).Solid(band, cuff, 3)
            .Stroke(Svg("M61 46 V64 M78.5 50 V66 M94 57 V69 M40.5 62 V74"), Palette.Ink, 3.5f);
    }
}
