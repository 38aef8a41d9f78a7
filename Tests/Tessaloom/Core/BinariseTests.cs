/*
 * Fixes the form in which Binarise writes a single value as Base64 text, and checks that
 * Debinarise reads it back and copes with damaged input. The bytes follow .NET's binary
 * serialization format, so NrbfDecoder can serve as a second reader. Values supplies random
 * booleans, numbers and strings, while enumerations are tested through MEMBER, because they come
 * back as a plain int. Tests on bad input alter the result of BytesOf and pass it to ReadCheaply,
 * which returns the exception and limits the memory used.
 */
using System.Formats.Nrbf;
using CsCheck;
using Tessaloom.Core;
using static Tessaloom.MobileToolkit.Common.MobileToolkitProfile;

namespace Tests.Framework.Core;

public class BinariseTests
{
    private const AskConsentBehaviour MEMBER = (AskConsentBehaviour)2;

    /// <summary>
    /// Characters stop just below the surrogates, since a lone surrogate cannot survive UTF-8.
    /// Lengths up to 200 also reach strings whose length prefix needs two bytes, which starts at
    /// 128 encoded bytes.
    /// </summary>
    private static readonly Gen<object> Values = Gen.OneOf(
        Gen.Bool.Select(value => (object)value),
        Gen.Int.Select(value => (object)value),
        Gen.Float.Select(value => (object)value),
        Gen.Double.Select(value => (object)value),
        Gen.Decimal.Select(value => (object)value),
        Gen.String[Gen.Char['\0', '\uD7FF'], 0, 200].Select(value => (object)value));

    [Fact]
    public void EntriesHaveTheBytesThatSavedGamesHold()
    {
        Assert.Equal("AAEAAAD/////AQAAAAAAAAAGAQAAAAxBZHNJbnRlclNlZW4L", "AdsInterSeen".Binarise());
        // A number is stored as a record with its type name, so sizes depend on both: an int has
        // three value bytes more than a bool, but "Int32" is two letters shorter than "Boolean",
        // and 53 + 3 - 2 = 54.
        Assert.Equal(
            [24, 53, 54, 55, 59, 82, 201],
            ((object[])["", true, 1, 1f, 1d, 1m, MEMBER]).Select(value => BytesOf(value).Length));
        Assert.All<object>([null!, 1L, new int[1]], value => Assert.ThrowsAny<ArgumentException>(value.Binarise));
    }

    [Fact]
    public void WeAndAnIndependentDecoderReadBackEveryValue() => Values.Sample(value =>
    {
        Assert.Equal(value, value.Binarise().Debinarise());
        // A round trip alone would pass if writer and reader shared the same mistake; the separate
        // decoder rules that out.
        Assert.Equal(value, Assert.IsAssignableFrom<PrimitiveTypeRecord>(Decode(value)).Value);
    }, iter: 3000);

    [Fact]
    public void AnEnumerationIsNamedInItsRecordButReadAsAnInt()
    {
        var record = Assert.IsAssignableFrom<ClassRecord>(Decode(MEMBER));

        Assert.Equal(
            "Tessaloom.MobileToolkit.Common.MobileToolkitProfile+AskConsentBehaviour, "
                + "Tessaloom.MobileToolkit, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
            record.TypeName.AssemblyQualifiedName);
        Assert.Equal(2, record.GetInt32("value__"));
        // The type must be exactly int, so a caller that wants the enumeration has to cast.
        Assert.Equal(2, Assert.IsType<int>(MEMBER.Binarise().Debinarise()));
    }

    [Fact]
    public void DamagedEntriesGiveAValueOrAFormatErrorAndCostLittle()
    {
        var damage = Gen.Select(Gen.Int[0, 300], Gen.Int[0, 4], Gen.Byte.Array[0, 4]).Array[1, 3];
        Gen.Select(Gen.OneOf(Values, Gen.Const((object)MEMBER)), damage).Sample((value, splices) =>
        {
            byte[] bytes = BytesOf(value);
            foreach (var (place, removed, inserted) in splices)
            {
                // An array of n bytes has n + 1 places to insert at, so the remainder can also
                // point to the very end. Removing beyond the end just takes what is left.
                int at = place % (bytes.Length + 1);
                bytes = [.. bytes.Take(at), .. inserted, .. bytes.Skip(at + removed)];
            }

            // Null stands for a normal read, which is allowed because damage may still leave a
            // readable entry. Any exception other than FormatException fails the test.
            Assert.True(ReadCheaply(bytes) is null or FormatException);
        }, iter: 20_000);
    }

    [Fact]
    public void NoTruncatedOverlongOrForeignRecordIsTaken()
    {
        byte[] text = BytesOf("")[..^2], number = BytesOf(1m), member = BytesOf(MEMBER);
        // In order: a string length of int.MaxValue with no text, a length prefix that runs past
        // five bytes, an unfinished UTF-8 character, a byte after the end, a bool of 2, a decimal
        // scale of 29 where 28 is the highest, an unknown type name, and the enumeration's record
        // cut at each shorter length.
        byte[][] streams =
        [
            [.. text, 0xFF, 0xFF, 0xFF, 0xFF, 0x07, 0x0B],
            [.. text, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x0B],
            [.. text, 1, 0xC3, 0x0B],
            [.. BytesOf(1), 0],
            [.. BytesOf(true)[..^2], 2, 0x0B],
            [.. number[..^17], 0, 0, 29, 0, .. number[^13..]],
            [.. BytesOf(1).Select(b => b == 'I' ? (byte)'U' : b)],
            .. member.Select((_, length) => member[..length]),
        ];

        Assert.All(streams, bytes => Assert.IsType<FormatException>(ReadCheaply(bytes)));
    }

    private static byte[] BytesOf(object value) => Convert.FromBase64String(value.Binarise());

    private static SerializationRecord Decode(object value) => NrbfDecoder.Decode(new MemoryStream(BytesOf(value)));

    private static Exception? ReadCheaply(byte[] bytes)
    {
        // The counter covers this thread only, so tests running beside it do not disturb the
        // figure. A reader that reserved memory for a claimed length before checking it would go
        // far beyond the 100,000 bytes.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var fault = Record.Exception(Convert.ToBase64String(bytes).Debinarise);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);
        return fault;
    }
}
