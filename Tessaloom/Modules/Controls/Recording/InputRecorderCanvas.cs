/*
 * Drives the recorder's panel as it moves between idle, recording and playing. The record and play
 * buttons hand the work to an InputRecorderController and keep its answer in a flag; Stop ends
 * what that flag stands for and reloads the selected sequence. OnFrame moves the clock during a
 * recording, while in playback the static events of RecordedInputPlaybackController do. Hiding the
 * panel only disables its canvas, so the component lives on and the corner gesture can enable it
 * again. OnCreate needs the controls to be assigned already, and OnDestroyed undoes its
 * subscriptions to the static events.
 */
using System.Globalization;
using Engine.Storage;
using Engine.UI;
using Tessaloom.Core;

namespace Tessaloom.Controls;

/// <summary>
/// The testers' hidden panel, which records input and plays it back. Put it after whatever takes the
/// <see cref="ControlManager"/> for itself, or the gesture that opens it will not arrive.
/// </summary>
public sealed partial class InputRecorderCanvas : Component
{
    public const string TEMPLATE_RESOURCE_NAME = "InputRecorderCanvas";

    private const string SEQUENCE_FILTER_NONE = "global";
    private const string SEQUENCE_NAME_NONE = "noname";
    private const string RECORDING = "REC";

    // When a recording began, the last part of its ID.
    private const string STAMP = "yyMMdd-HHmmss";

    public Button m_CloseButton = null!;
    public Button m_StartRecordingButton = null!;
    public Button m_StartPlaybackButton = null!;
    public Button m_DeleteControlSequenceButton = null!;
    public Button m_NextSequenceButton = null!;
    public Button m_PreviousSequenceButton = null!;
    public Button m_StopButton = null!;
    public Label m_ActiveSequenceText = null!;
    public Label m_CurrentTimeText = null!;
    public Label m_ActiveSequenceDurationText = null!;
    public Label m_ActiveFilterText = null!;
    public RectTransform m_ClockFill = null!;
    public Toggle m_AutoHideToggle = null!;
    public SceneObject m_RecordNamePicker = null!;
    public InputField m_InputFieldIdValue = null!;
    public Button m_RecordGOButton = null!;
    public Button m_RecordCancelButton = null!;

    /// <summary>
    /// What shows that a recording runs while the panel is hidden: a canvas of its own, since it must outlive it.
    /// </summary>
    public Template? m_RecordingSign;

    private static InputRecorderCanvas? s_Instance;

    private readonly InputRecorderController m_ControllableRecorder = new();
    private Canvas m_Canvas = null!;
    private bool m_RecordInProgress;
    private bool m_PlaybackInProgress;
    private double m_StartRecordingTimestamp;
    /// <summary>
    /// The whole second that the label shows now, or null before the first one, so that the first
    /// call of ShowElapsed writes the text even for zero.
    /// </summary>
    private int? m_ShownSeconds;
    private SceneObject? m_Sign;
    private Label? m_SignText;

    /// <summary>Makes sure that there is a panel. An application may register a template of its own for it.</summary>
    public static void ShowCanvas()
    {
        // Neither branch enables the canvas: a panel from InputRecorderPanel.Build starts hidden,
        // and an existing one stays as visible as its canvas was.
        if (s_Instance is null)
            (Assets.Find<Template>(TEMPLATE_RESOURCE_NAME) ?? new(InputRecorderPanel.Build)).Spawn();
        else
            s_Instance.SceneObject.Active = true;
    }

    protected override void OnCreate()
    {
        (s_Instance, m_Canvas) = (this, Get<Canvas>());
        ControlManager.Instance.AddControllable(this);
        // These events are static and would go on calling a destroyed panel, so OnDestroyed has to
        // remove both handlers.
        RecordedInputPlaybackController.OnPlaybackUpdate += OnPlaybackUpdate;
        RecordedInputPlaybackController.OnPlaybackEnd += OnPlaybackEnd;

        m_CloseButton.Clicked += OnCloseButtonClicked;
        m_StartRecordingButton.Clicked += OnStartRecordingButtonClicked;
        m_StartPlaybackButton.Clicked += OnStartPlaybackButtonClicked;
        m_DeleteControlSequenceButton.Clicked += OnDeleteControlSequenceButtonClicked;
        m_NextSequenceButton.Clicked += NextSequence;
        m_PreviousSequenceButton.Clicked += PreviousSequence;
        m_StopButton.Clicked += Stop;
        m_RecordGOButton.Clicked += OnRecordGoButtonClicked;
        m_RecordCancelButton.Clicked += OnRecordCancelButtonClicked;
        m_Sign = m_RecordingSign?.Spawn();
        m_SignText = m_Sign?.FindInChildren<Label>();
        m_Sign?.Active = false;
        // This fills the labels and loads the last listed sequence, so it needs the controls and
        // the recorder to be in place.
        RefreshSequences();
    }

    protected override void OnFrame()
    {
        if (!m_RecordInProgress)
            return;
        ShowElapsed((float)(Clock.Time - m_StartRecordingTimestamp));
        // A running recording has no final length yet, so the length shown grows with the elapsed
        // time.
        m_ActiveSequenceDurationText.Text = m_CurrentTimeText.Text;
        // The sign must show exactly when the canvas does not, so equal values mean that it has to
        // flip. This catches a panel that is closed or reopened in the middle of a recording.
        if (m_Sign.IsAlive() && m_Sign.Active == m_Canvas.Enabled)
            m_Sign.Active = !m_Canvas.Enabled;
    }

