using Engine.UI;
using static Tessaloom.Controls.InputRecorderController;

namespace Tessaloom.Controls;

/// <summary>The input source that plays a recording, one at a time, to the receivers and to the interface.</summary>
public sealed class RecordedInputPlaybackController : BaseGameController
{
    // Without it, the rounding of a stored time could hold an event back for a whole frame.
    private const float TIME_TOLERANCE = 0.0005f;

    private static Queue<InputData>? s_PlaybackSession;
    private static double s_StartTimestamp;

    private readonly Dictionary<int, SceneObject> m_ActiveUIObjects = [];

    /// <summary>Raised on every frame of a playback, with the seconds since it began.</summary>
    public static event Action<float>? OnPlaybackUpdate;

    /// <summary>Raised when a recording has been played to its end, not when it is stopped.</summary>
    public static event Action? OnPlaybackEnd;

    /// <summary>Plays a copy of the events, unless something is playing already.</summary>
    public static void StartSession(Queue<InputData>? session)
    {
        if (session is not null && s_PlaybackSession is null)
            (s_PlaybackSession, s_StartTimestamp) = (new(session), Clock.Time);
    }

    public static void StopSession() => s_PlaybackSession = null;

    public override void ManualUpdate()
    {
        if (s_PlaybackSession is null)
            return;

        float elapsed = (float)(Clock.Time - s_StartTimestamp);
        OnPlaybackUpdate?.Invoke(elapsed);

        // Any listener, and any button that is replayed, may stop the session.
        while (s_PlaybackSession?.TryPeek(out var next) == true && next.Timestamp <= elapsed + TIME_TOLERANCE)
            Play(s_PlaybackSession.Dequeue());

        if (s_PlaybackSession is { Count: 0 })
        {
            OnPlaybackEnd?.Invoke();
            StopSession();
        }
    }

    private void Play(InputData input)
    {
        var controls = ControlManager.Instance;
        switch (input.InputEvent)
        {
            case InputEvent.Held:
                controls.NotifyInputHeld(input.Id, input.Position, input.Timestamp);
                break;
            case InputEvent.Moved:
                Raise(input, PointerEventType.Move, PointerEventType.Drag);
                controls.NotifyInputMoved(input.Id, input.Position, input.Delta, input.Timestamp);
                break;
            case InputEvent.Pressed when TakeAim(input):
                Raise(input, PointerEventType.Down, PointerEventType.BeginDrag, PointerEventType.PrepareDrag);
                controls.NotifyInputPressed(input.Id, input.Position, input.Timestamp);
                break;
            case InputEvent.Released:
                Raise(input, PointerEventType.Click, PointerEventType.Up, PointerEventType.EndDrag);
                m_ActiveUIObjects.Remove(input.Id);
                controls.NotifyInputReleased(input.Id, input.Position, input.Timestamp);
                break;
        }
    }

    /// <summary>Remembers the element that a press falls on.</summary>
    /// <returns>False if it was recorded on an element, and there is none now.</returns>
    private bool TakeAim(InputData press)
    {
        m_ActiveUIObjects.Remove(press.Id);
        if (!press.OnUI)
            return true;

        if (ControlManager.GetCurrentUIObject(press.Position) is not { } element)
        {
            Debug.LogWarning("[Input Recorder] Trying to playback press event on unknown UI element");
            return false;
        }

        m_ActiveUIObjects[press.Id] = element;
        return true;
    }

    private void Raise(InputData input, params ReadOnlySpan<PointerEventType> types)
    {
        var element = m_ActiveUIObjects.GetValueOrDefault(input.Id);
        foreach (var type in types)
        {
            if (element.IsAlive())
                Pointer.Raise(element, type, new(input.Position, input.Delta));
        }
    }
}
