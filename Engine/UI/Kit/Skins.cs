using Engine.Rendering;
using static Engine.UI.Figure;

namespace Engine.UI;

/// <summary>
/// The surfaces that the kit's controls are made of. Most stretch to any size; each is made once a colour.
/// </summary>
public static class Skins
{
    /// <summary>How far a button's face is above its middle, and so how far it sinks.</summary>
    internal const float BUTTON_LIFT = 10;

    /// <summary>Below this height a button's edges shrink with it.</summary>
    internal const float BUTTON_EDGES = 136;

    private const float OUTLINE = 6;

    private static readonly Dictionary<(Func<Color, Picture>, Color), Picture> s_Made = [];
    private static readonly Color Shadow = Palette.Ink with { A = 0.28f };

    /// <summary>White, to tint.</summary>
    public static Picture Rounded { get; } = Plain(32);

    /// <summary>White, to tint. Its ends are half discs up to a height of 192.</summary>
    public static Picture Pill { get; } = Plain(96);

    /// <summary>White, to tint.</summary>
    public static Picture Disc { get; } = new(256, 256, p => p.Fill(Circle(128, 128, 127), Color.White));

    /// <summary>A soft white spot, to tint.</summary>
    public static Picture Glow { get; } = new(128, 128, p => p.Radiate(
        Circle(64, 64, 64), 64, 64, 64, Color.White, new(1, 1, 1, 0.6f), new(1, 1, 1, 0.18f), new(1, 1, 1, 0)))
    { MaxDensity = 1 };

    /// <summary>The handle of a switch or a slider.</summary>
    public static Picture Knob { get; } = new(100, 100, p => p
        .Outline(Circle(50, 48, 40), OUTLINE, 4).Solid(Circle(50, 48, 40), Palette.Paper, 8));

    public static Picture Button(Color color) => Once(color, static c => Key(c, radius: 44, sunk: 0));

    public static Picture PressedButton(Color color) => Once(color, static c => Key(c, radius: 44, BUTTON_LIFT));

    public static Picture RoundButton(Color color) => Once(color, static c => RoundKey(c, sunk: 0));

    public static Picture PressedRoundButton(Color color) => Once(color, static c => RoundKey(c, BUTTON_LIFT));

    /// <summary>An outlined slab with a lip and a soft shadow.</summary>
    public static Picture Panel(Color color) => Once(color, static c => new(176, 200, p =>
    {
        var face = Box(8, 8, 160, 154, 54);
        p.Fill(Box(2, 20, 172, 180, 62), Shadow).Fill(Box(0, 0, 176, 188, 62), Palette.Ink)
            .Fill(Box(8, 8, 160, 172, 54), Color.Mix(Palette.Shade(c, 0.3f), Palette.Slate, 0.3f))
            .Fill(face, c.Lighter(0.22f)).Fill(face & face.Moved(0, 6), c);
    })
    { Border = new(80, 104, 80, 80) });

    /// <summary>A small outlined tile, for an item of a list or a shop.</summary>
    public static Picture Card(Color color) => Once(color, static c => new(112, 120, p =>
    {
        var face = Box(5, 5, 102, 101, 28);
        p.Fill(Box(0, 0, 112, 120, 33), Palette.Ink).Fill(Box(5, 5, 102, 110, 28), Palette.Shade(c, 0.45f))
            .Fill(face, c.Lighter(0.35f)).Fill(face & face.Moved(0, 4), c);
    })
    { Border = new(44, 52, 44, 44) });

    /// <summary>A hollow, shaded under its upper edge.</summary>
    public static Picture Well(Color color) => Once(color, static c => new(96, 96, p =>
    {
        var hollow = Box(0, 0, 96, 96, 32);
        p.Fill(hollow, Color.Mix(c, Palette.Ink with { A = c.A }, 0.16f)).Fill(hollow & hollow.Moved(0, 7), c);
    })
    { Border = new(44) });

    /// <summary>An outlined hollow, for what takes typing or a tick.</summary>
    public static Picture Field(Color color) => Once(color, static c => Hollow(c, 96, 28));

    /// <summary>An outlined groove with round ends.</summary>
    public static Picture Track(Color color) => Once(color, static c => Hollow(c, 80, 40));

