using System.Text;

namespace Tessaloom.Core;

/// <summary>The few [MS-NRBF] records that stored values take. Saved games depend on each byte.</summary>
internal static class RecordFormat
{
    public const byte MESSAGE_END = 0x0B;

    private const byte SYSTEM_CLASS = 0x04;
    private const byte CLASS = 0x05;
    private const byte TEXT = 0x06;
    private const byte LIBRARY = 0x0C;

    private const int ROOT_ID = 1;
    private const int LIBRARY_ID = 2;

    private const byte PRIMITIVE_MEMBER = 0x00;

    private enum Primitive : byte
    {
        Boolean = 0x01,
        Double = 0x06,
        Int32 = 0x08,
        Single = 0x0B,
    }

    /// <summary>Record type 0, root 1, header id -1, version 1.0.</summary>
    public static ReadOnlySpan<byte> Header => [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0];

    // All that stands between the header and the value is the same for every value of a kind.
    public static byte[] BoolLead { get; } = SystemClass("System.Boolean", Primitive.Boolean, "m_value");
    public static byte[] IntLead { get; } = SystemClass("System.Int32", Primitive.Int32, "m_value");
    public static byte[] FloatLead { get; } = SystemClass("System.Single", Primitive.Single, "m_value");
    public static byte[] DoubleLead { get; } = SystemClass("System.Double", Primitive.Double, "m_value");
    public static byte[] DecimalLead { get; } =
        SystemClass("System.Decimal", Primitive.Int32, "flags", "hi", "lo", "mid");
    public static byte[] TextLead { get; } = Opening(TEXT, ROOT_ID);

    // An enumeration has its library's name after the first of these, and its own after the second.
    public static byte[] LibraryLead { get; } = Opening(LIBRARY, LIBRARY_ID);
    public static byte[] EnumLead { get; } = Opening(CLASS, ROOT_ID);

    public static byte[] EnumMembers { get; } = Bytes(writer =>
    {
        WriteMembers(writer, Primitive.Int32, "value__");
        writer.Write(LIBRARY_ID);
    });

    public static byte[] Bytes(Action<BinaryWriter> write)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8))
            write(writer);
        return bytes.ToArray();
    }

    private static byte[] Opening(byte recordType, int id) => Bytes(writer =>
    {
        writer.Write(recordType);
        writer.Write(id);
    });

    private static byte[] SystemClass(string name, Primitive memberType, params string[] members) => Bytes(writer =>
    {
        writer.Write(Opening(SYSTEM_CLASS, ROOT_ID));
        writer.Write(name);
        WriteMembers(writer, memberType, members);
    });

    private static void WriteMembers(BinaryWriter writer, Primitive type, params string[] members)
    {
        writer.Write(members.Length);
        Array.ForEach(members, writer.Write);
        writer.Write([.. members.Select(_ => PRIMITIVE_MEMBER), .. members.Select(_ => (byte)type)]);
    }
}
