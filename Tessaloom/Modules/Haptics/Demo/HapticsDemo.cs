/*
 * Makes haptic requests visible on a machine that cannot vibrate. Build creates the component, and
 * Screen puts it on the screen object along with the buttons and sliders that send requests. None
 * of those controls calls Show: it hears of a request through the motor's static Played event,
 * then turns the Vibration into a line of text and a shake of the drawn phone. Screen also places
 * m_Phone and fills m_List, so it has to run before the first request arrives.
 */
using Demos;
using Engine.Input;
using Engine.UI;
using StandIns.Haptics;
using Tessaloom.Widgets;
using static Demos.DemoParts;

namespace Tessaloom.Haptics.Demo;

/// <summary>A desktop has no motor, so a drawn phone trembles, and a list shows what was asked for.</summary>
public sealed class HapticsDemo : Component
{
    private const int LINES = 4;
    /// <summary>
    /// Show multiplies this by a strength, so a hum at the dial's starting intensity of 0.7 shakes
    /// at 42, and one at full intensity at 60.
    /// </summary>
    private const float STRONGEST_SHAKE = 60;
    private const float PATTERN_FONT_SIZE = 38;
    /// <summary>
    /// The grid's cells and the odd button below them both take this width and height, so that all
    /// the pattern buttons match.
    /// </summary>
    private const float PATTERN_WIDTH = 449;
    private const float PATTERN_HEIGHT = 96;

    private readonly Shaker m_Phone = new();
    private readonly List<string> m_Requests = [];
    /// <summary>
    /// Set by Screen through an out argument while it builds the tree.
    /// </summary>
    private Label m_List = null!;

    public static SceneObject[] Build() =>
        [new HapticsDemo().Screen(), DemoFrame.Hints("1 to 9: a pattern", "V: vibrate", "Space: hum")];

    protected override void OnCreate() => HapticMotor.Played += Show;

    /// <summary>
    /// The event is static and would otherwise keep the destroyed demo reachable and go on calling
    /// Show on it.
    /// </summary>
    protected override void OnDestroyed() => HapticMotor.Played -= Show;

    // One size for every name, at which the longest fits, and the key that plays it at the left end.
    private static SceneObject Pattern(int index) =>
        Ui.Button(DEMO_HapticsButtonTest.InWords((HapticFeedbackType)index), index < 4 ? Palette.Teal : Palette.Purple)
            .Adjust<Label>(label => label.FontSize = PATTERN_FONT_SIZE)
            .With(new DEMO_HapticsButtonTest { m_Type = (HapticFeedbackType)index }).OrKey(Key.Digit1 + index)
            .Adjust<ButtonFace>(face => face.SceneObject.Add(KeyCap($"{index + 1}")));

    /// <summary>The name of a key on a dark cap, at the left end of its button; the button's layout leaves it be.</summary>
    private static SceneObject KeyCap(string key) =>
        Ui.Image(Skins.Rounded, Palette.Ink with { A = 0.35f }).Named("Key").Sized(62).Inside(Anchor.Left, 20, 4)
            .With(new LayoutItem { Ignored = true }, Ui.Label(key, PATTERN_FONT_SIZE).Sized(62));

    private static SceneObject Dial(string caption, float min, float max, float value, out Slider slider)
    {
        var line = SliderLine(caption, min, max, value, out slider, out var figure);
        var text = figure.SceneObject.Add(new SliderText());
        slider.ValueChanged += text.SetValue;
        // The handler is attached only after the slider has been given its value, so the first
        // figure is written by hand.
        text.SetValue(value);
        return line;
    }

    private SceneObject Screen()
    {
        // Made before the tree, because the dials below write their sliders into its fields. Its
        // buttons hold methods of this same object, which read the sliders at each press and so
        // use the values of that moment.
        var test = new DEMO_HapticsTest();

        // Two to a row, and the odd one out in the middle of the row below.
        SceneObject[] patterns = [.. Enumerable.Range(0, (int)HapticFeedbackType.None).Select(Pattern)];
        return Ui.Screen("Haptics", this, test,
            Ui.Backdrop(Palette.Pink, Palette.Purple),
            Ui.Element("Phone", 0, 0, m_Phone, Ui.Card(Palette.Ink,
                Ui.Image(Skins.Rounded, Palette.Blue).Stretched(20, 40, 20, 36),
                Ui.Icon(Icons.Vibration, 150)).Sized(220, 380).Turned(0, 0, 7)).At(Anchor.Top, -350, -405),
            Ui.Card(Palette.Night,
                Ui.Label("Asked of the motor", 46, Palette.Yellow).Sized(580, 70).Inside(Anchor.Top, y: 26),
                Ui.Caption("Nothing yet", 44, Palette.Paper).Named("Requests").Aligned(Anchor.TopLeft)
                    .Stretched(40, 24, 30, 106).Part(out m_List)).Sized(660, 380).At(Anchor.Top, 170, -405),
            Tray(
                Ui.Grid(2, new(PATTERN_WIDTH, PATTERN_HEIGHT), 14, [.. patterns[..^1]]),
                Ui.Element("Last", 0, PATTERN_HEIGHT, patterns[^1].Sized(PATTERN_WIDTH, PATTERN_HEIGHT)),
                Dial("Intensity", 0, 1, 0.7f, out test.m_IntensitySlider),
                Dial("Sharpness", 0, 1, 0.3f, out test.m_SharpnessSlider),
                Dial("Seconds", 0.1f, 3, 1, out test.m_DurationSlider),
                Ui.Row(20,
                    RowButton("Vibrate", Palette.Blue, test.SimpleVibrate).OrKey(Key.V),
                    RowButton("Hum", Palette.Green, test.CustomizableHaptics).OrKey(Key.Space))));
    }

    private void Show(Vibration vibration)
    {
        // A hum brings its own length and strength. Patterns and plain vibrations get fixed ones,
        // and a style not named here counts as plain.
        var (text, seconds, strength) = vibration.Style switch
        {
            VibrationStyle.Pattern => (DEMO_HapticsButtonTest.InWords(vibration.Kind), 0.2f, 0.5f),
            VibrationStyle.Continuous => (
                $"Hum {vibration.Intensity:0.0}, {vibration.Sharpness:0.0} for {vibration.Seconds:0.0} s",
                vibration.Seconds,
                vibration.Intensity),
            _ => ("Plain vibration", 0.4f, 0.8f),
        };
        // The newest goes on top, so the entry to drop is the one at index LINES: a fifth request
        // pushes out the first.
        m_Requests.Insert(0, text);
        if (m_Requests.Count > LINES)
            m_Requests.RemoveAt(LINES);
        m_List.Text = string.Join('\n', m_Requests);
        m_Phone.Shake(seconds, strength * STRONGEST_SHAKE, Curve.Line(1, 0.6f));
    }
}
