/*
 * Describes each sign as a function that returns one figure, built from strokes and shapes with +
 * to join and - to cut. Sign wraps that function in a paint callback, which lays the figure down
 * as a single sticker in Chalk, and Draw gives it the common square. Signs that come in several
 * directions or variants share a helper, so they stay alike.
 */
using static Engine.UI.Figure;

namespace Engine.UI;

/// <summary>
/// The kit's icons: outlined stickers on a square of 128. These are the white signs that go on buttons.
/// </summary>
public static partial class Icons
{
    /// <summary>
    /// A float, so that HandTip's divisions by it keep their fractions.
    /// </summary>
    private const float SIDE = 128;

    // The drop hangs below a figure, so its middle is a little above the square's.
    private const float X = 64, Y = 61;

    private static readonly Color Chalk = Color.Hex(0xF1F0FF);

    public static readonly Picture Close = Sign(() => Line("M34 31 L94 91", 25) + Line("M94 31 L34 91", 25));
    public static readonly Picture Check = Sign(() => Line("M25 65 L52 91 L103 33", 25));
    /// <summary>
    /// The level bar is the same as that of Minus, so the two match side by side.
    /// </summary>
    public static readonly Picture Plus = Sign(() => Line("M64 26 V96", 26) + Line("M29 61 H99", 26));
    public static readonly Picture Minus = Sign(() => Line("M29 61 H99", 26));
    public static readonly Picture Play = Sign(() => Svg("M40 26 L101 61 L40 96 Z").Grown(10));

    /// <summary>A full arrow that points left.</summary>
    public static readonly Picture Back = Sign(() => Arrow(180));

    /// <summary>
    /// The shape points right at 0 degrees. With y down, a positive turn is clockwise, so 90 points
    /// down and -90 up.
    /// </summary>
    public static readonly Picture ArrowRight = Sign(() => Arrow(0));
    public static readonly Picture ArrowUp = Sign(() => Arrow(-90));
    public static readonly Picture ArrowDown = Sign(() => Arrow(90));
    public static readonly Picture ChevronRight = Sign(() => Chevron(0));
    public static readonly Picture ChevronLeft = Sign(() => Chevron(180));
    public static readonly Picture ChevronUp = Sign(() => Chevron(-90));
    public static readonly Picture ChevronDown = Sign(() => Chevron(90));

    public static readonly Picture Gear = Sign(() =>
    {
        var tooth = Svg("M57 15 H71 L75 34 H53 Z").Grown(4);
        var gear = Circle(X, Y, 37);
        // Eight turns of the top tooth. Its foot, at y = 34, lies well inside the disc, whose top
        // is at 24, so no gap opens between them.
        for (int angle = 0; angle < 360; angle += 45)
            gear += tooth.Turned(angle, X, Y);
        return gear - Circle(X, Y, 17);
    });

    /// <summary>
    /// The arc's flags, 1 1, send it the long way round, clockwise from the lower right to the
    /// upper right, where the head sits.
    /// </summary>
    public static readonly Picture Retry = Sign(() =>
        Line("M95 80 A35 35 0 1 1 86 35", 20) + Svg("M105 18 L108 54 L72 51 Z").Grown(4));

    /// <summary>
    /// The door reaches down to 120, past the foot of the walls, so it is open below and its lower
    /// round corners do not show.
    /// </summary>
    public static readonly Picture Home = Sign(() =>
        Svg("M64 17 L112 61 H98 V101 H30 V61 H16 Z").Grown(5) - Box(52, 70, 24, 50, 10));

    public static readonly Picture Info = Sign(() => Circle(X, Y, 49) - Circle(X, 36, 8.5f) - Line("M64 60 V87", 15));

    public static readonly Picture Question = Sign(() => Text("?", X, Y, 124).Grown(2));

    public static readonly Picture Cart = Sign(() =>
        Line("M15 22 H28 L44 79 H98", 11) + Svg("M34 36 H111 L102 63 H42 Z").Grown(5)
        + Circle(50, 100, 10) + Circle(92, 100, 10));

    public static readonly Picture Sound = Sign(() =>
        Speaker() + Line("M83 47 Q92 61 83 75", 9) + Line("M99 32 Q121 61 99 90", 9));

    public static readonly Picture SoundOff =
        Sign(() => Speaker() + Line("M88 48 L112 74", 10) + Line("M112 48 L88 74", 10));

    public static readonly Picture Music = Sign(() =>
        Line("M50 90 V30 L101 19 V80", 11) + Svg("M50 30 L101 19 V42 L50 53 Z")
        + Oval(37, 92, 18, 15) + Oval(88, 82, 18, 15));

    public static readonly Picture Vibration = Sign(() =>
        Box(39, 14, 50, 94, 12) - Box(48, 26, 32, 62, 4)
        + Line("M23 38 L14 50 L23 61 L14 72 L23 84", 7) + Line("M105 38 L114 50 L105 61 L114 72 L105 84", 7));

    /// <summary>A new icon on the same square, to paint in the same manner.</summary>
    public static Picture Draw(Action<Painter> paint) => new(SIDE, SIDE, paint);

    /// <summary>
    /// Takes a function, not a figure, so that the shape is built only when the callback runs.
    /// </summary>
    private static Picture Sign(Func<Figure> figure) => Draw(painter => painter.Sticker(figure(), Chalk));

    private static Figure Arrow(float degrees) =>
        Svg("M24 51 H62 V25 L106 61 L62 97 V71 H24 Z").Grown(7).Turned(degrees, X, Y);

    private static Figure Chevron(float degrees) => Line("M49 27 L83 61 L49 95", 25).Turned(degrees, X, Y);

    /// <summary>
    /// Ends near x = 67, which leaves the right of the square to the waves or the cross.
    /// </summary>
    private static Figure Speaker() => Svg("M17 48 H35 L61 25 V97 L35 74 H17 Z").Grown(6);
}
