using System.Buffers;
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop.Graphics;

/// <summary>A texture on the device. Its alpha is premultiplied, so that filtering leaves no dark fringes.</summary>
internal sealed unsafe class GpuTexture : GpuCopy
{
    private const TextureTarget TARGET = TextureTarget.Texture2D;
    private const int STRIP_PIXELS = 64 * 1024;

    // A texture that grows takes rows in steps of this many, which leaves room above the highest block for filtering.
    private const int ROWS_STEP = 64;

    private readonly GL m_Gl;
    private readonly int m_Levels;
    private int? m_Version;
    private (TextureFilter, TextureWrap)? m_Sampling;
    private bool m_MipmapsAreStale;
    private Surface? m_Surface;
    private Color32 m_Blank;

    /// <param name="growing">
    /// Whether the device is to hold only the rows that have been written, and more as they are: those of a large
    /// atlas that fills from the bottom. What samples it then scales its rows by <see cref="RowScale"/>.
    /// </param>
    /// <param name="withMipmaps">
    /// Whether to take room for the smaller copies at once, on a device that can fix a texture's storage: made
    /// later, they would take a whole new texture, and the driver may keep the first beside it.
    /// </param>
    public GpuTexture(
        GL gl, int width, int height, TargetFormat format = TargetFormat.Bytes, bool growing = false,
        bool withMipmaps = false)
    {
        (m_Gl, Width, Height) = (gl, width, height);
        Format = format switch
        {
            TargetFormat.OneFloat => InternalFormat.R16f,
            TargetFormat.FourFloats => InternalFormat.Rgba16f,
            _ => InternalFormat.Rgba8,
        };
        Handle = gl.GenTexture();
        gl.BindTexture(TARGET, Handle);
        Rows = growing ? 0 : height;
        m_Levels = withMipmaps ? BitOperations.Log2((uint)Math.Max(width, height)) + 1 : 0;
        if (!growing)
            Allocate(height);
    }

    public uint Handle { get; private set; }

    /// <summary>The rows that the device holds, from the bottom; above them, every pixel is blank.</summary>
    public int Rows { get; private set; }

    /// <summary>What a place in the whole picture is multiplied by to find it in the rows on the device.</summary>
    public Vector2 RowScale => new(1, Rows > 0 ? (float)Height / Rows : 1);

    public InternalFormat Format { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What draws into it.</summary>
    public Surface Surface => m_Surface ??= new Surface(m_Gl, this);

    public void Bind(Texture source)
    {
        m_Gl.BindTexture(TARGET, Handle);
        if (m_Version != source.Version)
            Upload(source);
        if (m_Sampling != (source.Filter, source.Wrap))
            SetSampling(source.Filter, source.Wrap);
        if (m_MipmapsAreStale && source.Filter == TextureFilter.Mipmapped)
        {
            m_Gl.GenerateMipmap(TARGET);
            m_MipmapsAreStale = false;
        }
    }

    public void MarkDrawnInto() => m_MipmapsAreStale = true;

    protected override void Release()
    {
        m_Surface?.Dispose();
        m_Gl.DeleteTexture(Handle);
    }

    private static Color32 Premultiplied(Color32 color) => color.A == byte.MaxValue
        ? color
        : new(Scale(color.R, color.A), Scale(color.G, color.A), Scale(color.B, color.A), color.A);

    private static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);

