using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A run of symbols that share a baseline. Its width leaves out the blanks at which it was wrapped.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>A text measured and broken into lines. Lengths are in ems, so one measuring serves every size.</summary>
public sealed class TextBlock
{
    /// <summary>The room that an inline sprite takes in its line.</summary>
    internal const float SPRITE_ADVANCE = 1.1f;

    // A text in a box of exactly its own width must not wrap over a rounding error.
    private const float TOLERANCE = 1e-3f;
    private const int FIT_STEPS = 8;

    private readonly List<Symbol> m_Symbols = [];
    private readonly List<Glyph?> m_Glyphs = [];
    private readonly List<float> m_Advances = [];
    private readonly List<TextLine> m_Lines = [];
    private bool m_SplitAWord;

    public ReadOnlySpan<Symbol> Symbols => CollectionsMarshal.AsSpan(m_Symbols);

    /// <summary>The lines of the last <see cref="Break"/>: always one or more.</summary>
    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(m_Lines);

    /// <summary>From one baseline to the next.</summary>
    public float LineHeight { get; set; } = 1.2f;

    public float Width { get; private set; }

    public float Height => m_Lines.Count * LineHeight;

    /// <param name="tracking">Room added after every character.</param>
    public void Measure(ReadOnlySpan<char> text, Font font, bool readTags = true, float tracking = 0)
    {
        Markup.Parse(text, m_Symbols, readTags);
        m_Glyphs.Clear();
        m_Advances.Clear();
        foreach (var symbol in Symbols)
        {
            var glyph = symbol.IsSprite || symbol.Code == '\n'
                ? null
                : (symbol.Bold ? Font.Heavy : font).GlyphFor(symbol.Code);
            if (glyph is not null && m_Glyphs is [.., { } previous] && previous.Font == glyph.Font)
                m_Advances[^1] += glyph.Font.Between(previous, glyph);
            m_Glyphs.Add(glyph);
            m_Advances.Add(symbol.IsSprite ? SPRITE_ADVANCE : glyph?.Advance + tracking ?? 0);
        }
    }

    /// <summary>Breaks lines after blanks and hyphens, and inside a word only when it is too long for a line.</summary>
    public void Break(float maxWidth = float.PositiveInfinity)
    {
        m_Lines.Clear();
        (Width, m_SplitAWord) = (0, false);
        for (int start = 0; start <= m_Symbols.Count;)
        {
            var line = ReadLine(start, maxWidth + TOLERANCE, out start);
            m_Lines.Add(line);
            Width = MathF.Max(Width, line.Width);
        }
    }

    /// <summary>
    /// Finds the largest size in a range at which whole words fit a box, and breaks the lines for it.
    /// </summary>
    /// <returns>The size; the smallest when none fits.</returns>
    public float Fit(Vector2 box, float minSize, float maxSize, bool wrap)
    {
        if (Fits(box / maxSize, wrap) || minSize >= maxSize)
            return maxSize;
        if (!wrap)
            return MathF.Max(minSize, MathF.Min(box.X / MathF.Max(Width, TOLERANCE), box.Y / InkHeight));

        for (int step = 0; step < FIT_STEPS; step++)
        {
            float size = (minSize + maxSize) / 2;
            (minSize, maxSize) = Fits(box / size, wrap) ? (size, maxSize) : (minSize, size);
        }

        Break(box.X / minSize);
        return minSize;
    }

    internal Glyph? GlyphAt(int index) => m_Glyphs[index];

    internal float AdvanceAt(int index) => m_Advances[index];

    /// <summary>The height without the leading above the first line and below the last.</summary>
    private float InkHeight => Height - LineHeight + 1;

    private bool Fits(Vector2 box, bool wrap)
    {
        Break(wrap ? box.X : float.PositiveInfinity);
        return !m_SplitAWord && Width <= box.X + TOLERANCE && InkHeight <= box.Y + TOLERANCE;
    }

    private TextLine ReadLine(int start, float maxWidth, out int next)
    {
        var (wrapped, resume) = (new TextLine(start, start, 0), start);
        var inked = wrapped;
        float width = 0;
        int at = start;
        for (; at < m_Symbols.Count && !Is(at, '\n'); at++)
        {
            bool blank = Is(at, ' ') || Is(at, '\t');
            if (!blank && at > start && width + m_Advances[at] > maxWidth)
            {
                bool splits = wrapped.End == start;
                m_SplitAWord |= splits;
                next = splits ? at : resume;
                return splits ? new(start, at, width) : wrapped;
            }

            width += m_Advances[at];
            if (!blank)
                inked = new(start, at + 1, width);
            if (MayBreakAfter(at))
                (wrapped, resume) = (inked, at + 1);
        }

        next = at + 1;
        return width > maxWidth ? inked : new(start, at, width);
    }

    private bool MayBreakAfter(int index)
    {
        if (index + 1 == m_Symbols.Count)
            return false;
        if (Is(index, '-') || Is(index, '/'))
            return index > 0 && !Is(index - 1, ' ') && !Is(index + 1, '/');

        // French sets a blank before tall punctuation and inside its quotation marks, which must stay with their word.
        return (Is(index, ' ') || Is(index, '\t'))
            && m_Symbols[index + 1] is not { IsSprite: false, Code: '!' or '?' or ':' or ';' or '»' }
            && !(index > 0 && Is(index - 1, '«'));
    }

    private bool Is(int index, char character) => m_Symbols[index] is { IsSprite: false } s && s.Code == character;
}
