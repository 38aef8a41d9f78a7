using Engine.Rendering;
using Tessaloom.Core;

namespace Tessaloom.Templates.Core;

/// <summary>Shows a copy of the skin's model, as a bare silhouette while the skin is locked.</summary>
public class DefaultSkinPreview : BaseSkinPreview
{
    public override void UpdateVisual(BaseSkin skin)
    {
        m_PlaceToSpawnSkinPreview.ClearChildren();
        skin.PreviewObject.Spawn(
            m_PlaceToSpawnSkinPreview.Position, m_PlaceToSpawnSkinPreview.Rotation, m_PlaceToSpawnSkinPreview);
        if (!skin.IsUnlocked)
            HideVisual();
    }

    protected override void HideVisual()
    {
        foreach (var renderer in m_PlaceToSpawnSkinPreview.FindAllInChildren<Renderer>())
        {
            // Only the particles: they may share their object with a part of the model.
            renderer.Enabled &= renderer is not ParticleSystem;
            renderer.Materials = Array.ConvertAll(renderer.Materials, _ => m_HiddenPreviewMaterial);
        }
    }

    protected override void OnFirstFrame() => SkinManager.Instance.OnSkinChanged += ShowSkin;

    protected override void OnDestroyed() => SkinManager.Instance?.OnSkinChanged -= ShowSkin;

    private void ShowSkin(int id) => UpdateVisual(SkinManager.Instance.GetSkin(id)!);
}
