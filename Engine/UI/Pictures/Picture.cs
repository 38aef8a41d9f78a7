using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// A sprite that is a drawing: <c>new Picture(128, 128, p => p.Sticker(Figure.Circle(64, 61, 50), Palette.Red))</c>.
/// The interface paints it, when it is first shown, at the size at which it is shown, so it is sharp in any window.
/// The drawing is worked out once and kept, so that painting it at another size costs only the pixels.
/// </summary>
public sealed class Picture : Sprite
{
    // Sizes go up in half octaves: few enough to keep, and close enough that plain filtering skips no texel.
    private const float STEPS_PER_OCTAVE = 2;
    private const float OVERSAMPLING = 1.15f;
    private const float MIN_DENSITY = 1 / 16f;

    private readonly Lazy<SKPicture> m_Drawing;

    // By their sizes: the copies in the atlas, which stay there, and those with textures of their own, which go with
    // the last thing that shows them, so that a large picture seen only on the loading screen is not kept. What is
    // destroyed lets its copy go at once; what is only forgotten, once it is collected.
    private readonly Dictionary<int, Sprite> m_Shared = [];
    private readonly Dictionary<int, WeakReference<Sprite>> m_Own = [];

    public Picture(float width, float height, Action<Painter> paint)
        : this(width, height, new Lazy<SKPicture>(() => Record(width, height, paint)))
    {
    }

    private Picture(float width, float height, Lazy<SKPicture> drawing)
        : base(Paint(width, height, 1, drawing, TextureFilter.Mipmapped)) => m_Drawing = drawing;

    /// <summary>The most texels to paint for each of its own units. Lower it for a large, soft picture.</summary>
    public float MaxDensity { get; init; } = 8;

    /// <summary>
    /// Starts working out the drawing on another thread, for a picture that a first frame shows: only its pixels are
    /// left for that frame to paint.
    /// </summary>
    public void Prepare() => _ = Task.Run(() => m_Drawing.Value);

    internal override Sprite SharpAt(float density) => CopyAt(density, forText: false);

    internal override void Hold(Sprite copy)
    {
        if (copy is OwnCopy own)
            own.Holders++;
    }

    internal override void LetGo(Sprite copy)
    {
        if (copy is not OwnCopy own || --own.Holders > 0)
            return;

        foreach (var (step, held) in m_Own)
        {
            if (held.TryGetTarget(out var kept) && kept == own)
                m_Own.Remove(step);
        }

        own.Texture.Dispose();
    }

    /// <summary>A copy that shares the glyphs' texture, or null when there is no room left there.</summary>
    internal Sprite? AmongGlyphs(float density) =>
        CopyAt(density, forText: true) is var copy && copy.Texture == Atlas.Texture ? copy : null;

    private static SKPicture Record(float width, float height, Action<Painter> paint)
    {
        using var recorder = new SKPictureRecorder();
        paint(new Painter(recorder.BeginRecording(new SKRect(0, 0, width, height))));
        return recorder.EndRecording();
    }

    private static Texture Paint(
        float width, float height, float density, Lazy<SKPicture> drawing, TextureFilter filter)
    {
        var (columns, rows) = ((int)MathF.Ceiling(width * density), (int)MathF.Ceiling(height * density));
        return Texture.Paint(columns, rows, canvas =>
        {
            canvas.Scale(columns / width, rows / height);
            canvas.DrawPicture(drawing.Value);
        }, filter);
    }

    private Sprite CopyAt(float density, bool forText)
    {
        // Rounded up to a step, but never past the most.
        int step = (int)float.Min(
            MathF.Ceiling(MathF.Log2(float.MaxNumber(density * OVERSAMPLING, MIN_DENSITY)) * STEPS_PER_OCTAVE),
            MathF.Floor(MathF.Log2(MaxDensity) * STEPS_PER_OCTAVE));
        if (m_Shared.TryGetValue(step, out var copy))
            return copy;
        if (!forText && m_Own.GetValueOrDefault(step) is { } own && own.TryGetTarget(out copy))
            return copy;

        var texture = Paint(Size.X, Size.Y, MathF.Pow(2, step / STEPS_PER_OCTAVE), m_Drawing, TextureFilter.Smooth);
        if (Atlas.Add(texture, forText) is { } shared)
            return m_Shared[step] = shared;

        // Too large to share: its pixels are made on another thread while the frame is laid out.
        texture.PaintAhead();
        copy = new OwnCopy(texture);
        if (!forText)
            m_Own[step] = new(copy);
        return copy;
    }

    /// <summary>A copy with a texture of its own, and the count of the things that show it.</summary>
    private sealed class OwnCopy(Texture texture) : Sprite(texture)
    {
        public int Holders { get; set; }
    }
}