    // Between frames or before drawing: what is bound to the active unit is bound again by whatever draws next.
    private void ReadBack(Color32[] pixels)
    {
        if (IsDisposed)
            return;

        m_Gl.BindTexture(TARGET, Handle);
        fixed (Color32* first = pixels)
            m_Gl.GetTexImage(TARGET, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        Texture.Straighten(pixels.AsSpan(0, Rows * Width));
        pixels.AsSpan(Rows * Width).Fill(m_Blank);
    }

    private void Upload(Texture source)
    {
        var block = source.TakeChangedBlock();
        var whole = new ChangedBlock(0, 0, Width, Height);
        bool isNew = m_Version is null, cleared = false;
        m_Blank = source.BlankPixel;
        if (Rows < Height)
        {
            // Growing, it holds only rows that are defined, so the blocks need not cover what they span.
            isNew = false;
            Grow((source.EverChangedBlock ?? whole).Top);
        }
        else if (isNew)
        {
            // What the device holds at first is not defined, so the first upload sends every pixel, or clears them
            // all and sends those that are not transparent.
            block = source.EverChangedBlock ?? whole;
            cleared = block != whole;
            if (cleared)
                ClearAll(default);
        }

        m_Version = source.Version;
        if (block.IsEmpty)
            return;

        if (source.TakeWaitingBlocks() is { } waiting)
        {
            // Only the blocks that were set are here, which need not cover what they span.
            if (isNew && !cleared)
                ClearAll(source.BlankPixel);
            foreach (var (place, pixels) in waiting)
                Send(place, pixels, place.Width);
        }
        else
        {
            var pixels = source.PixelsForDevice(out var lent);
            using (lent)
                Send(block, pixels[(block.Bottom * Width + block.Left)..], Width);
        }

        m_MipmapsAreStale = true;
        source.HandedToDevice(ReadBack);
    }

    /// <summary>Sends a block of pixels whose rows lie a stride apart.</summary>
    private void Send(ChangedBlock block, ReadOnlySpan<Color32> pixels, int stride)
    {
        // A strip of rows at a time, so that a large texture needs no copy of its own size.
        int rowsAtOnce = Math.Clamp(STRIP_PIXELS / block.Width, 1, block.Height);
        var buffer = ArrayPool<Color32>.Shared.Rent(rowsAtOnce * block.Width);
        for (int strip = 0; strip < block.Height; strip += rowsAtOnce)
        {
            int rows = Math.Min(rowsAtOnce, block.Height - strip);
            for (int row = 0, i = 0; row < rows; row++)
            {
                foreach (var pixel in pixels.Slice((strip + row) * stride, block.Width))
                    buffer[i++] = Premultiplied(pixel);
            }

            fixed (Color32* first = buffer)
                m_Gl.TexSubImage2D(
                    TARGET, 0, block.Left, block.Bottom + strip, (uint)block.Width, (uint)rows, PixelFormat.Rgba,
                    PixelType.UnsignedByte, first);
        }

        ArrayPool<Color32>.Shared.Return(buffer);
    }

    private void Allocate(int rows)
    {
        if (m_Levels > 0)
            m_Gl.TexStorage2D(TARGET, (uint)m_Levels, (SizedInternalFormat)Format, (uint)Width, (uint)rows);
        else
        {
            m_Gl.TexImage2D(
                TARGET, 0, Format, (uint)Width, (uint)rows, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    /// <summary>Makes the device hold the rows below a height, and those it held; the new ones are blank.</summary>
    private void Grow(int top)
    {
        if (top <= Rows)
            return;

        int rows = Math.Min(Height, (top / ROWS_STEP + 1) * ROWS_STEP);
        uint grown = m_Gl.GenTexture();
        m_Gl.BindTexture(TARGET, grown);
        Allocate(rows);

        // Complete without smaller copies, which it never has, so that it can be copied into.
        m_Gl.TexParameter(TARGET, TextureParameterName.TextureMaxLevel, 0);
        if (Rows > 0)
        {
            m_Gl.CopyImageSubData(
                Handle, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0,
                grown, CopyImageSubDataTarget.Texture2D, 0, 0, 0, 0, (uint)Width, (uint)Rows, 1);
        }

        m_Gl.DeleteTexture(Handle);
        (Handle, m_Sampling) = (grown, null);
        Clear(Rows, rows, m_Blank);
        Rows = rows;
    }

    private void ClearAll(Color32 blank) => Clear(0, Height, blank);

    private void Clear(int from, int to, Color32 blank)
    {
        int rowsAtOnce = Math.Clamp(STRIP_PIXELS / Width, 1, Height);
        var nothing = ArrayPool<Color32>.Shared.Rent(rowsAtOnce * Width);
        nothing.AsSpan().Fill(Premultiplied(blank));
        fixed (Color32* first = nothing)
        {
            for (int strip = from; strip < to; strip += rowsAtOnce)
            {
                m_Gl.TexSubImage2D(
                    TARGET, 0, 0, strip, (uint)Width, (uint)Math.Min(rowsAtOnce, to - strip), PixelFormat.Rgba,
                    PixelType.UnsignedByte, first);
            }
        }

        ArrayPool<Color32>.Shared.Return(nothing);
    }

    private void SetSampling(TextureFilter filter, TextureWrap wrap)
    {
        m_Sampling = (filter, wrap);
        var enlarging = filter == TextureFilter.Sharp ? GLEnum.Nearest : GLEnum.Linear;
        var shrinking = filter == TextureFilter.Mipmapped ? GLEnum.LinearMipmapLinear : enlarging;
        var edges = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        m_Gl.TexParameter(TARGET, TextureParameterName.TextureMagFilter, (int)enlarging);
        m_Gl.TexParameter(TARGET, TextureParameterName.TextureMinFilter, (int)shrinking);
        m_Gl.TexParameter(TARGET, TextureParameterName.TextureWrapS, (int)edges);
        m_Gl.TexParameter(TARGET, TextureParameterName.TextureWrapT, (int)edges);
    }
}
