/*
 * Turns raw input notifications into gestures, with one TouchInput per input id as memory. A
 * press, hold or move updates the record and then calls the matching hook. A release measures the
 * finger against its press, first for a swipe and then for a tap, and calls OnInputReleased last.
 * A tap is also compared with the one before it, which decides between OnTapInput and
 * OnDoubleTapInput.
 */
using System.Text;

namespace Tessaloom.Controls;

/// <summary>
/// An input receiver that recognises taps, double taps and swipes on top of the raw notifications. Override what you
/// want to hear.
/// </summary>
public abstract partial class Controllable : IControllable
{
    private const float TAP_MAXPIXELDISTANCE = 10;
    private const float TAP_MAXDELAY = 0.2f;
    private const float DOUBLETAP_MAXPIXELDISTANCE = 30;
    private const float DOUBLETAP_MAXDELAY = 0.5f;
    /// <summary>
    /// With time stamps from zero up, the gap to this value is at least 1 s, which is over
    /// DOUBLETAP_MAXDELAY, so no tap can pair with it.
    /// </summary>
    private const float NO_TAP = -1;

    /// <summary>
    /// Keyed by input id. A released record stays here, marked free, until ResetInputs clears them
    /// all.
    /// </summary>
    private readonly Dictionary<int, TouchInput> m_RecordedInputs = [];
    private Vector2 m_LastTapInputPos;
    private float m_LastTapInputTS = NO_TAP;
    /// <summary>
    /// Kept squared so that it compares with LengthSquared without a root: 0.6 means about 0.77 cm.
    /// </summary>
    private float m_SwipeMinCmDistanceSqr = 0.6f;
    private float m_SwipeTimeThreshold = 0.25f;
    private bool m_SwipeOnMove;

    public void StartControls() => ControlManager.Instance.AddControllable(this);

    public void StopControls() => ControlManager.Instance.RemoveControllable(this);

    /// <param name="distance">The shortest swipe, squared, in centimetres.</param>
    /// <param name="time">The longest swipe, in seconds from the press.</param>
    /// <param name="swipeOnMove">Whether a swipe may fire before the finger lifts.</param>
    public void SetSwipeThresholds(float distance, float time, bool swipeOnMove) =>
        (m_SwipeMinCmDistanceSqr, m_SwipeTimeThreshold, m_SwipeOnMove) = (distance, time, swipeOnMove);

