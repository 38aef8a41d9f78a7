/*
 * Builds four demo scenes, each returned as an array of scene objects: a counting number, material
 * switches, shakes and sprite bursts. Each method creates the widgets and their demo component
 * first, then the screen whose buttons and sliders drive them. Building the screen also fills the
 * demo's control fields through out arguments, so code that uses those controls has to come after
 * it.
 */
using Demos;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Audio.Demo;
using static Demos.DemoParts;

namespace Tessaloom.Widgets.Demo;

/// <summary>A scene for each of the feedback widgets.</summary>
public static class WidgetDemos
{
    private static readonly Template FlyingCoin = new(() => Ui.Icon(Icons.Coin, 90));

    public static SceneObject[] Counting()
    {
        var demo = new DEMO_CountingText { m_CountingText = new CountingText() };
        // The title is built empty and carries the CountingText, which writes to the label on its
        // own object. The demo's OnCreate gives it the first number, 50.
        var screen = Ui.Screen("Counting", demo,
            Ui.Backdrop(Palette.Teal, Palette.Blue),
            Rays(1500, Palette.White with { A = 0.4f }).At(Anchor.Top, y: -620),
            Ui.Icon(Icons.Trophy, 400).At(Anchor.Top, y: -560),
            Ui.Title("", 240).Named("Count").At(Anchor.Top, y: -930).With(demo.m_CountingText),
            Tray(
                Ui.Setting("Count to", Ui.InputField("A whole number").Sized(620, 100).Part(out demo.m_TargetValue)),
                SliderLine("In", 0.1f, 5, 1.5f, out demo.m_Duration, out demo.m_DurationText),
                Ui.Button("Go", Palette.Green, demo.Go, Icons.Play).OrKey(Key.Enter).Part(out Button go)));

        // Nine characters reach 999999999 at most, which fits an int, so the length limit keeps Go
        // from overflowing.
        var target = demo.m_TargetValue;
        (target.Kind, target.MaxLength, target.Text) = (InputKind.Integer, 9, "2500");
        // Empty text or a lone minus sign can't be parsed, so the button is off until the number
        // is whole again. This guards the int.Parse in Go.
        target.ValueChanged += text => go.Interactable = int.TryParse(text, out _);
        demo.m_Duration.ValueChanged += demo.SetDurationText;
        // Shows the starting duration, which the handler would otherwise write only once the
        // slider moves.
        demo.SetDurationText(demo.m_Duration.Value);
        return [screen, DemoFrame.Hints("Type: a number", "Enter: count to it")];
    }

    public static SceneObject[] Materials()
    {
        var mascot = Mascot.Build(Palette.Blue);
        var switcher = new MaterialSwitcher
        {
            m_Renderers = [mascot.Get<Renderer>()],
            m_DefaultParameters = Blinking(Color.White, seconds: 0.2f),
        };
        // Only the looks are set here. The four button fields are filled while the screen below is
        // built, and OnCreate subscribes to them, so a button left out there would fail on a null
        // field.
        var demo = new DEMO_MaterialSwitcher
        {
            m_HitParameters = Blinking(Palette.Red, seconds: 0.08f),
            m_DeadParameters = new() { Material = Flat(Color.Hex(0x5C5C70)), ForceSwitch = true },
        };
        var screen = Ui.Screen("Switches", Tray(
            Ui.Row(20,
                RowButton("Flash", Palette.Blue, height: 150).With(demo.m_DefaultButtonEventTrigger = new()),
                RowButton("Hit", Palette.Red, height: 150).With(demo.m_HitButtonEventTrigger = new())),
            Ui.Row(20,
                RowButton("Dead", Palette.Slate, height: 150).OrKey(Key.D).Part(out demo.m_DeadButton),
                RowButton("Reset", Palette.Green, height: 150).OrKey(Key.R).Part(out demo.m_ResetButton))));
        // The switcher and the demo go on the same object, because the demo finds the switcher
        // with Get in its OnCreate.
        return
        [
            Studio.Camera(new(0, -0.35f, 0), distance: 12.5f),
            Studio.Island(2.3f),
            mascot.With(switcher, demo),
            screen,
            DemoFrame.Hints("Hold: Flash or Hit", "D: dead", "R: reset"),
        ];

        // One time sets both delays: 0.2 s for a flash and 0.08 s for a hit. A held button asks
        // for a switch in every frame, so many requests can come before a delay runs out.
        static MaterialSwitcherParameters Blinking(Color color, float seconds) => new()
        {
            Material = Flat(color),
            UseResetDelay = true,
            ResetDelay = seconds,
            UseRetriggerableDelay = true,
            RetriggerableDelay = seconds,
        };

        // A material's colour multiplies the model's own; only emission can replace it.
        static Material Flat(Color color) => new(Shader.Lit) { Color = new(0.15f, 0.15f, 0.15f), Emission = color };
    }

