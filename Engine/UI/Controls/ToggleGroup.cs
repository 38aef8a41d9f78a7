namespace Engine.UI;

/// <summary>Makes a choice of toggles: switching one on switches the others off.</summary>
public sealed class ToggleGroup : Component
{
    // Replaced, never edited, so that a listener may add or destroy toggles while they are being switched.
    private Toggle[] m_Toggles = [];

    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>The members, in the order in which they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => m_Toggles;

    internal void Join(Toggle toggle) => m_Toggles = [.. m_Toggles, toggle];

    internal void Leave(Toggle toggle) => m_Toggles = Array.FindAll(m_Toggles, other => other != toggle);
}
