namespace Engine.Rendering;

public enum TextureFilter
{
    /// <summary>Blends neighbouring pixels.</summary>
    Smooth,

    /// <summary>Takes the nearest pixel.</summary>
    Sharp,

    /// <summary>Also keeps smaller copies, so that a picture that is drawn small does not shimmer.</summary>
    Mipmapped,
}

public enum TextureWrap
{
    Clamp,
    Repeat,
}

/// <summary>
/// A picture with straight alpha, in rows from the bottom. Its pixels are made when they are first wanted, and a change
/// to them shows the next time that it is drawn. Once the device holds a painted picture that nothing has changed,
/// the pixels here are let go and painted again if they are wanted, so that the picture is not kept twice.
/// </summary>
public partial class Texture : GraphicsResource
{
    private readonly Action<Color32[]>? m_Painter;
    private Color32[]? m_Pixels;
    private ChangedBlock m_Changed;
    private bool m_Edited;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    private Texture(int width, int height, Action<Color32[]> painter) : this(width, height) => m_Painter = painter;

    public static Texture White { get; } = Generate(1, 1, (_, _) => Color.White);

    internal static Texture Blank { get; } = new(1, 1);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; set; }

    public TextureWrap Wrap { get; set; }

    /// <summary>Without alpha, every pixel is opaque whatever is written to it.</summary>
    public bool HasAlpha { get; init; } = true;

    /// <summary>Pixel (x, y) is element y * <see cref="Width"/> + x.</summary>
    public ReadOnlySpan<Color32> Pixels => Storage();

    /// <summary>A picture that is worked out pixel by pixel, from each one's column and row.</summary>
    public static Texture Generate(
        int width, int height, Func<int, int, Color> colorAt,
        TextureFilter filter = TextureFilter.Smooth, TextureWrap wrap = TextureWrap.Clamp) =>
        new(width, height, pixels =>
        {
            for (int i = 0; i < pixels.Length; i++)
                pixels[i] = colorAt(i % width, i / width);
        })
        { Filter = filter, Wrap = wrap };

    /// <summary>A pixel; places outside the picture follow <see cref="Wrap"/>.</summary>
    public Color GetPixel(int x, int y) => Pixels[Fold(y, Height) * Width + Fold(x, Width)];

    public Color[] GetPixels() => GetPixels(0, 0, Width, Height);

    public Color[] GetPixels(int x, int y, int width, int height)
    {
        CheckBlock(x, y, width, height);
        var pixels = Pixels;
        var block = new Color[width * height];
        for (int i = 0; i < block.Length; i++)
            block[i] = pixels[(y + i / width) * Width + x + i % width];
        return block;
    }

    /// <summary>The blend of the four pixels around a place, given from (0, 0) at the lower left to (1, 1).</summary>
    public Color Sample(Vector2 uv)
    {
        var at = uv * Size - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        return Color.Mix(
            Color.Mix(GetPixel(x, y), GetPixel(x + 1, y), at.X - x),
            Color.Mix(GetPixel(x, y + 1), GetPixel(x + 1, y + 1), at.X - x),
            at.Y - y);
    }

    public void SetPixel(int x, int y, Color color) => SetPixels(x, y, 1, 1, [(Color32)color]);

    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(colors.Length, Width * Height);
        var pixels = EditAll();
        for (int i = 0; i < colors.Length; i++)
            pixels[i] = Storable(colors[i]);
    }

    /// <summary>Replaces a block, whose rows also run from the bottom.</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> block)
    {
        CheckBlock(x, y, width, height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(block.Length, width * height);
        var pixels = Edit(new(x, y, x + width, y + height));
        for (int i = 0; i < block.Length; i++)
            pixels[(y + i / width) * Width + x + i % width] = Storable(block[i]);
    }

    public void Fill(Color color) => EditAll().Fill(Storable(color));

    /// <summary>Fills the picture with a part of the last frame that was drawn, given in screen pixels.</summary>
    public void CopyFromScreen(Rect area)
    {
        var frame = App.Host.Capture();
        var pixels = EditAll();
        for (int i = 0; i < pixels.Length; i++)
        {
            var within = new Vector2(i % Width + 0.5f, i / Width + 0.5f) / Size;
            pixels[i] = frame.Sample((area.Min + within * area.Size) / Screen.Size);
        }
    }

    /// <summary>
    /// The block that holds every pixel changed since this was last asked, so that the device need not take the
    /// others: a glyph that joins a large atlas sends only itself.
    /// </summary>
    internal ChangedBlock TakeChangedBlock()
    {
        var block = m_Changed;
        m_Changed = default;
        return block;
    }

    /// <summary>Told by the device once it holds every pixel: what the painter can make again need not stay here.</summary>
    internal void LetGoOfPaintedPixels()
    {
        if (m_Painter is not null && !m_Edited)
            m_Pixels = null;
    }

    private protected virtual Color32[] Storage()
    {
        if (m_Pixels is null)
        {
            m_Pixels = new Color32[Width * Height];
            if (!HasAlpha)
                Array.Fill(m_Pixels, Color.Black);
            m_Painter?.Invoke(m_Pixels);
        }

        return m_Pixels;
    }

    /// <summary>All the pixels, for a change that keeps to a block of them.</summary>
    private protected Span<Color32> Edit(ChangedBlock block)
    {
        var pixels = Storage();
        m_Edited = true;
        m_Changed = block.IsEmpty ? m_Changed : m_Changed.IsEmpty ? block : m_Changed.Join(block);
        Version++;
        return pixels;
    }

    private protected Span<Color32> EditAll() => Edit(new(0, 0, Width, Height));

    private Color32 Storable(Color32 color) => HasAlpha ? color : color with { A = byte.MaxValue };

    private int Fold(int index, int count) =>
        Wrap == TextureWrap.Repeat ? (index % count + count) % count : Math.Clamp(index, 0, count - 1);

    private void CheckBlock(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || width > Width - x || height > Height - y)
            throw new ArgumentOutOfRangeException(null, $"The block does not lie within {Width} x {Height} pixels.");
    }
}