    public static SceneObject[] Shaking()
    {
        // Both demo components sit on the screen, while their shakers are attached to the camera
        // and the mascot below. The strengths differ widely, 180 against 0.6, so they are kept in
        // separate parameters.
        var view = new DEMO_Shaker { m_Shaker = new(), m_ShakeParameters = new() { Strength = 180 } };
        var toy = new DEMO_Shaker { m_Shaker = new(), m_ShakeParameters = new() { Strength = 0.6f } };
        var screen = Ui.Screen("Shakes", view, toy, Tray(
            SliderLine("Seconds", 0.1f, 2, view.m_ShakeParameters.Duration, out var seconds, out var figure),
            Ui.Setting("Shakes add up", Ui.Switch(false,
                on => view.m_ShakeParameters.AdditiveShake = toy.m_ShakeParameters.AdditiveShake = on)),
            Ui.Row(20,
                RowButton("Camera", Palette.Orange, view.Shake, 150).OrKey(Key.Space),
                RowButton("Object", Palette.Pink, toy.Shake, 150).OrKey(Key.Enter))));

        seconds.ValueChanged += SetSeconds;
        // Brings both durations and the figure in line with the slider before it is first moved.
        SetSeconds(seconds.Value);
        return
        [
            Studio.Camera(new(0, -0.7f, 0), distance: 13.5f).With(view.m_Shaker),
            Studio.Island(2.4f),
            Mascot.Build(Palette.Pink).With(toy.m_Shaker),
            screen,
            DemoFrame.Hints("Space: shake the camera", "Enter: the object"),
        ];

        // The chained assignment gives both shakes the same duration and then shows it with one
        // decimal. The parameters are read when a button is pressed, so a change counts from the
        // next shake.
        void SetSeconds(float value) =>
            figure.SetNumber(view.m_ShakeParameters.Duration = toy.m_ShakeParameters.Duration = value, "0.0");
    }

    public static SceneObject[] Bursts()
    {
        // The purse comes first because the spawner needs its icon as the destination. Its label
        // is taken out so that a CountingText can be added to the same object, where it looks for
        // one.
        var purse = Ui.Counter(Icons.Coin).Named("Money").Sized(340, 88).Scaled(1.5f).At(Anchor.Top, 20, -320)
            .Part(out Label money);
        // The counter must have a child named "Icon"; the null check is suppressed here.
        var spawner = CoinSpawner(purse.Transform.Child("Icon")!);
        (spawner.m_BurstRadiusMin, spawner.m_BurstRadiusMax, spawner.m_BurstDelay) = (140, 380, 0.25f);
        return
        [
            DemoSounds.Manager(),
            Ui.Screen("Bursts",
                Ui.Backdrop(Palette.Purple, Palette.Night),
                Rays(1400, Palette.Yellow with { A = 0.45f }).At(Anchor.Center, y: -40),
                Ui.Icon(Icons.Gift, 440).At(Anchor.Center, y: -40),
                purse,
                Tray(Ui.Row(20, Prize(5, 10, Key.Digit1), Prize(20, 250, Key.Digit2), Prize(60, 5000, Key.Digit3))),
                Ui.Element("Coins", 0, 0, spawner),
                new SpriteBurstDemo { m_Spawner = spawner, m_Money = money.SceneObject.Add(new CountingText()) }),
            DemoFrame.Hints("1, 2, 3: a small, a medium or a large burst"),
        ];

        // Sprite count and prize are independent: the large burst sends 60 sprites for 5000. The
        // value also names the button.
        SceneObject Prize(int sprites, int value, Key key) =>
            RowButton($"<sprite=0> {value}", Palette.Orange, () => spawner.Spawn(sprites, value), 150)
                .Named($"{value}").OrKey(key);
    }

    /// <summary>A spawner of coins that chime as they arrive.</summary>
    public static SpriteBurstSpawner CoinSpawner(Transform destination) => new()
    {
        m_PooledObject = FlyingCoin,
        m_InitialCount = 120,
        m_DestinationTransform = destination,
        m_ReachSoundEvent = (int)DEMO_AudioEvents.Coin,
        m_ScaleMin = 0.7f,
        m_ScaleMax = 1.1f,
        m_BurstRadiusMax = 200,
        m_TravelDurationMin = 0.5f,
        m_TravelDurationMax = 0.9f,
    };
}
