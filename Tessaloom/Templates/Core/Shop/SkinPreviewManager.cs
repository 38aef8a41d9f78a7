using Tessaloom.Core.Singletons;
using Tessaloom.SerializableDictionaries.V2;

namespace Tessaloom.Templates.Core;

/// <summary>Knows the previews below it by their unlock method. Of two for one method, the first counts.</summary>
public sealed class SkinPreviewManager : SingletonBehaviour<SkinPreviewManager>
{
    private readonly SerializableDictionary<SkinUnlockMethod, BaseSkinPreview> m_SkinUnlockMethodBaseSkinPreviews = [];

    public BaseSkinPreview? GetPreview(SkinUnlockMethod method) =>
        m_SkinUnlockMethodBaseSkinPreviews.TryGetValue(method, out var preview) ? preview : null;

    protected override void OnCreate()
    {
        foreach (var preview in FindAllInChildren<BaseSkinPreview>())
            m_SkinUnlockMethodBaseSkinPreviews.TryAdd(preview.SkinUnlockMethod, preview);
    }
}
