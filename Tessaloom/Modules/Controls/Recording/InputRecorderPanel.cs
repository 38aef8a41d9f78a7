/*
 * Builds the recorder's scene tree in code and connects it to its component. Build makes the
 * InputRecorderCanvas first and passes it down, so that each helper can store the controls it
 * creates in the component's fields through Part. Those fields must be filled by the time the
 * component's OnCreate runs, since it subscribes to the buttons there. The recording sign is
 * handed over as a template instead, and the component spawns it as a screen of its own.
 */
using Engine.UI;

namespace Tessaloom.Controls;

/// <summary>The recorder's panel in the shared look. It starts hidden, and keeps clear of the four corners.</summary>
public static class InputRecorderPanel
{
    private const int SORT_ORDER = 20_000;
    /// <summary>
    /// This limits only what can be typed; the full ID is longer, as the filter and the time stamp
    /// are added to it.
    /// </summary>
    private const int LONGEST_NAME = 40;
    private const float KEY_HEIGHT = 112;

    private static readonly Picture s_Dot = Icons.Draw(p => p.Sticker(Figure.Circle(64, 61, 34), Palette.White));
    private static readonly Picture s_Square =
        Icons.Draw(p => p.Sticker(Figure.Box(32, 29, 64, 64, 10), Palette.White));

    public static SceneObject Build()
    {
        var panel = new InputRecorderCanvas { m_RecordingSign = new(RecordingSign) };
        // Only the canvas is disabled, not the scene object: the component must still be created
        // and receive the corner presses that enable the canvas.
        return Ui.Screen("Input recorder", panel, Deck(panel), NamePicker(panel)).Sorted(SORT_ORDER)
            .Adjust<Canvas>(canvas => canvas.Enabled = false);
    }

    // A red pill by the left edge, clear of the corners and of the screens' top rows, that the pointer passes through,
    // so that it changes nothing of what it shows being recorded.
    private static SceneObject RecordingSign() => Ui.Screen("Recording",
            Ui.Image(Skins.Pill, Palette.Red).Named("Recording sign").Sized(300, 84).Inside(Anchor.Left, 36, 260).With(
                Ui.Image(s_Dot).Sized(64).At(Anchor.Left, 44, 2),
                Ui.Label("", 44).Stretched(76, 4, 20, 0)))
        .With(new CanvasGroup { CatchesPointer = false }).Sorted(SORT_ORDER);

    // The slab is a button that does nothing, so that a press on it counts as working the panel and is not recorded.
    private static SceneObject Deck(InputRecorderCanvas panel) =>
        Ui.Element("Deck", 980, 500, new Image(Skins.Panel(Palette.Paper)), new Button()).Inside(Anchor.Top, y: 400)
            .With(
            Ui.Caption("", 46).Named("Recording title").Sized(700, 56).At(Anchor.Top, y: -44).Part(out Label title),
            Ui.Caption("", 38, Palette.Slate).Named("Sequence").Sized(700, 44).At(Anchor.Top, y: -92)
                .Part(out panel.m_ActiveSequenceText).With(new RecordingTitle(title)),
            Progress(panel).At(Anchor.Top, y: -150),
            Keys(panel).At(Anchor.Top, y: -266),
            Ui.Caption("", 38, Palette.Slate).Named("Filter").Aligned(Anchor.Left).Sized(440, 50)
                .Inside(Anchor.BottomLeft, 56, 76).Part(out panel.m_ActiveFilterText),
            Ui.Caption("Auto hide", 38, Palette.Slate).Aligned(Anchor.Right).Sized(220, 50)
                .Inside(Anchor.BottomRight, 250, 76),
            Ui.Switch(isOn: true).Named("Auto hide").Inside(Anchor.BottomRight, 50, 50)
                .Part(out panel.m_AutoHideToggle),
            Ui.CloseButton().Sized(110).At(Anchor.TopRight, -30, -24).Part(out panel.m_CloseButton));

    /// <summary>
    /// FillClock sets the bar's width as a share of its direct parent's, so the bar starts at width
    /// 0 and has to stay a child of the Travel group, whose width is the full length. An element
    /// put between them would change what the share is measured against.
    /// </summary>
    private static SceneObject Progress(InputRecorderCanvas panel) => Ui.Row(16,
        Ui.Caption("", 40).Named("Elapsed").Sized(130, 50).Part(out panel.m_CurrentTimeText),
        Ui.Image(Skins.Track(Palette.Night)).Sized(580, 48).With(Ui.Group("Travel",
            Ui.Image(Skins.Bar(Palette.White)).Named("Clock fill").Sized(0, 24).Inside(Anchor.Left)
                .Part(out panel.m_ClockFill)).Stretched(12)),
        Ui.Caption("", 40).Named("Length").Sized(130, 50).Part(out panel.m_ActiveSequenceDurationText)).Sized(880, 50);

    /// <summary>
    /// Stop starts inactive and takes turns with the other five, which ToggleButtonVisibility hides
    /// while it shows. The idle set just fits: four keys of 142, Delete with 240 and four gaps of
    /// 16 make 872 of the 880 available. A further button needs narrower ones, and must join the
    /// idle list in ToggleButtonVisibility to disappear while the recorder is busy.
    /// </summary>
    private static SceneObject Keys(InputRecorderCanvas panel) => Ui.Row(16,
        Key("Previous sequence", Icons.ChevronLeft, Palette.Blue, out panel.m_PreviousSequenceButton),
        Key("Next sequence", Icons.ChevronRight, Palette.Blue, out panel.m_NextSequenceButton),
        Key("Play sequence", Icons.Play, Palette.Green, out panel.m_StartPlaybackButton),
        Key("Record", s_Dot, Palette.Red, out panel.m_StartRecordingButton),
        Ui.Button("Delete", Palette.Slate).Sized(240, KEY_HEIGHT).Part(out panel.m_DeleteControlSequenceButton),
        Ui.Button("Stop", Palette.Red, icon: s_Square).Sized(400, KEY_HEIGHT).Inactive().Part(out panel.m_StopButton))
        .Sized(880, KEY_HEIGHT);

    private static SceneObject Key(string name, Picture icon, Color color, out Button button) =>
        Ui.IconButton(name, icon, color).Sized(142, KEY_HEIGHT).Part(out button);

    /// <summary>
    /// The group is both kept in the component and returned for the tree. It starts inactive; the
    /// record button activates it, and GO or Cancel puts it away. The two buttons of 378 and the
    /// gap of 24 add up to 780, the width of the field above them.
    /// </summary>
    private static SceneObject NamePicker(InputRecorderCanvas panel) =>
        panel.m_RecordNamePicker = Ui.Group("Name picker",
        Ui.Scrim(),
        Ui.Dialog("New recording", null,
            Ui.InputField("Name").Named("Recording name").Sized(780, 110).Part(out panel.m_InputFieldIdValue)
                .Adjust<InputField>(field => field.MaxLength = LONGEST_NAME),
            Ui.Row(24,
                Ui.Button("Cancel", Palette.Slate).Sized(378, 140).Part(out panel.m_RecordCancelButton),
                Ui.Button("GO", Palette.Green).Sized(378, 140).Part(out panel.m_RecordGOButton)))).Inactive();
}
