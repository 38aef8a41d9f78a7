using Engine.Rendering;

namespace Tessaloom.Templates.Core;

/// <summary>A stage on which a camera films the skin that is selected in one tab of the shop.</summary>
public abstract class BaseSkinPreview : Component
{
    public SkinUnlockMethod m_SkinUnlockMethod;
    public Camera m_Camera = null!;

    /// <summary>What a locked skin is shown in, all over.</summary>
    public Material m_HiddenPreviewMaterial = null!;
    public Transform m_PlaceToSpawnSkinPreview = null!;

    public SkinUnlockMethod SkinUnlockMethod => m_SkinUnlockMethod;

    /// <summary>Shows the skin that is worn, if it is one of this preview's.</summary>
    public virtual void Show()
    {
        if (NeedUpdateVisual(BaseData.Instance.CurrentSkinId, out var skin))
            UpdateVisual(skin!);
    }

    public abstract void UpdateVisual(BaseSkin skin);

    protected abstract void HideVisual();

    protected virtual bool NeedUpdateVisual(int skinId, out BaseSkin? skin)
    {
        skin = SkinManager.Instance.GetSkin(skinId);
        return skin?.UnlockMethod == m_SkinUnlockMethod;
    }
}
