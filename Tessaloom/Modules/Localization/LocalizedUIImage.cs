using Engine.Rendering;
using Engine.UI;
using static Tessaloom.Localization.LocalizationEngine;

namespace Tessaloom.Localization;

/// <summary>
/// Shows the active language's sprite in the image of its object, or else the one that it began with.
/// </summary>
public class LocalizedUIImage : LocalizedElement
{
    /// <summary>Each language at most once: where one is listed again, its first sprite is the one shown.</summary>
    public List<LocalizationData> m_Data = [];

    private Image m_ImageComponent = null!;
    private Dictionary<Language, Sprite> m_Sprites = [];
    private Sprite? m_DefaultSprite;

    protected override void OnCreate()
    {
        m_ImageComponent = SceneObject.Get<Image>();
        m_DefaultSprite = m_ImageComponent.Sprite;
        m_Sprites = [];
        foreach (var (language, sprite) in m_Data)
            m_Sprites.TryAdd(language, sprite);
        base.OnCreate();
        RefreshIfNeeded();
    }

    protected override void Refresh()
    {
        if (!m_Sprites.TryGetValue(ActiveLanguage, out var sprite))
            Complain($"has no sprite for language {ActiveLanguage}. Using default one instead.");

        m_ImageComponent.Sprite = sprite ?? m_DefaultSprite;
    }

    public sealed record LocalizationData(Language Language, Sprite Sprite);
}
