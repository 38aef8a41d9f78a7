using SkiaSharp;

namespace Engine.UI;

/// <summary>One weight of the embedded typeface. All of its measures are in ems, with y up from the baseline.</summary>
public sealed class Font
{
    /// <summary>The height of a capital letter.</summary>
    internal const float CAP_HEIGHT = 0.711f;

    // Outlines are asked for at the size of the font's own grid, where no rounding can bend them.
    private const float UNITS_PER_EM = 2048;

    private readonly string m_Resource;
    private readonly Dictionary<int, Glyph> m_Glyphs = [];

    // Pictures that have words in them may be drawn on other threads.
    private readonly Lazy<SKFont> m_Face;

    private Font(string resource) => (m_Resource, m_Face) = (resource, new(Load));

    /// <summary>For titles, buttons and numbers, and for what stands between bold tags.</summary>
    public static Font Heavy { get; } = new("Roboto-Black.ttf");

    /// <summary>For running text.</summary>
    public static Font Regular { get; } = new("Roboto-Medium.ttf");

    private SKFont Face => m_Face.Value;

    private Kerning Kerning => field ??= new(Face.Typeface.GetTableData(Kerning.TABLE));

    /// <summary>
    /// The outline of a line of text, y down from its baseline, for pictures that have words in them.
    /// </summary>
    public SKPath Outline(string text, float size)
    {
        var path = Face.GetTextPath(text);
        path.Transform(SKMatrix.CreateScale(size / UNITS_PER_EM, size / UNITS_PER_EM));
        return path;
    }

    /// <summary>
    /// Makes the glyphs of some characters now, as behind a loading screen, so that the first text to show them does
    /// not hold up its frame.
    /// </summary>
    public void Prepare(string characters)
    {
        foreach (char character in characters)
            GlyphFor(character).TryGetField(out _, out _);
    }

    internal Glyph GlyphFor(int character)
    {
        if (!m_Glyphs.TryGetValue(character, out var glyph))
            m_Glyphs[character] = glyph = Measure(character);
        return glyph;
    }

    /// <summary>What to add to the advance of a glyph when another follows it.</summary>
    internal float Between(Glyph left, Glyph right) => Kerning.Between(left.Id, right.Id) / UNITS_PER_EM;

    internal SKPath Outline(ushort glyphId, float size)
    {
        var path = Face.GetGlyphPath(glyphId) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / UNITS_PER_EM, size / UNITS_PER_EM));
        return path;
    }

    private Glyph Measure(int character)
    {
        // French sets a narrow unbreakable space before tall punctuation, and the typeface has only the thin one.
        ushort id =
            Face.GetGlyph(character switch { '\u202F' => '\u2009', '\u2011' => '-', '\t' => ' ', _ => character });
        Span<float> width = stackalloc float[1];
        Span<SKRect> ink = stackalloc SKRect[1];
        Face.GetGlyphWidths([id], width, ink);
        return new Glyph(this, id, width[0] / UNITS_PER_EM, hasInk: !ink[0].IsEmpty);
    }

    private SKFont Load()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(m_Resource)!;
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), UNITS_PER_EM)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
