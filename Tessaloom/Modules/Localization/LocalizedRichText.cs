using Engine.UI;

namespace Tessaloom.Localization;

/// <summary>Keeps the label of its object in the active language. Setting a property does not refresh it.</summary>
public class LocalizedRichText : LocalizedElement
{
    private Label? m_Text;

    public string TextID { get; set; } = "";

    /// <summary>Keys and values in turn.</summary>
    public string[]? Variables { get; set; }

    public LocalizationEngine.Case Case { get; set; }

    public void RefreshText()
    {
        m_Text ??= SceneObject.Get<Label>();
        m_Text.Text = LocalizationEngine.GetText(TextID, Case, Variables);
        if (m_Text.Text == LocalizationEngine.LOCALIZATION_ERROR)
            Complain("has a localization error.");

        if (SceneObject.FindInParents<LayoutGroup>() is { } group)
            Layout.Rebuild((RectTransform)group.Transform);
    }

    protected override void Refresh() => RefreshText();
}
