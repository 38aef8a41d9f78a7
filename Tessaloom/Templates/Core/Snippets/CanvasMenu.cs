using Engine.UI;

namespace Tessaloom.Templates.Core.Snippets;

/// <summary>The least that a menu screen needs, for a new game to copy and grow.</summary>
public class CanvasMenu : BaseCanvas
{
    public Button m_ShopButton = null!;

    public void Play() => BaseGameManager.Instance.InGame();

    public void OpenShop() => BaseGameManager.Instance.InShop();

    protected override void OnCreate()
    {
        Initialize();
        m_ShopButton.Clicked += OpenShop;
    }
}
