namespace Engine.UI;

/// <summary>A control that does something when it is clicked.</summary>
public class Button : Control, IClickHandler
{
    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/>, whether or not the player could.</summary>
    public void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Guard.Run(this, listener);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Click();
    }
}
