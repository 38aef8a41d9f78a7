namespace Tessaloom.Controls;

/// <summary>The four corners of the screen, whose presses open the recorder's panel.</summary>
public enum ScreenCorner
{
    BL,
    BR,
    TL,
    TR,
}

// The gesture that opens the panel: a press in each corner of the screen, in any order and without dawdling.
public sealed partial class InputRecorderCanvas : IControllable
{
    private const float CORNER_NEAR = 0.2f;
    private const float CORNER_FAR = 0.8f;
    private const float MOST_SECONDS_BETWEEN_CORNERS = 1.5f;
    private const int CORNERS = 4;

    private readonly HashSet<ScreenCorner> m_PressedCorners = [];
    private float m_LastCornerPressTimestamp;
    private double m_AttemptStart;

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        if (timeStamp - m_LastCornerPressTimestamp > MOST_SECONDS_BETWEEN_CORNERS)
            m_PressedCorners.Clear();
        if (CornerAt(ControlManager.ScreenToViewportPoint(position)) is { } corner)
            ValidateCornerInput(corner, inputId, timeStamp);
    }

    public void ResetInputs()
    {
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
    }

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp)
    {
    }

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp)
    {
    }

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp)
    {
    }

    private static ScreenCorner? CornerAt(Vector2 point) => point switch
    {
        { X: < CORNER_NEAR, Y: < CORNER_NEAR } => ScreenCorner.BL,
        { X: > CORNER_FAR, Y: < CORNER_NEAR } => ScreenCorner.BR,
        { X: < CORNER_NEAR, Y: > CORNER_FAR } => ScreenCorner.TL,
        { X: > CORNER_FAR, Y: > CORNER_FAR } => ScreenCorner.TR,
        _ => null,
    };

    private void ValidateCornerInput(ScreenCorner corner, int inputId, float timeStamp)
    {
        if (m_PressedCorners.Count == 0)
            m_AttemptStart = Clock.Time;
        m_PressedCorners.Add(corner);
        m_LastCornerPressTimestamp = timeStamp;
        if (m_PressedCorners.Count < CORNERS)
            return;

        // The gesture is the tester's, not the player's, so a recording must not end on it.
        if (!m_Canvas.Enabled)
            m_ControllableRecorder.LeaveOut(m_AttemptStart, inputId);
        m_Canvas.Enabled = true;
        m_PressedCorners.Clear();
    }
}
