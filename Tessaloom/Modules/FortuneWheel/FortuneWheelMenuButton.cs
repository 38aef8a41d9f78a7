using Tessaloom.Templates.Core;

namespace Tessaloom.FortuneWheel;

/// <summary>Shows the button that leads to the wheel in the menu, and in no other state.</summary>
public sealed class FortuneWheelMenuButton : Component
{
    public SceneObject m_Button = null!;

    protected override void OnCreate() => BaseGameManager.Instance.OnStateChanged += ShowButton;

    protected override void OnDestroyed() => BaseGameManager.Instance?.OnStateChanged -= ShowButton;

    private void ShowButton(State state) => m_Button.Active = state == State.MENU;
}
