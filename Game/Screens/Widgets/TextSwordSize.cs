using System.Diagnostics;

namespace brinkwell.VNT;

/// <summary>
/// Shows the sword's real size to whoever runs the game under a debugger, and removes itself for anyone else.
/// </summary>
public sealed class TextSwordSize : Component
{
    public Label m_Text = null!;

    protected override void OnFirstFrame()
    {
        if (!Debugger.IsAttached)
            SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.CurrentState == State.INGAME && SwordPlayerBehaviour.Instance is { } runner)
            m_Text.SetNumber(runner.Sword.RealSize, format: "0.##", prefix: "SWORD SIZE : ");
    }
}
