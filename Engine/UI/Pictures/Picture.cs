using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A sprite that is a drawing: <c>new Picture(128, 128, p => p.Sticker(Figure.Circle(64, 61, 50), Palette.Red))</c>.
/// The interface paints it, when it is first shown, at the size at which it is shown, so it is sharp in any window.
/// </summary>
public sealed class Picture(float width, float height, Action<Painter> paint)
    : Sprite(Paint(width, height, 1, paint, TextureFilter.Mipmapped))
{
    // Sizes go up in half octaves: few enough to keep, and close enough that plain filtering skips no texel.
    private const float STEPS_PER_OCTAVE = 2;
    private const float OVERSAMPLING = 1.15f;
    private const float MIN_DENSITY = 1 / 16f;

    private readonly Dictionary<int, Sprite> m_Copies = [];

    /// <summary>The most texels to paint for each of its own units. Lower it for a large, soft picture.</summary>
    public float MaxDensity { get; init; } = 8;

    internal override Sprite SharpAt(float density) => CopyAt(density, forText: false);

    /// <summary>A copy that shares the glyphs' texture, or null when there is no room left there.</summary>
    internal Sprite? AmongGlyphs(float density) =>
        CopyAt(density, forText: true) is var copy && copy.Texture == Atlas.Texture ? copy : null;

    private static Texture Paint(float width, float height, float density, Action<Painter> paint, TextureFilter filter)
    {
        var (columns, rows) = ((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
        return Texture.Paint(columns, rows, canvas =>
        {
            canvas.Scale(columns / width, rows / height);
            paint(new Painter(canvas));
        }, filter);
    }

    private Sprite CopyAt(float density, bool forText)
    {
        density = float.MinNumber(float.MaxNumber(density * OVERSAMPLING, MIN_DENSITY), MaxDensity);
        int step = (int)MathF.Ceiling(MathF.Log2(density) * STEPS_PER_OCTAVE);
        if (m_Copies.TryGetValue(step, out var copy) && (!forText || copy.Texture == Atlas.Texture))
            return copy;

        var texture = Paint(Size.X, Size.Y, MathF.Pow(2, step / STEPS_PER_OCTAVE), paint, TextureFilter.Smooth);
        return m_Copies[step] = Atlas.Add(texture, forText) ?? new Sprite(texture);
    }
}
