using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

public partial class Texture
{
    /// <summary>A picture that is drawn on a transparent canvas, whose origin is the top left.</summary>
    public static Texture Paint(
        int width, int height, Action<SKCanvas> draw,
        TextureFilter filter = TextureFilter.Mipmapped, TextureWrap wrap = TextureWrap.Clamp) =>
        new(width, height, pixels =>
        {
            using var surface = SKSurface.Create(Layout(width, height).WithAlphaType(SKAlphaType.Premul));
            surface.Canvas.Clear();
            draw(surface.Canvas);
            using var image = surface.Snapshot();
            Read(image, pixels);
        })
        { Filter = filter, Wrap = wrap };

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

    private static bool Read(SKImage image, Span<Color32> pixels)
    {
        using var bitmap = new SKBitmap(Layout(image.Width, image.Height));
        if (!image.ReadPixels(bitmap.Info, bitmap.GetPixels()))
            return false;
        CopyUpsideDown(MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()), pixels, image.Width);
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
