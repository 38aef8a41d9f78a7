using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace StandIns.Journal;

/// <summary>
/// Where the stand-ins write what a real service would have been sent: one JSON object a line, in the data folder.
/// The file is bounded; the oldest lines make room.
/// </summary>
public static class ServiceJournal
{
    public const string FILE_NAME = "services.jsonl";
    public const int MAX_BYTES = 1 << 20;

    private static readonly JsonSerializerOptions s_Options = new()
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static bool s_HasWarned;

    /// <summary>Records a call that a service accepted. Never pass it a key or a token.</summary>
    /// <param name="arguments">Texts, numbers, flags, enumerations, or lists and dictionaries of those.</param>
    public static void Record(string service, string call, params ReadOnlySpan<(string Name, object? Value)> arguments)
    {
        var line = Format(service, call, arguments);
        string path = Path.Combine(App.Host.DataFolder, FILE_NAME);
        try
        {
            if (Append(path, line) > MAX_BYTES)
                DropOlderHalf(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk must neither stop the game nor fill the log.
            if (!s_HasWarned)
                Log.Warning($"{FILE_NAME} cannot be written: {exception.Message}");
            s_HasWarned = true;
        }
    }

    private static ReadOnlySpan<byte> Format(string service, string call, ReadOnlySpan<(string, object?)> arguments)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("service", service);
            json.WriteString("call", call);
            foreach (var (name, value) in arguments)
            {
                json.WritePropertyName(name);
                JsonSerializer.Serialize(json, value, s_Options);
            }

            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    /// <returns>The length of the file.</returns>
    private static long Append(string path, ReadOnlySpan<byte> line)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        file.Write(line);
        return file.Length;
    }

    private static void DropOlderHalf(string path)
    {
        var newer = File.ReadAllBytes(path).AsSpan()[^(MAX_BYTES / 2)..];
        string temporary = path + ".tmp";
        File.WriteAllBytes(temporary, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        File.Move(temporary, path, overwrite: true);
    }
}
