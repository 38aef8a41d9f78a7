using Engine.Input;

namespace Engine.UI;

/// <summary>
/// A screen that takes over the window as another application's would on a phone, such as a full-screen ad. What was
/// still on its way to the game when it opens (the rest of a burst of clicks on the button that asked for it) is not
/// passed on: it would close the screen at once, or open it again as soon as it could. Nor is what was on its way to
/// the screen when it closes passed on to the game beneath. Its face, the first button in it, counts one click however
/// often it is pressed.
/// </summary>
public static class Takeover
{
    /// <summary>Opens a copy of a screen, which outlasts its scene: one that went with it would never close.</summary>
    /// <param name="faceClicked">Called at the first click on the screen's face.</param>
    public static SceneObject Open(Template screen, Action faceClicked)
    {
        InputQueue.DropPending();
        var copy = screen.Spawn();
        copy.Persistent = true;
        var face = copy.FindAllInChildren<Button>()[0];
        face.Clicked += ClickedOnce;
        return copy;

        void ClickedOnce()
        {
            face.Clicked -= ClickedOnce;
            faceClicked();
        }
    }

    /// <summary>Takes the screen away at once, so that nothing more in this frame meets it.</summary>
    public static void Close(SceneObject screen)
    {
        screen.Inactive().Destroy();
        InputQueue.DropPending();
    }
}
