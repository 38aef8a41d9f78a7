using Engine.UI;

namespace Tessaloom.Templates.Core;

/// <summary>
/// A page of the shop, with its header. Its cells stand for the skins of one unlock method, in their order.
/// </summary>
public abstract class BaseTab : Component
{
    public SkinUnlockMethod m_UnlockMethod;

    // The header's two looks.
    public SceneObject m_VisualOff = null!;
    public SceneObject m_VisualOn = null!;

    /// <summary>The page. It and its cells must be active when the shop starts.</summary>
    public SceneObject m_Content = null!;
    public Button m_TabButton = null!;

    // Notes for the designer; the shop reads neither.
    public List<bool> m_SkinsData = [];
    public List<BaseSkin> m_SkinAssets = [];

    protected CanvasShop m_CanvasShop = null!;
    protected SkinButton[] m_SkinButtons = [];

    private BaseSkinPreview? m_SkinPreview;

    public SkinUnlockMethod UnlockMethod => m_UnlockMethod;

    public IReadOnlyList<bool> SkinsData => m_SkinsData;

    public IReadOnlyList<BaseSkin> SkinAssets => m_SkinAssets;

    public virtual void Initialize(CanvasShop canvasShop)
    {
        m_CanvasShop = canvasShop;
        GetAllSkinButtons();
        for (int i = 0; i < m_SkinButtons.Length; i++)
            m_SkinButtons[i].Initialize(this, (int)m_UnlockMethod + i);
        m_TabButton.Clicked += TabButton_OnClick;
        m_SkinPreview = SkinPreviewManager.Instance.GetPreview(m_UnlockMethod);
    }

    public virtual void ShowVisuals(bool show)
    {
        (m_VisualOn.Active, m_VisualOff.Active, m_Content.Active) = (show, !show, show);
        if (!show)
            return;
        m_SkinPreview?.Show();
        foreach (var cell in m_SkinButtons)
            cell.UpdateVisual();
    }

    public virtual void SkinButtonClicked(SkinButton clicked)
    {
        foreach (var cell in m_SkinButtons)
            cell.SelectedButton(clicked);
        m_SkinPreview?.UpdateVisual(clicked.Skin);
    }

    protected virtual void GetAllSkinButtons() => m_SkinButtons = [.. m_Content.FindAllInChildren<SkinButton>()];

    protected virtual void TabButton_OnClick() => m_CanvasShop.ChangeTab(this);

    protected override void OnDestroyed() => m_TabButton.Clicked -= TabButton_OnClick;
}

/// <summary>The page of the skins that are found in chests.</summary>
public sealed class ChestRoomTab : BaseTab;

/// <summary>The page of the skins that are kept for watching a video, where those kept can be worn again.</summary>
public sealed class VIPTab : BaseTab;
