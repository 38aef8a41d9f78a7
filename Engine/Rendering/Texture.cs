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
/// the pixels here are let go and painted again if they are wanted, so that the picture is not kept twice; one that
/// nothing has read is painted for the device outside the collected heap, and one that is <see cref="KeptOnDevice"/>
/// lets go of its pixels too.
/// </summary>
public partial class Texture : GraphicsResource
{
    private readonly PixelPainter? m_Painter;
    private Color32[]? m_Pixels;
    private Task<PaintedPixels>? m_Painting;
    private ChangedBlock m_Changed;
    private ChangedBlock m_EverChanged;
    private bool m_Edited;

    // While the pixels live on the device alone: how to read them back, and the blocks set since it last took them.
    private Action<Color32[]>? m_ReadBack;
    private List<(ChangedBlock Place, Color32[] Pixels)>? m_Waiting;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    private Texture(int width, int height, PixelPainter painter) : this(width, height) => m_Painter = painter;

    /// <summary>Fills every pixel of a painted picture.</summary>
    private delegate void PixelPainter(Span<Color32> pixels);

    public static Texture White { get; } = Generate(1, 1, (_, _) => Color.White);

    internal static Texture Blank { get; } = new(1, 1);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public TextureFilter Filter { get; set; }

    public TextureWrap Wrap { get; set; }

    /// <summary>
    /// Whether a picture that is written in blocks and seldom read lives on the device alone once the device has it,
    /// as an atlas does. A block that is set then waits for the device, and reading the pixels fetches them back;
    /// those that are neither clear nor opaque may come back a step off, as the device keeps them premultiplied.
    /// </summary>
    public bool KeptOnDevice { get; init; }

    /// <summary>
    /// Whether only the interface draws it, which finds its places in the rows that the device holds: the device then
    /// holds no more rows than have been written, and an atlas that fills from the bottom takes room as it fills.
    /// </summary>
    internal bool GrowsOnDevice { get; init; }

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
        var place = new ChangedBlock(x, y, x + width, y + height);
        if (LivesOnDevice)
        {
            var waiting = new Color32[block.Length];
            for (int i = 0; i < block.Length; i++)
                waiting[i] = Storable(block[i]);
            (m_Waiting ??= []).Add((place, waiting));
            Mark(place);
            return;
        }

