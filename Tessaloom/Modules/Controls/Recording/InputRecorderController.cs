using Engine.Input;
using Engine.UI;

namespace Tessaloom.Controls;

/// <summary>
/// Records what the <see cref="ControlManager"/> dispatches into a file, and loads such files to be played.
/// </summary>
public sealed partial class InputRecorderController : IControllable
{
    public const string NAME_PREFIX = "ControlSequence";
    public const string FILE_EXTENSION = ".csv";

    private readonly HashSet<int> m_ActiveUIInputs = [];
    private readonly HashSet<int> m_LeftOutInputs = [];
    private Queue<InputData>? m_RecordedSession;
    private bool m_RecordInProgress;
    private double m_StartTimestamp;
    private (string ID, InputData[] Events)? m_Loaded;

    public string ActiveSequenceID { get; private set; } = "";

    private static bool IsPanelSelected => Pointer.Selected?.FindInParents<InputRecorderCanvas>() is not null;

    /// <returns>False if a recording is already being made.</returns>
    public bool StartRecording(string id)
    {
        if (m_RecordInProgress)
            return false;

        (m_RecordedSession, ActiveSequenceID, m_RecordInProgress, m_StartTimestamp) = ([], id, true, Clock.Time);
        ControlManager.Instance.AddControllable(this);

        // The click that started the recording has yet to be dispatched.
        if (IsPanelSelected && Touches.Current is [var click, ..])
            m_ActiveUIInputs.Add(click.Finger);
        return true;
    }

    public void StopRecording()
    {
        if (!m_RecordInProgress)
            return;

        m_RecordInProgress = false;
        ControlManager.Instance.RemoveControllable(this);
        m_ActiveUIInputs.Clear();
        m_Loaded = null;
        m_LeftOutInputs.Clear();
        RecordingFile.Write(ActiveSequenceID, m_RecordedSession!);
    }

    /// <summary>
    /// Takes out of a running recording what it received from a moment on, and the rest of a touch that is under way:
    /// a gesture that was meant for the tools and not for the game.
    /// </summary>
    /// <param name="since">The game clock's time at that moment.</param>
    public void LeaveOut(double since, int inputId)
    {
        if (!m_RecordInProgress)
            return;

        float from = (float)(since - m_StartTimestamp);
        m_RecordedSession = new(m_RecordedSession!.Where(input => input.Timestamp < from));
        m_LeftOutInputs.Add(inputId);
    }

    /// <returns>False if nothing has been recorded or loaded.</returns>
    public bool StartPlayback()
    {
        RecordedInputPlaybackController.StartSession(m_RecordedSession);
        return m_RecordedSession is not null;
    }

    public void StopPlayback() => RecordedInputPlaybackController.StopSession();

    /// <summary>
    /// A recording that is missing or malformed is logged, and counts as empty. The one loaded last is not read again,
    /// so that it is reported once, however often it is played.
    /// </summary>
    /// <returns>Its length in seconds.</returns>
    public float LoadSequence(string id)
    {
        if (m_Loaded?.ID != id)
            m_Loaded = (id, RecordingFile.Read(id));
        var events = m_Loaded.Value.Events;
        (ActiveSequenceID, m_RecordedSession) = (id, new(events));
        return events is [.., var last] ? last.Timestamp : 0;
    }

    public void DeleteActiveSequence()
    {
        m_Loaded = null;
        RecordingFile.Delete(ActiveSequenceID);
    }

    /// <param name="filter">What the first part of an ID must be; empty for every recording.</param>
    public List<string> ListAllSequences(string filter)
    {
        string wanted = RecordingFile.Clean(filter);
        return
        [
            .. RecordingFile.Names()
                .Where(name => name.StartsWith(NAME_PREFIX, StringComparison.Ordinal))
                .Select(name => name.Split('_')[1..])
                .Where(parts => wanted == "" || parts.FirstOrDefault() == wanted)
                .Select(parts => string.Join('_', parts)),
        ];
    }

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        bool onUI = ControlManager.IsPointerOverUIObject(position);
        if (onUI)
            m_ActiveUIInputs.Add(inputId);
        Record(InputEvent.Pressed, inputId, position, onUI: onUI);
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) =>
        Record(InputEvent.Moved, inputId, position, delta);

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) =>
        Record(InputEvent.Held, inputId, position);

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        Record(InputEvent.Released, inputId, position);
        m_ActiveUIInputs.Remove(inputId);
        m_LeftOutInputs.Remove(inputId);
    }

    /// <summary>
    /// A button that opens a screen locks the input before its release is dispatched. That release is recorded here,
    /// or the replay would hold the button down and never click it.
    /// </summary>
    public void ResetInputs()
    {
        foreach (var (finger, phase, position, _) in Touches.Current)
        {
            if (m_RecordInProgress && phase == TouchPhase.Ended && m_ActiveUIInputs.Contains(finger))
                NotifyInputReleased(finger, position, 0);
        }
    }

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp)
    {
    }

    private void Record(InputEvent kind, int id, Vector2 position, Vector2 delta = default, bool onUI = false)
    {
        bool worksThePanel = m_ActiveUIInputs.Contains(id) && IsPanelSelected;
        if (!worksThePanel && !m_LeftOutInputs.Contains(id))
            m_RecordedSession?.Enqueue(new((float)(Clock.Time - m_StartTimestamp), id, position, kind, delta, onUI));
    }
}
