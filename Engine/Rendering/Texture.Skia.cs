using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

public partial class Texture
{
    /// <summary>A picture that is drawn on a transparent canvas, whose origin is the top left.</summary>
    public static Texture Paint(
        int width, int height, Action<SKCanvas> draw,
        TextureFilter filter = TextureFilter.Mipmapped, TextureWrap wrap = TextureWrap.Clamp) =>
        new(width, height, pixels => PaintInto(pixels, width, height, draw)) { Filter = filter, Wrap = wrap };

    /// <summary>
    /// Draws straight into the pixels, then turns them upright and straightens their alpha where they lie, so that a
    /// painting takes no memory beyond its own pixels: a large one made on another thread would otherwise leave two
    /// more of its size in that thread's part of the native heap.
    /// </summary>
    private static unsafe void PaintInto(Span<Color32> pixels, int width, int height, Action<SKCanvas> draw)
    {
        fixed (Color32* first = pixels)
        {
            var layout = Layout(width, height).WithAlphaType(SKAlphaType.Premul);
            using var surface = SKSurface.Create(layout, (nint)first, width * sizeof(Color32));
            surface.Canvas.Clear();
            draw(surface.Canvas);
            surface.Flush();
        }

        TurnOver(pixels, width);
        Straighten(pixels);
    }

    /// <summary>Swaps the rows of a picture top for bottom.</summary>
    internal static void TurnOver(Span<Color32> pixels, int width)
    {
        Span<Color32> row = width <= 1024 ? stackalloc Color32[width] : new Color32[width];
        for (int top = 0, bottom = pixels.Length - width; top < bottom; top += width, bottom -= width)
        {
            pixels.Slice(top, width).CopyTo(row);
            pixels.Slice(bottom, width).CopyTo(pixels.Slice(top, width));
            row.CopyTo(pixels.Slice(bottom, width));
        }
    }

    /// <summary>Turns premultiplied pixels to straight alpha.</summary>
    internal static void Straighten(Span<Color32> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A is > 0 and < byte.MaxValue and var alpha)
                pixel = new(Unscale(pixel.R, alpha), Unscale(pixel.G, alpha), Unscale(pixel.B, alpha), alpha);
        }
    }

    private static byte Unscale(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);

    /// <summary>The picture in a PNG or JPEG file, or null when the bytes are neither.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var image = file.IsEmpty ? null : SKImage.FromEncodedData(file);
        if (image is null)
            return null;

        var texture = new Texture(image.Width, image.Height);
        return Read(image, texture.Storage()) ? texture : null;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, quality: 100);

    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static unsafe bool Read(SKImage image, Span<Color32> pixels)
    {
        fixed (Color32* first = pixels)
        {
            if (!image.ReadPixels(Layout(image.Width, image.Height), (nint)first, image.Width * sizeof(Color32)))
                return false;
        }

        TurnOver(pixels, image.Width);
        return true;
    }

    private static void CopyUpsideDown(ReadOnlySpan<Color32> from, Span<Color32> to, int width)
    {
        for (int start = 0; start < from.Length; start += width)
            from.Slice(start, width).CopyTo(to[(from.Length - start - width)..]);
    }

    /// <summary>Pixels in memory of Skia's own, which the collector does not look after: dispose of them.</summary>
    private sealed class PaintedPixels(int width, int height) : IDisposable
    {
        private readonly SKBitmap m_Bitmap = new(Layout(width, height));

        public Span<Color32> Pixels => MemoryMarshal.Cast<byte, Color32>(m_Bitmap.GetPixelSpan());

        public void Dispose() => m_Bitmap.Dispose();
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var bitmap = new SKBitmap(Layout(Width, Height));
        CopyUpsideDown(Pixels, MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), Width);
        using var file = bitmap.Encode(format, quality);
        return file.ToArray();
    }
}