    /// <summary>
    /// A finger that is still down loses its press, so its next hold or move is taken as a new one
    /// from there. The last tap is not forgotten.
    /// </summary>
    public virtual void ResetInputs() => m_RecordedInputs.Clear();

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        // Initialize must run even on a record that RecordOf has just made, since RecordOf marks
        // it as not pressed on the UI. For an id seen before, it wipes the previous press.
        RecordOf(inputId, position, timeStamp)
            .Initialize(position, timeStamp, ControlManager.IsPointerOverUIObject(position));
        OnInputPressed(inputId, position, timeStamp);
    }

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp)
    {
        RecordOf(inputId, position, timeStamp).Move(position, timeStamp);
        OnInputHeld(inputId, position, timeStamp);
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
        // An input met here for the first time is skipped, as it has no press to measure from;
        // RecordOf then opens its record below.
        if (m_SwipeOnMove && m_RecordedInputs.TryGetValue(inputId, out var input))
            RecogniseSwipe(input, position, timeStamp);
        RecordOf(inputId, position, timeStamp).Move(position, timeStamp);
        OnInputMoved(inputId, position, delta, timeStamp);
    }

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        if (m_RecordedInputs.TryGetValue(inputId, out var input))
        {
            // Gestures are dropped only when the finger both went down and came up over the UI. A
            // press on the UI that is dragged off it can still end in a swipe.
            if (!(input.PressOnUI && ControlManager.IsPointerOverUIObject(position)))
            {
                RecogniseSwipe(input, position, timeStamp);
                RecogniseTap(input, position, timeStamp);
            }

            input.Release();
        }

        // Runs even for an input without a record, and after any gesture hook of the same release.
        OnInputReleased(inputId, position, timeStamp);
    }

    public void NotifyAttitudeChanged(Quaternion orientation, float timeStamp) =>
        OnAttitudeChanged(orientation, timeStamp);

    /// <summary>Announces a tap, or a double tap in its place.</summary>
    /// <returns>Whether it was a double tap.</returns>
    public bool NotifyTapInput(int inputId, Vector2 position, float timeStamp)
    {
        // RecogniseTap stores the press of the earlier tap but passes the release of this one, so
        // the half second spans both taps: a press at 1.00 s and a second release at 1.45 s make a
        // double tap. This method only reads that memory; RecogniseTap is what updates it.
        bool isDouble = IsWithin(DOUBLETAP_MAXPIXELDISTANCE, position, m_LastTapInputPos)
            && timeStamp - m_LastTapInputTS < DOUBLETAP_MAXDELAY;
        if (isDouble)
            OnDoubleTapInput(inputId, position, timeStamp);
        else
            OnTapInput(inputId, position, timeStamp);
        return isDouble;
    }

    /// <summary>A line for each input that has been seen.</summary>
    public string GetDebugString()
    {
        var text = new StringBuilder();
        foreach (var input in m_RecordedInputs.Values)
            text.Append(input).Append('\n');
        return text.ToString();
    }

    protected virtual void OnInputPressed(int inputId, Vector2 position, float timeStamp)
    {
    }

    protected virtual void OnInputHeld(int inputId, Vector2 position, float timeStamp)
    {
    }

    protected virtual void OnInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
    }

    protected virtual void OnInputReleased(int inputId, Vector2 position, float timeStamp)
    {
    }

    protected virtual void OnTapInput(int inputId, Vector2 position, float timeStamp)
    {
    }

    protected virtual void OnDoubleTapInput(int inputId, Vector2 position, float timeStamp)
    {
    }

    /// <param name="direction">From the press to here, in pixels.</param>
    protected virtual void OnSwipeInput(int inputId, Vector2 direction, float timeStamp)
    {
    }

    protected virtual void OnAttitudeChanged(Quaternion orientation, float timeStamp)
    {
    }

    /// <summary>
    /// Squares both sides to spare a root. The limit itself is outside: points exactly 10 pixels
    /// apart are not within 10.
    /// </summary>
    private static bool IsWithin(float pixels, Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < pixels * pixels;

    // An input whose press was never seen counts as pressed where it is first met.
    private TouchInput RecordOf(int inputId, Vector2 position, float timeStamp)
    {
        if (!m_RecordedInputs.TryGetValue(inputId, out var input))
        {
            m_RecordedInputs[inputId] = input = new TouchInput(inputId);
            input.Initialize(position, timeStamp, pressOnUI: false);
        }

        return input;
    }

    private void RecogniseSwipe(TouchInput input, Vector2 position, float timeStamp)
    {
        var displacement = position - input.InitialPosition;
        // The swipe mark allows one swipe per press, which matters with swipes on move, where this
        // runs on every move and again on release. Both limits are inclusive, and the time counts
        // from the press, so a finger that rests first and flicks later gives none.
        if (!input.InputUsedSwipe
            && timeStamp - input.InitialTimestamp <= m_SwipeTimeThreshold
            && ControlManager.ScreenToCmPoint(displacement).LengthSquared() >= m_SwipeMinCmDistanceSqr)
        {
            OnSwipeInput(input.Id, displacement, timeStamp);
            input.UseSwipe();
        }
    }

    private void RecogniseTap(TouchInput input, Vector2 position, float timeStamp)
    {
        // Only the two ends of the press count, not the path between them.
        if (!IsWithin(TAP_MAXPIXELDISTANCE, position, input.InitialPosition)
            || timeStamp - input.InitialTimestamp >= TAP_MAXDELAY)
            return;

        // Forgetting the pair after a double tap makes a third quick tap a single one again: tap,
        // double tap, tap. A single tap replaces the remembered one, so a tap too late for the
        // first can still pair with the next.
        if (NotifyTapInput(input.Id, position, timeStamp))
            m_LastTapInputTS = NO_TAP;
        else
            (m_LastTapInputPos, m_LastTapInputTS) = (input.InitialPosition, input.InitialTimestamp);
    }
}
