using System.Text.Json;
using Engine.Storage;
using StandIns.Journal;

namespace StandIns.GameTelemetry;

/// <summary>
/// Stands in for a remote configuration: a flat JSON object in the data folder, delivered a moment after the start.
/// Without the file, nothing is delivered.
/// </summary>
public static class RemoteConfig
{
    public const string FILE_NAME = "remote-config.json";

    private static Dictionary<string, string> s_Values = [];

    public static event Action? Updated;

    public static float DeliverySeconds { get; set; } = 0.25f;

    public static string? TestId => GetValue("ab_id");

    public static string? VariantId => GetValue("ab_variant");

    public static string? GetValue(string key) => s_Values.GetValueOrDefault(key);

    internal static void Fetch() => Latency.After(DeliverySeconds, () =>
    {
        if (Read(Path.Combine(App.Host.DataFolder, FILE_NAME)) is not { } values)
            return;

        s_Values = values;
        Updated?.Invoke();
    });

    private static Dictionary<string, string>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            var file = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))
                ?? throw new JsonException("It holds no object.");
            return file.ToDictionary(entry => entry.Key, entry => AsText(entry.Value));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || LocalDisk.IsRefusal(fault))
        {
            Log.Warning($"{FILE_NAME} is ignored: {fault.Message}");
            return null;
        }
    }

    private static string AsText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => throw new JsonException("Each value has to be a text."),
    };
}
