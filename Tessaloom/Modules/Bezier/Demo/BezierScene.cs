using Demos;
using Engine.UI;

namespace Tessaloom.Bezier.Demo;

/// <summary>A string of beads on a path that can be reshaped.</summary>
public static class BezierScene
{
    private const float OPTIONS_Y = 290, OPTION_HEIGHT = 120;

    // The view's scale, and the room that a bead or a handle and a curve's swing past its points take.
    private const float PIXELS_A_UNIT = 120, MARGIN = 0.6f;

    public static Picture Icon { get; } = Icons.Draw(p => p
        .Sticker(Figure.Line("M26 94 C92 100 36 22 102 28", 13), Palette.White)
        .Sticker(Figure.Circle(26, 94, 14) + Figure.Circle(102, 28, 14), Palette.Pink));

    public static SceneObject[] Build() =>
    [
        // Light enough at the top for the title's dark outline to show.
        Flatland.View(Palette.Night, Color.Mix(Palette.Night, Palette.Purple, 0.35f), Palette.Ink),
        new("Path",
            Swirl(), new BezierCurveDemo { m_Spacing = 0.8f }, new PathEditor { m_Field = Field() }.As(out var editor)),
        Ui.Screen("Options",
            Option("Closed", editor.SetClosed).At(Anchor.Bottom, -255, OPTIONS_Y),
            Option("Automatic", editor.SetAutomatic).At(Anchor.Bottom, 255, OPTIONS_Y)),
        DemoFrame.Hints("Drag: move a point", "Click: add an anchor", "Right click: delete one"),
    ];

    /// <summary>The plane between the title and the switches, kept a margin from them and from the sides.</summary>
    private static Rect Field()
    {
        static float Unit(float pixels, float middle) => (pixels - middle) / PIXELS_A_UNIT;
        var low = new Vector2(Unit(0, Screen.WIDTH / 2f), Unit(OPTIONS_Y + OPTION_HEIGHT / 2, Screen.HEIGHT / 2f));
        var high = new Vector2(
            Unit(Screen.WIDTH, Screen.WIDTH / 2f), Unit(Screen.HEIGHT - DemoFrame.HEADER_HEIGHT, Screen.HEIGHT / 2f));
        return new(low + new Vector2(MARGIN), high - low - new Vector2(2 * MARGIN));
    }

    private static BezierPath Swirl()
    {
        var path = new BezierPath();
        path.Curve.Points.Clear();
        path.Curve.Points.AddRange(
        [
            new(-3.2f, 3.4f, 0), new(-2.6f, 5.6f, 0), new(2.8f, 5.8f, 0),
            new(2.9f, 3.2f, 0), new(3, 0.6f, 0), new(-2.6f, 2, 0),
            new(-2.9f, -0.8f, 0), new(-3.2f, -3.6f, 0), new(0.4f, -4.3f, 0),
            new(1.7f, -3.2f, 0), new(3, -2.1f, 0), new(3.2f, -0.4f, 0),
            new(0.6f, -0.9f, 0),
        ]);
        return path;
    }

    private static SceneObject Option(string name, Action<bool> changed) => Ui.Element($"{name} option", 490, 120,
        Ui.Label(name, 48).Sized(250, 100).Inside(Anchor.Left).Aligned(Anchor.Right),
        Ui.Switch(changed: changed).Named($"{name} switch").Inside(Anchor.Right, 20));
}