        var pixels = Edit(place);
        for (int i = 0; i < block.Length; i++)
            pixels[(y + i / width) * Width + x + i % width] = Storable(block[i]);
    }

    public void Fill(Color color) => EditAll().Fill(Storable(color));

    /// <summary>
    /// Copies the whole of another picture in, its lower left at (x, y). While the device alone holds these pixels,
    /// the other's own wait for it, not a copy of them, so the other must not change until it is next drawn.
    /// </summary>
    internal void SetPixels(int x, int y, Texture source)
    {
        var pixels = source.Storage();
        if (!LivesOnDevice || !HasAlpha)
        {
            SetPixels(x, y, source.Width, source.Height, pixels);
            return;
        }

        CheckBlock(x, y, source.Width, source.Height);
        var place = new ChangedBlock(x, y, x + source.Width, y + source.Height);
        (m_Waiting ??= []).Add((place, pixels));
        Mark(place);
    }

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

    /// <summary>The colour of a pixel that nothing has set.</summary>
    internal Color32 BlankPixel => Storable(default);

    /// <summary>
    /// Told by the device once its copy is up to date: what the painter can make again need not stay here, nor the
    /// pixels of a picture that is kept there, which <paramref name="readBack"/> fetches.
    /// </summary>
    internal void HandedToDevice(Action<Color32[]> readBack)
    {
        if (m_Painter is not null && !m_Edited)
            m_Pixels = null;
        else if (KeptOnDevice && m_Painter is null)
            (m_Pixels, m_ReadBack) = (null, readBack);
    }

    /// <summary>
    /// While the pixels live on the device alone, the blocks that it has yet to take, in the order that they were
    /// set, and none of them again; otherwise null, and the device takes what it needs from <see cref="Pixels"/>.
    /// </summary>
    internal List<(ChangedBlock Place, Color32[] Pixels)>? TakeWaitingBlocks()
    {
        if (!LivesOnDevice)
            return null;

        var waiting = m_Waiting ?? [];
        m_Waiting = null;
        return waiting;
    }

    /// <summary>Fetches the pixels from a device that is going away, before they go with it.</summary>
    internal void TakeBackFromDevice()
    {
        if (m_ReadBack is not null)
            _ = Storage();
    }

    /// <summary>
    /// Starts making the pixels of a painted picture on another thread, for one that is soon drawn. The device holds
    /// one that it has drawn already, and needs none.
    /// </summary>
    internal void PaintAhead()
    {
        if (m_Painter is not null && m_Pixels is null && DeviceCopy is null)
            m_Painting ??= Task.Run(PaintOutsideHeap);
    }

    /// <summary>
    /// The pixels for the device to take, and what to dispose of once it has them. A painted picture that nothing
    /// keeps here is painted outside the collected heap for the moment, so that a large one shown in the middle of a
    /// run leaves no array for a full collection to deal with; <paramref name="lent"/> is then its pixels.
    /// </summary>
    internal ReadOnlySpan<Color32> PixelsForDevice(out IDisposable? lent)
    {
        if (m_Pixels is not null || m_Painter is null)
        {
            lent = null;
            return Storage();
        }

        var painted = TakePainting() ?? PaintOutsideHeap();
        lent = painted;
        return painted.Pixels;
    }

    private protected virtual Color32[] Storage()
    {
        if (m_Pixels is null)
        {
            if (TakePainting() is { } painted)
            {
                using (painted)
                    m_Pixels = painted.Pixels.ToArray();
            }
            else
            {
                m_Pixels = MakePixels();
            }

            m_ReadBack?.Invoke(m_Pixels);
            foreach (var (place, pixels) in m_Waiting ?? [])
            {
                for (int row = 0; row < place.Height; row++)
                    pixels.AsSpan(row * place.Width, place.Width).CopyTo(
                        m_Pixels.AsSpan((place.Bottom + row) * Width + place.Left));
            }

            (m_ReadBack, m_Waiting) = (null, null);
        }

        return m_Pixels;
    }

    private Color32[] MakePixels()
    {
        var pixels = new Color32[Width * Height];
        Paint(pixels);
        return pixels;
    }

    private PaintedPixels PaintOutsideHeap()
    {
        var painted = new PaintedPixels(Width, Height);
        painted.Pixels.Clear();
        Paint(painted.Pixels);
        return painted;
    }

    private void Paint(Span<Color32> pixels)
    {
        if (!HasAlpha)
            pixels.Fill(Color.Black);
        m_Painter?.Invoke(pixels);
    }

    private PaintedPixels? TakePainting()
    {
        var painted = m_Painting?.GetAwaiter().GetResult();
        m_Painting = null;
        return painted;
    }

    /// <summary>
    /// The block outside which every pixel is still transparent, as a texture begins that nothing paints; null for a
    /// painted or an opaque texture. A large atlas that is mostly empty is sent to the device as little more.
    /// </summary>
    internal ChangedBlock? EverChangedBlock => m_Painter is null && HasAlpha ? m_EverChanged : null;

    /// <summary>All the pixels, for a change that keeps to a block of them.</summary>
    private protected Span<Color32> Edit(ChangedBlock block)
    {
        var pixels = Storage();
        Mark(block);
        return pixels;
    }

    private void Mark(ChangedBlock block)
    {
        m_Edited = true;
        m_Changed = m_Changed.Join(block);
        m_EverChanged = m_EverChanged.Join(block);
        Version++;
    }

    private protected Span<Color32> EditAll() => Edit(new(0, 0, Width, Height));

    private bool LivesOnDevice => KeptOnDevice && m_Painter is null && m_Pixels is null;

    private Color32 Storable(Color32 color) => HasAlpha ? color : color with { A = byte.MaxValue };

    private int Fold(int index, int count) =>
        Wrap == TextureWrap.Repeat ? (index % count + count) % count : Math.Clamp(index, 0, count - 1);

    private void CheckBlock(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || width < 0 || height < 0 || width > Width - x || height > Height - y)
            throw new ArgumentOutOfRangeException(null, $"The block does not lie within {Width} x {Height} pixels.");
    }
}
