using Engine.Rendering;

namespace Engine.UI;

/// <summary>The way in which an image appears as its <see cref="Image.FillAmount"/> grows.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>Round the centre, from the top.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>
/// Shows a sprite, or plain colour. A sprite with a border is cut in nine, and only its middle stretches.
/// </summary>
public class Image(Sprite? sprite = null) : Graphic
{
    private Sprite? m_Sampled;
    private Sprite? m_SampledFrom;

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>Whether the sprite keeps its shape, as large as fits, or fills the rectangle.</summary>
    public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>The units of the canvas that a pixel of the sprite's border takes.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Scalar.Saturate(value)); } = 1;

    public FillDirection FillDirection { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether a horizontal fill narrows the whole sprite, keeping both its ends, and does not cut it short.
    /// </summary>
    public bool FillSqueezes { get; set => Change(ref field, value); }

    public override Texture? Texture => m_Sampled?.Texture;

    public override Vector2 Measure(float width) => Sprite?.Size ?? base.Measure(width);

    protected override void BuildMesh(UiMesh mesh)
    {
        var area = Area();
        Sample(Sprite, Sprite?.SharpAt(Magnification(area, Sprite) * Screen.PixelScale));
        var uv = m_Sampled?.Uv ?? new(0, 0, 1, 1);
        if (FillAmount < 1 && FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
            AddSector(mesh, area, uv);
        else if (Sprite is not null && Sprite.Border != default)
            AddSlices(mesh, FillSqueezes ? Shown(area) : area, Shown(area), uv, Sprite);
        else
            AddShownPart(mesh, area, uv, Shown(area));
    }

    protected override void OnDestroyed() => Sample(null, null);

    private static Rect Part(Rect whole, Vector2 from, Vector2 to) =>
        new(whole.Min + whole.Size * from, whole.Size * (to - from));

    /// <summary>One of the nine parts that a border cuts a rectangle into, counted from the lower left.</summary>
    private static Rect Slice(Rect whole, Vector2 low, Vector2 high, int index)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + low, whole.Max - high, whole.Max];
        var (row, column) = Math.DivRem(index, 3);
        return new(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
    }

    // A picture's copy is kept for as long as something shows it.
    private void Sample(Sprite? from, Sprite? copy)
    {
        if (copy == m_Sampled)
            return;

        if (m_Sampled is not null)
            m_SampledFrom?.LetGo(m_Sampled);
        (m_SampledFrom, m_Sampled) = (from, copy);
        if (copy is not null)
            from?.Hold(copy);
    }

    private Rect Area()
    {
        var rect = this.RectTransform.Rect;
        if (!KeepsAspect || Sprite is null)
            return rect;
        var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        return new(rect.Center - size / 2, size);
    }

    private Rect Shown(Rect area) => FillDirection switch
    {
        FillDirection.Leftwards => Part(area, new(1 - FillAmount, 0), Vector2.One),
        FillDirection.Upwards => Part(area, Vector2.Zero, new(1, FillAmount)),
        FillDirection.Downwards => Part(area, new(0, 1 - FillAmount), Vector2.One),
        _ => Part(area, Vector2.Zero, new(FillAmount, 1)),
    };

    /// <summary>The units of the canvas that a pixel of the sprite takes, leaving aside a stretched middle.</summary>
    private float Magnification(Rect area, Sprite shown)
    {
        if (shown.Border == default)
            return MathF.Max(area.Width / shown.Size.X, area.Height / shown.Size.Y);

        // Borders that do not fit shrink alike both ways, which keeps round corners round.
        var room =
            area.Size / new Vector2(shown.Border.Left + shown.Border.Right, shown.Border.Bottom + shown.Border.Top);
        return float.MinNumber(BorderScale, float.MinNumber(room.X, room.Y));
    }

    private void AddSlices(UiMesh mesh, Rect area, Rect shown, Rect uv, Sprite sliced)
    {
        var (low, high) = (new Vector2(sliced.Border.Left, sliced.Border.Bottom),
            new Vector2(sliced.Border.Right, sliced.Border.Top));
        float scale = Magnification(area, sliced);
        var texel = uv.Size / sliced.Size;
        for (int i = 0; i < 9; i++)
            AddShownPart(mesh, Slice(area, low * scale, high * scale, i), Slice(uv, low * texel, high * texel, i),
                shown);
    }

    private void AddShownPart(UiMesh mesh, Rect area, Rect uv, Rect shown)
    {
        var part = area.Intersect(shown);
        mesh.AddQuad(part, Part(uv, (part.Min - area.Min) / area.Size, (part.Max - area.Min) / area.Size), Opaque);
    }

    // A fan of eighths of a turn, each of which meets one straight edge of the rectangle.
    private void AddSector(UiMesh mesh, Rect area, Rect uv)
    {
        for (float from = 0; from < FillAmount; from += 0.125f)
        {
            var end = Vertex(Rim(MathF.Min(from + 0.125f, FillAmount)));
            mesh.AddQuad(Vertex(new(0.5f)), Vertex(Rim(from)), end, end);
        }

        UiVertex Vertex(Vector2 at) => new(area.Min + area.Size * at, uv.Min + uv.Size * at, Opaque);
    }

    private Vector2 Rim(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau * (FillDirection == FillDirection.Clockwise ? 1 : -1));
        return (new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) + Vector2.One) / 2;
    }
}
