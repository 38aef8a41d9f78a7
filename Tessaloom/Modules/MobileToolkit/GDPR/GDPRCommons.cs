using System.Text.Json;
using Engine.Storage;

namespace Tessaloom.MobileToolkit.GDPR;

/// <summary>Finds the consent wording: French on a French system, and English on any other.</summary>
public static class GDPRCommons
{
    private const string ENGLISH = "en";
    private const string FRENCH = "fr";

    private static readonly Dictionary<ProjectType, string> LOCALIZATION_PREFIXES = new()
    {
        [ProjectType.Production] = "gdpr_",
        [ProjectType.VZero] = "gdpr_",
    };

    /// <summary>
    /// Sections of texts by key. English stands in for a French file that is missing; with no file at all there are
    /// no sections, and the screens still work.
    /// </summary>
    public static JsonElement GetLocalizationDictionary(ProjectType projectType)
    {
        string prefix = LOCALIZATION_PREFIXES[projectType];
        var file = (App.Host.Device.Language == FRENCH ? Assets.Find<TextAsset>(prefix + FRENCH) : null)
            ?? Assets.Find<TextAsset>(prefix + ENGLISH);
        return file is null ? default : JsonElement.Parse(file.Text);
    }

    internal static Wording Section(string name, ProjectType projectType = ProjectType.VZero) =>
        new Wording(GetLocalizationDictionary(projectType)).Section(name);
}
