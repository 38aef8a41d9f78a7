using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;
using static Tessaloom.Core.RecordFormat;

namespace Tessaloom.Core;

/// <summary>
/// Reads one value in the <see cref="RecordFormat"/> from bytes that anyone may have edited. It takes nothing but what
/// <see cref="RecordWriter"/> writes, trusts no length, and never makes a type that the bytes name.
/// </summary>
internal ref struct RecordReader
{
    private ReadOnlySpan<byte> m_Rest;

    public static object Read(ReadOnlySpan<byte> bytes)
    {
        var reader = new RecordReader { m_Rest = bytes };
        reader.Expect(Header);
        object value = reader.ReadRoot();
        return reader.m_Rest is [MESSAGE_END] ? value : throw Malformed("it does not end after its value");
    }

    private static FormatException Malformed(string reason) => new($"This is not a stored value: {reason}.");

    private object ReadRoot() =>
        Skip(TextLead) ? ReadText()
        : Skip(BoolLead) ? ReadBool()
        : Skip(IntLead) ? ReadInt()
        : Skip(FloatLead) ? BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)))
        : Skip(DoubleLead) ? BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double)))
        : Skip(DecimalLead) ? ReadDecimal()
        : Skip(LibraryLead) ? (object)ReadEnum()
        : throw Malformed("its record is of an unknown kind");

    private int ReadEnum()
    {
        ReadText();
        Expect(EnumLead);
        ReadText();
        Expect(EnumMembers);
        return ReadInt();
    }

    private bool ReadBool() => Take(1)[0] switch
    {
        0 => false,
        1 => true,
        _ => throw Malformed("its truth value is neither 0 nor 1"),
    };

    private int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    private decimal ReadDecimal()
    {
        var (flags, hi, lo, mid) = (ReadInt(), ReadInt(), ReadInt(), ReadInt());
        try
        {
            return new decimal([lo, mid, hi, flags]);
        }
        catch (ArgumentException)
        {
            throw Malformed("its decimal has an impossible scale");
        }
    }

    private string ReadText()
    {
        var bytes = Take(ReadLength());
        return Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : throw Malformed("its text is not UTF-8");
    }

    /// <summary>Seven bits a byte, low bits first, in at most five bytes.</summary>
    private long ReadLength()
    {
        long length = 0;
        for (int shift = 0; shift < 32; shift += 7)
        {
            byte next = Take(1)[0];
            length |= (next & 0x7FL) << shift;
            if (next < 0x80)
                return length;
        }

        throw Malformed("a length in it has no end");
    }

    private ReadOnlySpan<byte> Take(long count)
    {
        if (count > m_Rest.Length)
            throw Malformed("it is cut short");

        var taken = m_Rest[..(int)count];
        m_Rest = m_Rest[taken.Length..];
        return taken;
    }

    private bool Skip(ReadOnlySpan<byte> bytes)
    {
        bool found = m_Rest.StartsWith(bytes);
        if (found)
            m_Rest = m_Rest[bytes.Length..];
        return found;
    }

    private void Expect(ReadOnlySpan<byte> bytes)
    {
        if (!Skip(bytes))
            throw Malformed("its layout is unknown");
    }
}
