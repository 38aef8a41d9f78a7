/*
 * Turns one value into the bytes of a complete stream: a header, one root record and an end mark.
 * Write joins the three, Root picks the lead bytes by the value's runtime type, and Text and Words
 * encode the payload behind them.
 */
using static Tessaloom.Core.RecordFormat;

namespace Tessaloom.Core;

/// <summary>Writes one value in the <see cref="RecordFormat"/>.</summary>
internal static class RecordWriter
{
    public static byte[] Write(object value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return [.. Header, .. Root(value), MESSAGE_END];
    }

    /// <summary>
    /// An unlisted type, such as long, or an enumeration not based on int ends in the
    /// ArgumentException. GetBits gives a decimal as lo, mid, hi, flags, but the record holds
    /// flags, hi, lo, mid: 1.5m becomes 65536, 0, 15, 0.
    /// </summary>
    private static byte[] Root(object value) => value switch
    {
        string text => [.. TextLead, .. Text(text)],
        bool truth => [.. BoolLead, .. Bytes(writer => writer.Write(truth))],
        int number => [.. IntLead, .. Words(number)],
        float number => [.. FloatLead, .. Bytes(writer => writer.Write(number))],
        double number => [.. DoubleLead, .. Bytes(writer => writer.Write(number))],
        decimal number when decimal.GetBits(number) is [int lo, int mid, int hi, int flags] =>
            [.. DecimalLead, .. Words(flags, hi, lo, mid)],
        Enum member when member.GetTypeCode() == TypeCode.Int32 =>
        [
            .. LibraryLead, .. Text(LibraryOf(member.GetType())),
            .. EnumLead, .. Text(member.GetType().FullName!), .. EnumMembers, .. Words((int)value),
        ],
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be stored.", nameof(value)),
    };

    /// <summary>A library is a module, such as Tessaloom.MobileToolkit, however the modules are compiled.</summary>
    private static string LibraryOf(Type type)
    {
        // Namespace parts after the second are dropped, so Tessaloom.MobileToolkit.Common gives
        // Tessaloom.MobileToolkit.
        string? module = type.Namespace is null
            ? type.Assembly.GetName().Name
            : string.Join('.', type.Namespace.Split('.').Take(2));
        return $"{module}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    }

    private static byte[] Text(string text) => Bytes(writer => writer.Write(text));

    private static byte[] Words(params int[] words) => Bytes(writer => Array.ForEach(words, writer.Write));
}
