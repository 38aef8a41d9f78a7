/*
 * Turns the raw bytes of a font's GPOS table into advance changes for pairs of glyph ids. The
 * constructor walks the lookup list once and keeps the byte positions of the pair subtables whose
 * layout the reader handles; each query then searches the bytes in place, in the order those
 * subtables were found. Positions are absolute indexes into the table, while the offsets stored in
 * it count from the structure that holds them. Numbers are big-endian.
 */
using System.Buffers.Binary;

namespace Engine.UI;

/// <summary>
/// Reads from an OpenType font's positioning table how much closer two glyphs should stand, as in "AY".
/// </summary>
internal sealed class Kerning
{
    /// <summary>"GPOS".</summary>
    public const uint TABLE = 0x47504F53;

    private const int PAIR_LOOKUP = 2;
    private const int EXTENSION_LOOKUP = 9;
    private const int ADVANCE_ONLY = 4;

    private readonly byte[] m_Table;
    private readonly List<int> m_PairTables = [];

    public Kerning(byte[] table)
    {
        m_Table = table;
        int lookups = Follow(0, 8);
        for (int i = 0; i < Word(lookups); i++)
        {
            int lookup = Follow(lookups, 2 + 2 * i);
            for (int j = 0; j < Word(lookup + 4); j++)
                Consider(Word(lookup), Follow(lookup, 6 + 2 * j));
        }
    }

    /// <returns>The change to the left glyph's advance, in the font's units.</returns>
    public int Between(int left, int right)
    {
        foreach (int pairs in m_PairTables)
        {
            if (CoverageIndex(Follow(pairs, 2), left) is not { } index)
                continue;
            // A class subtable that covers the left glyph ends the search even when its value is
            // 0; a list of single pairs without the right glyph lets later subtables try.
            if (Word(pairs) == 2)
                return ByClass(pairs, left, right);

            int partners = Follow(pairs, 10 + 2 * index);
            if (Search(partners, stride: 4, right, ranges: false) is { } record)
                return (short)Word(record + 2);
        }

        return 0;
    }

    private void Consider(int kind, int subtable)
    {
        // An extension only wraps another subtable: it gives the real kind and a 32-bit offset
        // from its own start.
        if (kind == EXTENSION_LOOKUP)
            Consider(Word(subtable + 2), subtable + BinaryPrimitives.ReadInt32BigEndian(m_Table.AsSpan(subtable + 4)));
        else if (kind == PAIR_LOOKUP && Word(subtable + 4) == ADVANCE_ONLY && Word(subtable + 6) == 0)
            m_PairTables.Add(subtable);
    }

    private int ByClass(int pairs, int left, int right)
    {
        // Rows are left classes: with 5 right classes, left 2 and right 3 give cell 13, at byte
        // 42.
        int cell = ClassOf(Follow(pairs, 8), left) * Word(pairs + 14) + ClassOf(Follow(pairs, 10), right);
        return (short)Word(pairs + 16 + 2 * cell);
    }

    /// <summary>
    /// A plain list yields the record's ordinal, so a match at coverage + 8 is index 2; no match
    /// stays null through the arithmetic.
    /// </summary>
    private int? CoverageIndex(int coverage, int glyph) => Word(coverage) == 1
        ? (Search(coverage + 2, stride: 2, glyph, ranges: false) - coverage - 4) / 2
        : Search(coverage + 2, stride: 6, glyph, ranges: true) is { } range
            ? Word(range + 4) + glyph - Word(range)
            : null;

    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return Search(classes + 2, stride: 6, glyph, ranges: true) is { } range ? Word(range + 4) : 0;
        int index = glyph - Word(classes + 2);
        // Glyphs outside the listed run belong to class 0.
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>
    /// Finds a glyph in a counted, sorted list of records that each begin with a glyph or a range of them.
    /// </summary>
    private int? Search(int list, int stride, int glyph, bool ranges)
    {
        for (int low = 0, high = Word(list); low < high;)
        {
            int middle = (low + high) / 2, record = list + 2 + middle * stride;
            if (glyph < Word(record))
                high = middle;
            else if (glyph > Word(ranges ? record + 2 : record))
                low = middle + 1;
            else
                return record;
        }

        return null;
    }

    private int Follow(int start, int field) => start + Word(start + field);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(m_Table.AsSpan(at));
}
