using System.Text.Json;
using Engine.Storage;
using StandIns.Journal;

namespace StandIns.GameTelemetry;

/// <summary>
/// Stands in for a remote configuration: a flat JSON object in the data folder, delivered a moment after the start.
/// Without the file, nothing is delivered. It is read off the frame, so that a slow disk holds up no frame, and only
/// if it is a plain file of a sensible size.
/// </summary>
public static class RemoteConfig
{
    public const string FILE_NAME = "remote-config.json";

    /// <summary>Far more than the few keys of a configuration need.</summary>
    public const int MOST_BYTES = 64 * 1024;

    private static Dictionary<string, string> s_Values = [];

    public static event Action? Updated;

    public static float DeliverySeconds { get; set; } = 0.25f;

    public static string? TestId => GetValue("ab_id");

    public static string? VariantId => GetValue("ab_variant");

    public static string? GetValue(string key) => s_Values.GetValueOrDefault(key);

    internal static void Fetch()
    {
        string path = Path.Combine(App.Host.DataFolder, FILE_NAME);
        var reading = Task.Run(() => Read(path));
        Latency.After(DeliverySeconds, () => reading.IsCompleted, () =>
        {
            var (values, fault) = reading.Result;
            if (fault is not null)
                Log.Warning($"{FILE_NAME} is ignored: {fault}");
            if (values is null)
                return;

            s_Values = values;
            Updated?.Invoke();
        });
    }

    /// <returns>The values, or else why the file is ignored; neither when there is no file.</returns>
    private static (Dictionary<string, string>? Values, string? Fault) Read(string path)
    {
        try
        {
            if (PlainFile.Read(path, MOST_BYTES) is not { } contents)
                return (null, null);

            // Read through a stream, which skips the byte-order mark that some text editors leave.
            var file = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(new MemoryStream(contents))
                ?? throw new JsonException("It holds no object.");
            return (file.ToDictionary(entry => entry.Key, entry => AsText(entry.Value)), null);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || LocalDisk.IsRefusal(fault))
        {
            return (null, fault.Message);
        }
    }

    private static string AsText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
        _ => throw new JsonException("Each value has to be a text."),
    };
}