    // The control manager lets go of a destroyed receiver by itself.
    protected override void OnDestroyed()
    {
        RecordedInputPlaybackController.OnPlaybackUpdate -= OnPlaybackUpdate;
        RecordedInputPlaybackController.OnPlaybackEnd -= OnPlaybackEnd;
        // Without a recording this returns at once; with one it writes the file, so what was
        // captured outlives the panel. StopPlayback ends the one shared session, whoever began it,
        // hence the check of the flag before it.
        m_ControllableRecorder.StopRecording();
        if (m_PlaybackInProgress)
            m_ControllableRecorder.StopPlayback();
        // A later panel may have taken this reference over, and then it must stay.
        if (s_Instance == this)
            s_Instance = null;
        if (m_Sign.IsAlive())
            m_Sign.Destroy();
    }

    private static string ClockText(int seconds) => seconds.ToCountdownString(hasHours: false);

    private static string PartOfId(string text, string whenEmpty) =>
        RecordingFile.Clean(text) is not "" and var part ? part : whenEmpty;

    private void OnCloseButtonClicked() => m_Canvas.Enabled = false;

    private void OnStartRecordingButtonClicked() => m_RecordNamePicker.Active = true;

    private void OnRecordCancelButtonClicked() => m_RecordNamePicker.Active = false;

    private void OnRecordGoButtonClicked()
    {
        m_RecordNamePicker.Active = false;
        // The fallbacks keep the filter, name and stamp in their places: with nothing left of the
        // first two, the ID reads like "global_noname_261230-062917", which TitleOf can take apart
        // again.
        string id = string.Join('_',
            PartOfId(SequenceFilter, SEQUENCE_FILTER_NONE),
            PartOfId(m_InputFieldIdValue.Text.Replace(" ", ""), SEQUENCE_NAME_NONE),
            Clock.Now.ToString(STAMP, CultureInfo.InvariantCulture));

        m_RecordInProgress = m_ControllableRecorder.StartRecording(id);
        m_ActiveSequenceText.Text = id;
        m_StartRecordingTimestamp = Clock.Time;
        // With no length to measure against, the bar is simply full, and red until Stop turns it
        // white again.
        FillClock(1);
        m_ClockFill.Get<Graphic>().Color = new(1, 0, 0);
        BecomeBusy();
        // This has to follow BecomeBusy, which may hide the canvas, because ShowSign reads whether
        // the canvas is enabled.
        ShowSign(m_RecordInProgress);
    }

    private void OnStartPlaybackButtonClicked()
    {
        // Selecting a sequence has already loaded its events, so playback needs only to know that
        // one is selected.
        if (m_ActiveSequenceID == NO_SEQUENCE)
            return;
        m_PlaybackInProgress = m_ControllableRecorder.StartPlayback();
        BecomeBusy();
    }

    private void OnPlaybackUpdate(float elapsed)
    {
        ShowElapsed(elapsed);
        // At 3 of 12 seconds the share is 0.25. An empty sequence has length 0, and the comparison
        // then yields 1 without dividing by it.
        FillClock(elapsed < m_CurrentSequenceDuration ? elapsed / m_CurrentSequenceDuration : 1);
    }

    private void OnPlaybackEnd()
    {
        Stop();
        // Auto hide may have closed the panel when playback began, so it is brought back for the
        // next choice.
        m_Canvas.Enabled = true;
    }

    private void Stop()
    {
        if (m_RecordInProgress)
        {
            // The file has to be written before RefreshActiveSequence below, which reads it back
            // because StopRecording forgets the sequence loaded before.
            m_ControllableRecorder.StopRecording();
            m_RecordInProgress = false;
            ShowSign(false);
            m_ClockFill.Get<Graphic>().Color = Color.White;
            // The list is not read again, so the new ID is appended and selected by hand.
            m_AllSequences.Add(m_ControllableRecorder.ActiveSequenceID);
            m_ActiveSequenceID = m_AllSequences.Count - 1;
        }
        else if (m_PlaybackInProgress)
        {
            m_ControllableRecorder.StopPlayback();
            m_PlaybackInProgress = false;
        }

        RefreshActiveSequence();
        ToggleButtonVisibility(busy: false);
    }

    private void ShowSign(bool shown)
    {
        if (!m_Sign.IsAlive())
            return;
        m_Sign.Active = shown && !m_Canvas.Enabled;
        m_SignText?.Text = $"{RECORDING} {ClockText(0)}";
    }

    private void BecomeBusy()
    {
        ToggleButtonVisibility(busy: true);
        if (m_AutoHideToggle.IsOn)
            m_Canvas.Enabled = false;
    }

    private void ToggleButtonVisibility(bool busy)
    {
        m_StopButton.SceneObject.Active = busy;
        ReadOnlySpan<Button> idleButtons =
        [
            m_StartPlaybackButton, m_PreviousSequenceButton, m_NextSequenceButton, m_DeleteControlSequenceButton,
            m_StartRecordingButton,
        ];
        foreach (var button in idleButtons)
            button.SceneObject.Active = !busy;
    }

    private void ShowElapsed(float elapsed)
    {
        int seconds = (int)elapsed;
        // The cast drops the fraction, so 7.2 and 7.9 both count as 7 and the text is rebuilt only
        // when the second changes.
        if (seconds == m_ShownSeconds)
            return;
        (m_ShownSeconds, m_CurrentTimeText.Text) = (seconds, ClockText(seconds));
        if (m_RecordInProgress)
            m_SignText?.Text = $"{RECORDING} {m_CurrentTimeText.Text}";
    }

    /// <summary>
    /// The width is a share of the parent's: 0.25 in a parent 400 wide gives 100.
    /// </summary>
    private void FillClock(float share) =>
        m_ClockFill.Size = m_ClockFill.Size with { X = m_ClockFill.Parent!.RectTransform.Size.X * share };
}
