namespace Engine.Rendering;

/// <summary>How the device stores a target's pixels. Every device that can compute can write to all three.</summary>
public enum TargetFormat
{
    /// <summary>Four channels from 0 to 1.</summary>
    Bytes,

    /// <summary>One 16-bit float.</summary>
    OneFloat,

    /// <summary>Four 16-bit floats.</summary>
    FourFloats,
}

/// <summary>A texture that cameras, brushes, filters and kernels draw into.</summary>
public class RenderTarget(int width, int height) : Texture(width, height)
{
    public TargetFormat Format { get; init; }

    /// <summary>Set by the device while its copy holds a drawing that the pixels here lack.</summary>
    internal Action<Color32[]>? ReadBack { get; set; }

    public void Clear(Color color = default)
    {
        ReadBack = null;
        Fill(color);
    }

    /// <summary>Lays a tinted brush over a rectangle of pixels, turned counter-clockwise about its centre.</summary>
    public void Stamp(Texture brush, Rect area, Color tint, float degrees = 0)
    {
        float reach = area.Size.Length() / 2;
        var (left, right) = Cover(area.Center.X, reach, Width);
        var (bottom, top) = Cover(area.Center.Y, reach, Height);
        var unturn = Matrix3x2.CreateRotation(-degrees * Scalar.RADIANS_PER_DEGREE, area.Center);
        var pixels = Edit(new(left, bottom, right, top));
        for (int y = bottom; y < top; y++)
        {
            for (int x = left; x < right; x++)
            {
                var at = Vector2.Transform(new(x + 0.5f, y + 0.5f), unturn);
                ref var pixel = ref pixels[y * Width + x];
                if (area.Contains(at))
                    pixel = Over(brush.Sample((at - area.Min) / area.Size) * tint, pixel);
            }
        }
    }

    private protected override Color32[] Storage()
    {
        var pixels = base.Storage();
        ReadBack?.Invoke(pixels);
        ReadBack = null;
        return pixels;
    }

    private static (int From, int To) Cover(float center, float reach, int count) =>
        ((int)Math.Clamp(center - reach, 0, count), (int)Math.Clamp(center + reach + 1, 0, count));

    private static Color Over(Color top, Color under)
    {
        float alpha = top.A + under.A * (1 - top.A);
        return alpha > 0 ? Color.Mix(under, top, top.A / alpha) with { A = alpha } : under;
    }
}