    /// <summary>What fills a <see cref="Track"/>.</summary>
    public static Picture Bar(Color color) => Once(color, static c => new(104, 96, p => p
        .Solid(Box(0, 0, 104, 96, 48), c, 14).Fill(Box(26, 13, 52, 17, 8.5f), Color.White with { A = 0.5f }))
    { Border = new(48, 47.5f, 48, 47.5f) });

    /// <summary>A banner with folded tails, for a heading.</summary>
    public static Picture Ribbon(Color color) => Once(color, static c => new(300, 170, p =>
    {
        var tail = Svg("M10 42 H100 V156 H10 L36 99 Z").Grown(3);
        var fold = Svg("M66 128 H103 V158 Z");
        for (int side = 0; side < 2; side++)
        {
            p.Outline(tail, OUTLINE, 3).Solid(tail, Palette.Shade(c, 0.4f), 8).Fill(fold, Palette.Ink);
            p.Canvas.Scale(-1, 1, 150, 0);
        }

        var band = Box(62, 7, 176, 122, 22);
        p.Outline(band, OUTLINE, 3).Solid(band, c, 11).Fill(Box(80, 16, 140, 9, 4.5f), Color.White with { A = 0.4f });
    })
    { Border = new(120, 84, 120, 84) });

    private static Picture Once(Color color, Func<Color, Picture> make)
    {
        if (!s_Made.TryGetValue((make, color), out var picture))
            s_Made[(make, color)] = picture = make(color);
        return picture;
    }

    private static Picture Plain(float radius) =>
        new(radius * 2 + 4, radius * 2 + 4, p => p.Fill(Box(0, 0, radius * 2 + 4, radius * 2 + 4, radius), Color.White))
        { Border = new(radius + 1) };

    private static Picture Hollow(Color color, float height, float radius) => new(height + 8, height, p =>
    {
        var hollow = Box(5, 5, height - 2, height - 10, radius - 5);
        p.Fill(Box(0, 0, height + 8, height, radius), Palette.Ink)
            .Fill(hollow, Color.Mix(color, Palette.Night, 0.25f)).Fill(hollow & hollow.Moved(0, 7), color);
    })
    { Border = new(height / 2, height / 2 - 1, height / 2, height / 2 - 1) };

    private static Picture Key(Color color, float radius, float sunk) => new(160, 160, p =>
    {
        PaintKey(p, color, radius, sunk);
        p.Fill(Oval(32, 29 + sunk, 12, 7).Turned(-38, 32, 29 + sunk), Color.White with { A = 0.8f });
    })
    { Border = new SpriteBorder(56, 72, 56, BUTTON_EDGES - 72) };

    private static Picture RoundKey(Color color, float sunk) => new(160, 160, p =>
    {
        p.Canvas.Scale(0.92f, 1, 80, 0);
        PaintKey(p, color, 80, sunk);
        p.Fill(Oval(42, 33 + sunk, 13, 6).Turned(-40, 42, 33 + sunk), Color.White with { A = 0.8f });
    });

    private static void PaintKey(Painter p, Color color, float radius, float sunk)
    {
        const float FOOT = 154, INNER = 160 - 2 * OUTLINE, FACE_HEIGHT = 128;
        float top = OUTLINE + sunk;
        var face = Box(OUTLINE, top, INNER, FACE_HEIGHT, radius - OUTLINE);
        var inside = face & face.Moved(0, 5);
        p.Fill(Box(2, 20, 156, 140, radius), Shadow)
            .Fill(Box(0, sunk, 160, FOOT - sunk, radius), Palette.Ink)
            .Fill(Box(OUTLINE, top, INNER, FOOT - OUTLINE - top, radius - OUTLINE), Palette.Shade(color, 0.6f))
            .Fill(face, Palette.Glow(color).Lighter(0.5f), Palette.Shade(color, 0.1f))
            .Fill(inside, Palette.Glow(color, 0.28f), Palette.Shade(color, 0.12f))
            .Fill(Box(15, top + 11, 130, 66, radius - 15) & inside, new(1, 1, 1, 0.2f), new(1, 1, 1, 0));
    }
}
