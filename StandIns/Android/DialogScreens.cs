/*
 * Builds the scene trees for questions, ratings and loaders, and returns them unspawned;
 * PluginDialogs spawns them and takes them down. They all go through Modal, which stacks the
 * controls under the texts. Presses and the back key come out through callbacks, and nothing here
 * closes a screen, so the callback has to do that.
 */
using Engine.Input;
using Engine.UI;

namespace StandIns.Android;

/// <summary>
/// How the plug-in's dialogs look: plain panels over everything else, ads included. As on a phone, the back key
/// dismisses a question without answering it.
/// </summary>
internal static class DialogScreens
{
    private const int SORT_ORDER = 30000;
    private const float WIDTH = 740;
    private const int STARS = 5;

    /// <param name="answered">Gets the index of the button.</param>
    public static SceneObject Question(
        string title, string message, string[] buttons, Action<int> answered, Action dismissed) =>
        Modal("Native dialog", title, message, Ui.Column(20,
            [.. buttons.Select((text, i) => Choice(text, i == 0 ? Palette.Blue : Palette.Slate, () => answered(i)))]))
            .With(new BackDismisses(dismissed));

    /// <param name="answered">Gets the stars given, or none.</param>
    public static SceneObject Rating(Action<int?> answered, Action dismissed)
    {
        // Read afresh for each dialog; any language but "fr" gets the English texts.
        bool french = App.Host.Device.Language == "fr";
        return Modal(
            "Native rating",
            french ? $"{App.Info.Name} vous plaît\u00A0?" : $"Enjoying {App.Info.Name}?",
            french ? "Votre note reste sur cet ordinateur." : "Your rating stays on this computer.",
            Ui.Row(16, [.. Enumerable.Range(1, STARS).Select(Star)]),
            Choice(french ? "Plus tard" : "Not now", Palette.Slate, () => answered(null)))
            .With(new BackDismisses(dismissed));

        // The range runs from 1 to STARS, so the third star answers 3. "Not now" answers null,
        // which PluginDialogs closes without journalling a rating.
        SceneObject Star(int stars) => Ui.Icon(Icons.Star, 128).Named($"Star {stars}").Clickable(() => answered(stars));
    }

    /// <summary>
    /// It has no BackDismisses, so the back key leaves it open until the caller hides or replaces
    /// it.
    /// </summary>
    public static SceneObject Loader(string title, string message) => Modal(
        "Native loader", title, message,
        Ui.Image(Spinner.Ring).Sized(170).With(new Spinner()));

    private static SceneObject Choice(string text, Color color, Action chosen) =>
        Ui.Button(text, color, chosen).Sized(WIDTH - 120, 136);

    /// <summary>
    /// An empty title or message adds no row, so the column spends no spacing on it. The panel is
    /// 740 + 120 = 860 wide, and the two paddings of 60 leave the texts their 740.
    /// </summary>
    private static SceneObject Modal(string name, string title, string message, params ReadOnlySpan<Entity> controls)
    {
        var panel = Ui.Panel(new ColumnLayout { Spacing = 40, Padding = new(60, 84, 60, 68) })
            .Sized(WIDTH + 120, 0).Hugging(width: false);
        if (title.Length > 0)
            panel.Add(Ui.Caption(title, 60).Sized(WIDTH, 76));
        if (message.Length > 0)
            panel.Add(Ui.Paragraph(message, 42).Sized(WIDTH, 0));
        return Ui.Screen(name, Ui.Scrim(), panel.With(controls)).Sorted(SORT_ORDER);
    }

    /// <summary>
    /// The frame is noted on construction, not on spawning, so the check below holds only if the
    /// screen is spawned in the frame that built it, as PluginDialogs does.
    /// </summary>
    private sealed class BackDismisses(Action dismissed) : Component
    {
        // The press that opened the dialog is not also the one that closes it.
        private readonly long m_OpenedFrame = Clock.Frame;

        protected override void OnFrame()
        {
            if (Keyboard.WasPressed(Key.Escape) && Clock.Frame != m_OpenedFrame)
                dismissed();
        }
    }

    private sealed class Spinner : Component
    {
        private const float DEGREES_PER_SECOND = -320;

        public static readonly Picture Ring = new(128, 128, painter => painter
            .Stroke(Figure.Circle(64, 64, 50), Palette.Mist, 18)
            .Fill(Figure.Line("M64 14 A50 50 0 0 1 107 89", 18), Palette.Blue));

        /// <summary>
        /// The angle comes from the clock rather than from a running sum, so uneven frames cause no
        /// drift. A turn takes 360 / 320 = 1.125 seconds; after 2 seconds, -640 % 360 gives -280.
        /// </summary>
        protected override void OnFrame() =>
            Transform.LocalEuler = new(0, 0, (float)(Clock.RealTime * DEGREES_PER_SECOND % 360));
    }
}
