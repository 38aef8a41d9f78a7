using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// A character of a font. Its advance is known at once; its distance field is made when it is first drawn.
/// </summary>
internal sealed class Glyph(Font font, ushort id, float advance, bool hasInk)
{
    /// <summary>How far from the edge, in ems, the field tells distances; no outline can be wider.</summary>
    public const float REACH = 0.1875f;

    private const float TEXELS_PER_EM = 64;

    private bool m_AwaitsField = hasInk;
    private Rect m_Box;
    private Sprite? m_Field;

    public Font Font => font;

    public ushort Id => id;

    public float Advance => advance;

    /// <summary>Finds the field in the atlas, and the box in ems that it covers. A blank has none.</summary>
    public bool TryGetField(out Rect box, out Rect uv)
    {
        if (m_AwaitsField)
            MakeField();
        (box, uv) = (m_Box, m_Field?.Uv ?? default);
        return m_Field is not null;
    }

    private void MakeField()
    {
        const float MARGIN = REACH * TEXELS_PER_EM;
        m_AwaitsField = false;
        using var outline = font.Outline(id, TEXELS_PER_EM);
        var cell = SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, MARGIN, MARGIN), outwards: true);
        outline.Transform(SKMatrix.CreateTranslation(-cell.Left, -cell.Top));

        var (width, height) = (cell.Width, cell.Height);
        float[] distances = DistanceField.Of(outline, width, height, MARGIN);
        var field = Texture.Generate(width, height, (x, y) => new(1, 1, 1, distances[(height - 1 - y) * width + x]));
        m_Box = new(new Vector2(cell.Left, -cell.Bottom) / TEXELS_PER_EM, field.Size / TEXELS_PER_EM);
        m_Field = Atlas.Add(field, forText: true);
        if (m_Field is null)
            Log.Warning("The interface atlas is full: a character is left blank.");
    }
}
