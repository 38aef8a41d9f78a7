using Engine.UI;

namespace Tessaloom.Widgets;

/// <summary>
/// Tells when its element is pressed and let go. Entries for entering, leaving, down and up are not run.
/// </summary>
public sealed class ButtonEventTrigger : EventTrigger
{
    private bool m_On;

    public event Action? Down;

    /// <summary>Raised when the press ends over the element.</summary>
    public event Action? Up;

    /// <summary>Raised when the press ends, wherever that is, after <see cref="Up"/>.</summary>
    public event Action? Released;

    /// <summary>
    /// Removes the handlers of <see cref="Down"/> and <see cref="Up"/>, but not those of <see cref="Released"/>.
    /// </summary>
    public void Clear() => Down = Up = null;

    public override void OnPointerEnter(PointerEvent pointer) => m_On = true;

    public override void OnPointerExit(PointerEvent pointer) => m_On = false;

    public override void OnPointerDown(PointerEvent pointer) => Down?.Invoke();

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (m_On)
            Up?.Invoke();
        Released?.Invoke();
    }
}
