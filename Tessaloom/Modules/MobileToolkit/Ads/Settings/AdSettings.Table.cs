/*
 * Converts platform settings between typed values and the texts in m_Settings. SetSettings encodes
 * a value; the typed getters decode it through Read, which gives the caller's default when the key
 * is absent or the text cannot be parsed. LoadSettingsIntoObject uses those getters to fill marked
 * fields, with the field's name as the key, so renaming a field cuts it off from its stored entry.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using static System.Globalization.CultureInfo;

namespace Tessaloom.MobileToolkit.Ads;

// The table of platform settings. Its entries are texts in the invariant culture, so one file suits every machine.
public partial class AdSettings
{
    /// <summary>
    /// The D3 format in ToString writes the same width, so the two must change together.
    /// </summary>
    private const int CHANNEL_DIGITS = 3;

    /// <summary>Fills every field of an object that is marked <see cref="AdSettingsAttribute"/>.</summary>
    public static void LoadSettingsIntoObject(object caller)
    {
        var settings = AdManager.Settings;
        // Reflection leaves out the private fields of base classes, so a marked field is found
        // there only if it is visible to derived classes.
        var fields = caller.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var field in fields.Where(field => field.IsDefined(typeof(AdSettingsAttribute))))
            field.SetValue(caller, settings.ValueFor(field, field.GetValue(caller)));
    }

    /// <summary>Reads RRRGGGBBBAAA, each channel from 0 to 255.</summary>
    public static Color ToColor(string text)
    {
        // 255128000255 gives 1, about 0.502, 0 and 1. A text shorter than twelve characters makes
        // AsSpan throw, which Read turns into the default but a direct caller has to handle.
        return new(Channel(0), Channel(1), Channel(2), Channel(3));

        float Channel(int index) =>
            int.Parse(text.AsSpan(index * CHANNEL_DIGITS, CHANNEL_DIGITS), InvariantCulture) / 255f;
    }

    public static string ToString(Color color)
    {
        return Channel(color.R) + Channel(color.G) + Channel(color.B) + Channel(color.A);

        // The zeros in front matter because ToColor cuts by position: 0 becomes 000, and 0.5
        // becomes 127.5, which rounds to 128. Channels are expected from 0 to 1.
        static string Channel(float value) => ((int)MathF.Round(value * 255)).ToString("D3", InvariantCulture);
    }

    /// <summary>
    /// Enumerations are stored as numbers because ValueFor reads them back as integers. A true bool
    /// becomes True, the text that GetSettingsAsBool compares with, and null becomes an empty text.
    /// </summary>
    public void SetSettings<T>(string key, T value) => m_Settings[key] = value switch
    {
        Color color => ToString(color),
        Enum member => member.ToString("D"),
        _ => Convert.ToString(value, InvariantCulture) ?? "",
    };

    public int GetSettingsAsInt(string key, int defaultValue) =>
        Read(key, defaultValue, static text => int.Parse(text, InvariantCulture));

    public float GetSettingsAsFloat(string key, float defaultValue) => Read(
        key, defaultValue, static text => float.Parse(text, System.Globalization.NumberStyles.Float, InvariantCulture));

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetSettingsAsString(string key, string? defaultValue) =>
        Read(key, defaultValue, static text => text);

    /// <summary>
    /// The comparison is exact: any other text gives false, with neither an error nor the default.
    /// </summary>
    public bool GetSettingsAsBool(string key, bool defaultValue) =>
        Read(key, defaultValue, static text => text == bool.TrueString);

    public Color GetSettingsAsColor(string key, Color defaultValue) => Read(key, defaultValue, ToColor);

    /// <summary>
    /// An absent entry gives zero, false or null, which replaces whatever the field's initializer
    /// had set. A field of a type not listed here keeps its current value.
    /// </summary>
    private object? ValueFor(FieldInfo field, object? current) => field.FieldType switch
    {
        { IsEnum: true } type => Enum.ToObject(type, GetSettingsAsInt(field.Name, 0)),
        var type when type == typeof(int) => GetSettingsAsInt(field.Name, 0),
        var type when type == typeof(string) => GetSettingsAsString(field.Name, null),
        var type when type == typeof(bool) => GetSettingsAsBool(field.Name, false),
        var type when type == typeof(float) => GetSettingsAsFloat(field.Name, 0),
        var type when type == typeof(Color) => GetSettingsAsColor(field.Name, default),
        _ => current,
    };

    private T Read<T>(string key, T defaultValue, Func<string, T> decode)
    {
        if (!m_Settings.TryGetValue(key, out string? text))
            return defaultValue;

        // Format and overflow errors come from the number parsers, argument errors from a colour
        // text that is too short. Other exceptions pass through to the caller.
        try
        {
            return decode(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            // The text is left out: the table also holds keys.
            Debug.LogError($"[AdSettings] The entry {key} is not a valid {typeof(T).Name}");
            return defaultValue;
        }
    }
}
