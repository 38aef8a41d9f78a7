/*
 * Measures one screen of controls in five states, each reached by changing the last: shown but not
 * drawn, hidden, drawn, and drawn with tweens running. The two rows without drawing are ratios to
 * the shown screen, and the drawn ones to the drawing floor, which is taken before the screen
 * exists.
 */
using Engine.Input;
using Engine.Tweens;
using Engine.UI;

namespace Benchmarks;

/// <summary>
/// A screen that is filled with every kind of control, under the mouse: hidden, shown, drawn and animated.
/// </summary>
internal sealed class FullScreenOfControls : IBenchmark
{
    /// <summary>
    /// Cost.Of runs as many frames again to warm up, so a row takes 10,000 steps.
    /// </summary>
    private const int FRAMES = 5000;
    private const int TWEENS = 500;

    public void Run(Bench bench)
    {
        var floor = bench.DrawingFloor();
        bench.Start(Controls().As(out var screen));
        InputQueue.MoveMouse(Screen.Size / 2);

        var shown = bench.Frames(FRAMES);
        bench.Report("a screen of controls, not drawn", shown, shown);
        screen.Get<Canvas>().Enabled = false;
        bench.Report("the same, hidden", bench.Frames(FRAMES), shown);
        // The canvas has to be back on before drawing starts, or the next rows would measure a
        // hidden screen.
        screen.Get<Canvas>().Enabled = true;

        bench.Draws = true;
        bench.Report("the same, drawn", bench.Frames(100), floor, $"{bench.Window.Counts}");

        var graphics = screen.FindAllInChildren<Graphic>();
        // The remainder deals the tweens out in turn, so a graphic gets a second one once all have
        // one. They repeat forever, which keeps the load the same in each measured frame.
        for (int i = 0; i < TWEENS; i++)
            graphics[i % graphics.Count].FadeTo(0.5f, 1).Repeated(Tween.FOREVER, TweenLoopType.Yoyo);
        bench.Report($"and with {TWEENS} tweens running on it", bench.Frames(100), floor, $"{bench.Window.Counts}");
    }

    private static SceneObject Controls() => Ui.Screen("Controls",
        Ui.Backdrop(),
        Ui.Panel(Ui.ScrollView(20, [.. Section(), .. Section(), .. Section()]).Stretched(30, 30, 30, 30))
            .Stretched(40, 40, 40, 40));

    /// <summary>
    /// Each call builds new objects, so the three sections in the scroll view share no controls.
    /// </summary>
    private static SceneObject[] Section() =>
    [
        Ui.Row(24,
            Ui.Button("<sprite=0> 500", Palette.Green).Flexible(),
            Ui.IconButton("Settings", Icons.Gear, Palette.Blue),
            Ui.CloseButton()),
        Ui.Setting("Sound", Ui.Switch(true), Icons.Sound),
        Ui.Setting("I agree", Ui.CheckBox(true), Icons.Shield),
        Ui.Setting("Size", Ui.Slider(0, 1, 0.6f), Icons.Sword),
        Ui.Setting("Theme", Ui.Dropdown(["Meadow", "Canyon"]), Icons.Star),
        Ui.Setting("Name", Ui.InputField("Type here"), Icons.Crown),
    ];
}
