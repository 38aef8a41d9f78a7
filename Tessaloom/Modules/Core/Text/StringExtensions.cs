using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Serialization;

namespace Tessaloom.Core;

/// <summary>Texts as data: numbers that read the same in every culture, and values encoded for storing.</summary>
public static partial class StringExtensions
{
    private static readonly XmlReaderSettings s_UntrustedXml =
        new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreWhitespace = true };

    [GeneratedRegex(@"U\+([A-F0-9]{5})")]
    private static partial Regex CodePointEscape { get; }

    /// <summary>The empty text is 0.</summary>
    public static int ToInt(this string text) => text == "" ? 0 : int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>The empty text is 0, and "12%" is 0.12.</summary>
    public static float ToFloat(this string text) => ToFraction<float>(text);

    /// <inheritdoc cref="ToFloat"/>
    public static double ToDouble(this string text) => ToFraction<double>(text);

    /// <inheritdoc cref="ToFloat"/>
    public static decimal ToDecimal(this string text) => ToFraction<decimal>(text);

    /// <summary>Everything but the word "false" is true: "0" and the empty text too.</summary>
    public static bool ToBool(this string text) => !text.Equals("false", StringComparison.OrdinalIgnoreCase);

    /// <summary>"1.2.3" as 10203, for up to five parts. What is not a version is 0.</summary>
    public static int ToVersionInt(this string? version)
    {
        int number = 0;
        foreach (string part in (version ?? "").Split('.'))
        {
            if (!int.TryParse(part, out int value))
                return 0;
            number = unchecked(number * 100 + value);
        }

        return number;
    }

    /// <summary>A text, bool, int, float, double, decimal or enumeration as a record stream in Base64.</summary>
    public static string Binarise(this object value) => Convert.ToBase64String(RecordWriter.Write(value));

    /// <summary>The reverse of <see cref="Binarise"/>, but an enumeration comes back as its int.</summary>
    /// <exception cref="FormatException">The text is not something that <see cref="Binarise"/> could give.</exception>
    public static object Debinarise(this string text) => RecordReader.Read(Convert.FromBase64String(text));

    public static string XMLSerialize<T>(this T value, Type type)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        new XmlSerializer(type).Serialize(text, value);
        return text.ToString();
    }

    /// <exception cref="InvalidOperationException">The text is not the XML of a T, or it has a DTD.</exception>
    public static T? XMLDeserialize<T>(this string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), s_UntrustedXml);
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    public static byte[] ToBytes(this string text) => Encoding.UTF8.GetBytes(text);

    public static string FromBytes(this byte[] bytes) => Encoding.UTF8.GetString(bytes);

    /// <summary>Replaces each "U+" and five upper-case hexadecimal digits by that character.</summary>
    public static string UTF8ToUTF32(this string text)
    {
        try
        {
            return CodePointEscape.Replace(
                text, escape => char.ConvertFromUtf32(Convert.ToInt32(escape.Groups[1].Value, 16)));
        }
        catch (ArgumentException exception)
        {
            Debug.LogWarningCat(
                "[String Extensions] Exception ",
                exception.Message,
                " was raised during UTF32ization, returning original string instead");
            return text;
        }
    }

    private static T ToFraction<T>(string text) where T : INumber<T> => text switch
    {
        "" => T.Zero,
        [.. var number, '%'] => number.Contains('%')
            ? throw new FormatException("Unexpected percentage string")
            : T.Parse(number, CultureInfo.InvariantCulture) / T.CreateChecked(100),
        _ => T.Parse(text, CultureInfo.InvariantCulture),
    };
}
