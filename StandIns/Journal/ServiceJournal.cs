using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Storage;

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

    // Kept between records, which come in bursts during play: at the start of a level, each service has its say.
    private static readonly ArrayBufferWriter<byte> s_Line = new();
    private static readonly Lock s_Writing = new();
    private static Utf8JsonWriter? s_Json;
    private static (string Folder, string File)? s_Path;

    private static bool s_HasWarned;

    /// <summary>Records a call that a service accepted. Never pass it a key or a token.</summary>
    /// <param name="arguments">
    /// Texts, numbers, flags, enumerations, lists and dictionaries of those, or values that write themselves.
    /// </param>
    public static void Record(string service, string call, params ReadOnlySpan<(string Name, object? Value)> arguments)
    {
        using var writing = s_Writing.EnterScope();
        var line = Format(service, call, arguments);
        string path = PathIn(App.Host.DataFolder);
        try
        {
            if (DataFile.Append(path, line) > MAX_BYTES)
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
        s_Line.ResetWrittenCount();
        var json = s_Json ??= new Utf8JsonWriter(s_Line);
        json.Reset(s_Line);
        json.WriteStartObject();
        json.WriteString("service", service);
        json.WriteString("call", call);
        foreach (var (name, value) in arguments)
        {
            json.WritePropertyName(name);
            if (value is IJournalValue own)
                own.WriteTo(json);
            else
                JsonSerializer.Serialize(json, value, s_Options);
        }

        json.WriteEndObject();
        json.Flush();
        s_Line.Write("\n"u8);
        return s_Line.WrittenSpan;
    }

    private static string PathIn(string folder)
    {
        if (s_Path is not { } path || path.Folder != folder)
            s_Path = path = (folder, Path.Combine(folder, FILE_NAME));
        return path.File;
    }

    private static void DropOlderHalf(string path)
    {
        var newer = File.ReadAllBytes(path).AsSpan()[^(MAX_BYTES / 2)..];
        DataFile.Replace(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
