using Engine.UI;

namespace Tessaloom.Localization;

/// <summary>Localises labels from code.</summary>
public static class LocalizationTools
{
    /// <summary>Has a label show a localised text, from now on and through every change of language.</summary>
    public static void Localize(
        Label textComponent, string textID, LocalizationEngine.Case casing = default, params string[]? variables)
    {
        var owner = textComponent.SceneObject;
        var localized = owner.Find<LocalizedRichText>() ?? owner.Add(new LocalizedRichText());
        (localized.TextID, localized.Variables, localized.Case) = (textID, variables, casing);
        localized.RefreshText();
    }
}
