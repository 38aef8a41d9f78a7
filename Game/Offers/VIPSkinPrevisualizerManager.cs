using Tessaloom.SerializableDictionaries.V2;

namespace brinkwell.VNT;

/// <summary>Keeps a preview of the VIP sword that was last on offer, for the pop-up to show.</summary>
public sealed class VIPSkinPrevisualizerManager : SingletonBehaviour<VIPSkinPrevisualizerManager>
{
    public SerializableDictionary<int, Template> m_SkinPreview = [];
    public Transform m_Parent = null!;

    /// <summary>Raised by a pick-up, with its skin's identifier, when that skin is still locked.</summary>
    public Action<int>? OnSkinAppear;

    public void ShowSkin(int id)
    {
        m_Parent.ClearChildren();
        if (m_SkinPreview.TryGetValue(id, out var preview))
            preview.Spawn(m_Parent);
    }

    protected override void OnCreate() => OnSkinAppear += ShowSkin;

    protected override void OnDestroyed() => OnSkinAppear -= ShowSkin;
}
