using Engine.Rendering;

namespace Engine.UI;

public sealed partial class Label
{
    // The very rim of a distance field is too coarse to draw an edge on.
    private const float WIDEST_OUTLINE = Glyph.REACH * 0.85f;

    // An inline sprite is a square, a little larger than a capital and centred on one.
    private const float SPRITE_SIDE = 1.12f;

    public Color OutlineColor { get; set => Change(ref field, value); } = Palette.Ink;

    /// <summary>In ems, up to about 0.16; 0 for none.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>How far below the text, in ems, the outline is drawn a second time.</summary>
    public float Drop { get; set => Change(ref field, value); }

    /// <summary>Multiplies the colour more and more towards the foot of each line.</summary>
    public Color FootTint { get; set => Change(ref field, value); } = Color.White;

    public override Texture Texture => Atlas.Texture;

    // Layer by layer, not glyph by glyph: an outline must not cover the letter before it.
    protected override void BuildMesh(UiMesh mesh)
    {
        float size = LayOut();
        if (Drop > 0)
            AddLayer(mesh, size, isOutline: true, Drop);
        if (OutlineWidth > 0)
            AddLayer(mesh, size, isOutline: true, 0);
        AddLayer(mesh, size, isOutline: false, 0);
    }

    private void AddLayer(UiMesh mesh, float size, bool isOutline, float drop)
    {
        for (int line = 0; line < m_Block.Lines.Length; line++)
        {
            var pen = LineOrigin(line, size) - new Vector2(0, drop * size);
            for (int i = m_Block.Lines[line].Start; i < m_Block.Lines[line].End; i++)
            {
                var symbol = m_Block.Symbols[i];
                if (symbol.IsSprite && !isOutline)
                    AddSprite(mesh, InlineSprites.All[symbol.Code], pen, size);
                else if (m_Block.GlyphAt(i) is { } glyph && glyph.TryGetField(out var box, out var uv))
                    AddGlyph(mesh, box, uv, pen, size, isOutline ? null : symbol.Color ?? (Color32)Opaque);
                pen.X += m_Block.AdvanceAt(i) * size;
            }
        }
    }

    /// <param name="fill">None for the outline.</param>
    private void AddGlyph(UiMesh mesh, Rect box, Rect uv, Vector2 pen, float size, Color32? fill)
    {
        // The shader draws all that is above the level in x; y is 1 where it should do so in the edge's colour.
        var area = new Rect(pen + box.Min * size, box.Size * size);
        if (fill is not { } color)
        {
            float level = 0.5f - MathF.Min(OutlineWidth, WIDEST_OUTLINE) / (2 * Glyph.REACH);
            mesh.AddQuad(area, uv, Color.White, OutlineColor, new(level, 1));
            return;
        }

        int first = mesh.Vertices.Length;
        mesh.AddQuad(area, uv, color, default, new(0.5f, 0));
        foreach (ref var vertex in mesh.Vertices[first..])
        {
            float height =
                Scalar.Progress(-Glyph.REACH, Font.CAP_HEIGHT + Glyph.REACH, (vertex.Position.Y - pen.Y) / size);
            vertex.Color = Color.Mix(color * FootTint, color, height);
        }
    }

    private static void AddSprite(UiMesh mesh, Picture picture, Vector2 pen, float size)
    {
        var side = new Vector2(SPRITE_SIDE * size);
        var center = pen + new Vector2(TextBlock.SPRITE_ADVANCE / 2, Font.CAP_HEIGHT / 2 - 0.03f) * size;
        if (picture.AmongGlyphs(side.X / picture.Size.X * Screen.PixelScale) is { } sprite)
            mesh.AddQuad(new(center - side / 2, side), sprite.Uv, Color.White);
    }
}
