using static Tessaloom.Localization.LocalizationEngine;

namespace Tessaloom.Localization;

/// <summary>A component that shows something anew whenever the language is no longer the one that it showed.</summary>
public abstract class LocalizedElement : Component
{
    private bool m_Initialized;
    private Language m_Language;

    protected override void OnCreate() => OnLanguageChanged += Follow;

    protected override void OnFirstFrame() => RefreshIfNeeded();

    protected override void OnDestroyed() => OnLanguageChanged -= Follow;

    protected abstract void Refresh();

    protected void RefreshIfNeeded()
    {
        if (m_Initialized && m_Language == ActiveLanguage)
            return;

        (m_Initialized, m_Language) = (true, ActiveLanguage);
        Refresh();
    }

    /// <summary>Points the developer at the element. The release build stays silent.</summary>
    protected void Complain(string problem)
    {
        if (App.IsDevelopmentBuild)
            Debug.LogWarning($"[Localization] {SceneObject.Path} {problem}");
    }

    private void Follow(Language language) => RefreshIfNeeded();
}
