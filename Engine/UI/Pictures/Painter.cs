using SkiaSharp;

namespace Engine.UI;

/// <summary>Paints figures in the kit's manner, y down. For anything else there is the <see cref="Canvas"/>.</summary>
public sealed class Painter(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    public static SKColor ToSkia(Color32 color) => new(color.R, color.G, color.B, color.A);

    public Painter Fill(Figure figure, Color color) => Draw(figure, new SKPaint { Color = ToSkia(color) });

    /// <summary>Fills with colours that blend from the figure's top to its bottom.</summary>
    public Painter Fill(Figure figure, Color top, Color bottom)
    {
        var box = figure.Path.TightBounds;
        using var blend = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        return Draw(figure, new SKPaint { Shader = blend });
    }

    /// <summary>Fills with colours that blend, evenly spaced, from a centre out to a radius.</summary>
    public Painter Radiate(Figure figure, float x, float y, float radius, params Color[] colors)
    {
        using var blend = SKShader.CreateRadialGradient(
            new(x, y), radius, Array.ConvertAll(colors, color => ToSkia(color)), SKShaderTileMode.Clamp);
        return Draw(figure, new SKPaint { Shader = blend });
    }

    public Painter Stroke(Figure figure, Color color, float width)
    {
        var pen = Pen(width);
        pen.Color = ToSkia(color);
        return Draw(figure, pen);
    }

    public Painter Blur(Figure figure, Color color, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius / 2);
        return Draw(figure, new SKPaint { Color = ToSkia(color), MaskFilter = blur });
    }

    /// <summary>Lays down the round dark outline, and the drop below it, that a figure is then painted on.</summary>
    public Painter Outline(Figure figure, float width = 7, float drop = 6)
    {
        // In steps no longer than the outline is wide, so that thin parts drop without a gap.
        for (float depth = drop; depth > 0; depth -= MathF.Max(width / 2, 1))
            Ink(figure.Moved(0, depth), width);
        return Ink(figure, width);
    }

    /// <summary>Fills as a rounded solid that is lit from above.</summary>
    public Painter Solid(Figure figure, Color color, float bevel = 5)
    {
        Fill(figure, Palette.Shade(color, 0.45f));
        canvas.Save();
        canvas.ClipPath(figure.Path, antialias: true);
        Fill(figure.Moved(0, -bevel), Palette.Glow(color), color);
        canvas.Restore();
        return this;
    }

    /// <summary>An outlined solid: all that a plain icon needs.</summary>
    public Painter Sticker(Figure figure, Color color) => Outline(figure).Solid(figure, color);

    internal static SKPaint Pen(float width) => new()
    {
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private Painter Ink(Figure figure, float width) => Fill(figure, Palette.Ink).Stroke(figure, Palette.Ink, width * 2);

    private Painter Draw(Figure figure, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(figure.Path, paint);
        }

        return this;
    }
}
