using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// Saves and loads an object as its stored fields: those that are public or marked <see cref="StoredAttribute"/>.
/// They may hold numbers, texts, enumerations, arrays, lists and other such objects, or something registered with
/// <see cref="Assets"/>, which is stored as its name. Hash tables and delegates are not stored.
/// </summary>
public static class Json
{
    public static string Save(object value, bool indented = false)
    {
        using var bytes = new MemoryStream();
        var layout =
            new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(bytes, layout))
            FieldWriter.WriteWhole(writer, value);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }

    /// <inheritdoc cref="Load(string, Type)"/>
    public static T Load<T>(string text) => (T)Load(text, typeof(T));

    /// <summary>A field that the text leaves out keeps its initial value; a member with no field is ignored.</summary>
    /// <exception cref="JsonException">The text is malformed. The message says where.</exception>
    public static object Load(string text, Type type)
    {
        using var document = Parse(text);
        return FieldReader.ReadWhole(document.RootElement, type, "$");
    }

    internal static JsonDocument Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text);
        }
        catch (JsonException fault)
        {
            // The parser ends its message with the place counted from 0, which no text editor would agree with.
            string reason = fault.Message.Split(" LineNumber:")[0];
            throw new JsonException($"line {fault.LineNumber + 1}, column {fault.BytePositionInLine + 1}: {reason}");
        }
    }
}
