using Engine.UI;

namespace Tessaloom.MobileToolkit;

/// <summary>Keeps the loading bar at the start-up manager's progress.</summary>
public class LoadingScene : Component
{
    public Image m_LoadingBar = null!;

    protected override void OnFrame() => m_LoadingBar.FillAmount = MobileToolkitManager.Instance.LoadingProgress;
}
