/*
 * Initialize finds the button among the row's children and sends its clicks to OnClickedButton, a
 * virtual method that the do-once row extends to shut its button off.
 */
using Engine.UI;

namespace Tessaloom.Cheats;

/// <summary>The row of a cheat that takes nothing.</summary>
public class CheatMenuButton : CheatMenuBase
{
    protected Button m_Button = null!;

    public override void Initialize(CheatMenuCanvas cheatMenu, int index, string name)
    {
        base.Initialize(cheatMenu, index, name);
        m_Button = FindInChildren<Button>()!;
        m_Button.Clicked += OnClickedButton;
    }

    protected virtual void OnClickedButton() => InvokeCheat();
}

/// <summary>A button row that works once.</summary>
public sealed class CheatMenuDoOnce : CheatMenuButton
{
    private const string BUTTON_CLICKED_NAME = "Done";

    protected override void OnClickedButton()
    {
        // The cheat goes first, so an exception that escapes it leaves the button enabled.
        base.OnClickedButton();
        m_Button.Interactable = false;
        m_Button.FindInChildren<Label>()?.Text = BUTTON_CLICKED_NAME;
    }
}
