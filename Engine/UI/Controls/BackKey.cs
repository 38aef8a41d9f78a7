using Engine.Input;

namespace Engine.UI;

/// <summary>
/// Lets Escape press the button beside it, whenever the pointer could. So of several screens only the frontmost hears
/// the key, and none does while input is held.
/// </summary>
public sealed class BackKey : Component
{
    // One press closes one screen, not also the one that it uncovers.
    private static long s_AnsweredFrame = -1;

    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.Escape) || s_AnsweredFrame == Clock.Frame)
            return;

        var button = Get<Button>();
        if (!button.IsUsable
            || Pointer.TopAt(this.RectTransform.ScreenPoint(new(0.5f)))?.FindInParents<Button>() != button)
            return;
        s_AnsweredFrame = Clock.Frame;
        button.Click();
    }
}
