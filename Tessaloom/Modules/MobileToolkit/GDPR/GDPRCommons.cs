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

    // Each asset is judged once, so that a fault in one is reported once however many screens read it.
    private static readonly Dictionary<string, JsonElement?> s_Usable = [];

    /// <summary>
    /// The wording to use when no consent file can be read, in the same shape, every section and text that a screen
    /// shows included. A file that lacks any of those is not used, for a player must see what they consent to.
    /// </summary>
    public static string BuiltInWording { get; set; } = "{}";

    /// <summary>
    /// Sections of texts by key: those of the system language's file or, if it cannot be used, of the other
    /// language's, or else the built-in wording. A file that is passed over is reported once, with its fault.
    /// </summary>
    public static JsonElement GetLocalizationDictionary(ProjectType projectType)
    {
        string prefix = LOCALIZATION_PREFIXES[projectType];
        string[] names = App.Host.Device.Language == FRENCH
            ? [prefix + FRENCH, prefix + ENGLISH]
            : [prefix + ENGLISH, prefix + FRENCH];
        var builtIn = JsonElement.Parse(BuiltInWording);
        List<string> faults = [];
        int passedOver = 0;
        JsonElement? found = null;
        while (passedOver < names.Length && (found = Usable(names[passedOver], builtIn, faults)) is null)
            passedOver++;

        string source = found is null ? "the wording built into the game" : $"{names[passedOver]}.json";
        foreach (string fault in faults)
            Debug.LogError($"{fault}: the consent texts come from {source} instead");
        return found ?? builtIn;
    }

    internal static Wording Section(string name, ProjectType projectType = ProjectType.VZero) =>
        new Wording(GetLocalizationDictionary(projectType)).Section(name);

    /// <param name="faults">
    /// Gets what is wrong with the file, the first time that it is judged. One that is there but cannot be parsed has
    /// been reported as it was read.
    /// </param>
    private static JsonElement? Usable(string name, JsonElement builtIn, List<string> faults)
    {
        if (s_Usable.TryGetValue(name, out var known))
            return known;

        var asset = Assets.Find<TextAsset>(name);
        var wording = asset is null ? null : Parse(asset.Text);
        string? fault = wording is { } texts ? Fault(texts, builtIn)
            : asset is not null ? "is not JSON"
            : File.Exists(Path.Combine(App.Host.SettingsFolder, name + ".json")) ? null
            : "is missing";
        if (fault is not null)
            faults.Add($"{name}.json {fault}");
        return s_Usable[name] = fault is null ? wording : null;
    }

    private static JsonElement? Parse(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>What keeps a file from standing for the built-in wording, if anything.</summary>
    private static string? Fault(JsonElement file, JsonElement builtIn)
    {
        if (file.ValueKind != JsonValueKind.Object)
            return $"holds {file.ValueKind.ToString().ToLowerInvariant()}, not sections of texts";

        foreach (var section in builtIn.EnumerateObject())
        {
            if (!file.TryGetProperty(section.Name, out var texts) || texts.ValueKind != JsonValueKind.Object)
                return $"has no section \"{section.Name}\"";

            foreach (var text in section.Value.EnumerateObject())
            {
                if (!texts.TryGetProperty(text.Name, out var words) || words.ValueKind != JsonValueKind.String
                    || words.GetString() is "")
                    return $"has no text \"{section.Name}/{text.Name}\"";
            }
        }

        return null;
    }
}
