/*
 * Filters the input callbacks of Controllable down to one finger, whose id m_InputID holds from an
 * accepted press until its release or a reset. Moves, holds, taps and swipes with another id are
 * dropped, while orientation changes pass regardless. The events are static, so a subscriber stays
 * attached until it unsubscribes, whatever becomes of this object.
 */
namespace Tessaloom.Controls;

/// <summary>Follows one finger that did not come down on the interface, and republishes it as static events.</summary>
public sealed class SimpleGameControls : Controllable
{
    /// <summary>
    /// Must differ from every real id, because the handlers compare ids without checking for it.
    /// </summary>
    private const int NO_INPUT = -1;

    private int m_InputID = NO_INPUT;

    public static event Action<Vector2>? OnPress;

    /// <summary>With the position, and the movement since the last frame.</summary>
    public static event Action<Vector2, Vector2>? OnMove;

    public static event Action<Vector2>? OnHeld;

    public static event Action<Vector2>? OnRelease;

    public static event Action<Vector2>? OnSwipe;

    public static event Action<Vector2>? OnTap;

    public static event Action<Vector2>? OnDoubleTap;

    public static event Action<Quaternion>? OnGyro;

    /// <summary>The finger is no longer followed, and no release will come for it.</summary>
    public static event Action? OnReset;

    public override void ResetInputs()
    {
        base.ResetInputs();
        m_InputID = NO_INPUT;
        OnReset?.Invoke();
    }

    protected override void OnInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        // With finger 0 followed, a press by finger 1 is ignored, and 1 stays ignored after 0
        // lifts until it is pressed anew.
        if (m_InputID != NO_INPUT || ControlManager.IsPointerOverUIObject(position))
            return;
        m_InputID = inputId;
        OnPress?.Invoke(position);
    }

    protected override void OnInputHeld(int inputId, Vector2 position, float timeStamp) =>
        Raise(OnHeld, inputId, position);

    protected override void OnInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
        if (inputId == m_InputID)
            OnMove?.Invoke(position, delta);
    }

    protected override void OnInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        if (inputId != m_InputID)
            return;
        // Cleared before the event, so that a handler that throws cannot leave the finger followed
        // and block later presses.
        m_InputID = NO_INPUT;
        OnRelease?.Invoke(position);
    }

    protected override void OnTapInput(int inputId, Vector2 position, float timeStamp) =>
        Raise(OnTap, inputId, position);

    protected override void OnDoubleTapInput(int inputId, Vector2 position, float timeStamp) =>
        Raise(OnDoubleTap, inputId, position);

    protected override void OnSwipeInput(int inputId, Vector2 direction, float timeStamp) =>
        Raise(OnSwipe, inputId, direction);

    protected override void OnAttitudeChanged(Quaternion orientation, float timeStamp) => OnGyro?.Invoke(orientation);

    /// <summary>
    /// A gesture that arrives after the release has cleared the id is dropped.
    /// </summary>
    private void Raise(Action<Vector2>? gesture, int inputId, Vector2 value)
    {
        if (inputId == m_InputID)
            gesture?.Invoke(value);
    }
}
