using System.Text.Json;
using Engine.UI;

namespace Tessaloom.MobileToolkit.GDPR;

/// <summary>One section of the consent wording.</summary>
internal readonly struct Wording(JsonElement texts)
{
    /// <summary>A text, with the application's name filled in; empty if the key is missing.</summary>
    public string this[string key] => Member(key).ToString().Replace("%APP%", App.Info.Name);

    public Wording Section(string name) => new(Member(name));

    /// <summary>Sets labels' texts. Without the section they keep those that they were designed with.</summary>
    public void Fill(params ReadOnlySpan<(Label? Label, string Key)> fields)
    {
        if (texts.ValueKind != JsonValueKind.Object)
            return;
        foreach (var (label, key) in fields)
            label?.Text = this[key];
    }

    private JsonElement Member(string key) =>
        texts.ValueKind == JsonValueKind.Object && texts.TryGetProperty(key, out var member) ? member : default;
}
