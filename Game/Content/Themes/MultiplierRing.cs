using SkiaSharp;
using Tessaloom.TweenPlayers;

namespace brinkwell.VNT.Content;

/// <summary>
/// A block of road with a full wheel of multiplier panels, so that no angle slips past however far it swings.
/// </summary>
public static class MultiplierRing
{
    /// <summary>How far from the axis, before the ring is scaled, the sword must reach to touch a panel.</summary>
    public const float TRIGGER_RADIUS = 0.27f;

    private const float INNER_RADIUS = 0.52f;
    private const float OUTER_RADIUS = 1;
    private const float FACE_SIZE = 0.64f;
    private const int CELL = 256;

    // Four values to a row, three rows for the nine: no row is painted that no panel shows.
    private const int COLUMNS = 4;
    private const int ROWS = 3;

    // The values before the level adds its share, from the top round to the top again.
    private static readonly int[] Values = [2, 4, 1, 3, 2, 1, 2, 3, 1, 3];
    private static readonly Color[] Colors =
        [Color.Hex(0xC9CEE6), Color.Hex(0x5CCBFF), Color.Hex(0x7BEA57), Color.Hex(0xFFD43B)];
    private static readonly Texture Numbers = Texture.Paint(COLUMNS * CELL, ROWS * CELL, PaintNumbers);
    private static readonly Material[] Faces = Array.ConvertAll(Colors, Face);
    private static readonly Material Ink = Material.Outline(Palette.Ink, 0.07f);

    public static Template Template { get; } = new(() =>
    {
        SceneObject[] panels = [.. Values.Select(Panel)];
        var ring = new SceneObject("Ring", panels).With(
            new SceneObject("Sparks", Sparks().As(out var sparks)),
            new BoxCollider { IsTrigger = true, Size = new(2, 2, 0.05f) }.As(out var box),
            new RingBehaviour { m_MultiplicatorBehaviour = panels, m_Particle = sparks, m_Collider = box });
        return Road.OpenPiece.Build().With(new SceneObject("Swing", Swing(), ring).At(0, 0, Course.BLOCK / 2));
    });

    private static float Span => 360f / Values.Length;

    // Around its own middle, so that it shrinks away on the spot.
    private static float Middle => (INNER_RADIUS + OUTER_RADIUS) / 2;

    private static Mesh Plate =>
        field ??= MeshBuilder.Arc(INNER_RADIUS, OUTER_RADIUS, 0.07f, 91 - Span / 2, 89 + Span / 2, segments: 4)
        .At(0, -Middle, 0)
        .Mapped(point => point.WithoutZ() / FACE_SIZE + new Vector2(0.5f))
        .ToMesh();

    // The triggers form a tight ring near the hands: even the shortest sword crosses it, at its true angle.
    private static SceneObject Panel(int value, int place) => new SceneObject($"Panel {place}",
            new MeshRenderer(Plate, Faces[value - 1], Ink),
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, TRIGGER_RADIUS - Middle, 0),
                Size = new(2.1f * TRIGGER_RADIUS * MathF.Tan(Span / 2 * Scalar.RADIANS_PER_DEGREE), 0.04f, 0.07f),
            },
            new MultiplicatorBehaviour { m_Value = value, m_Color = Colors[value - 1] })
        .At(Vector2.UnitY.Rotate(place * Span).WithZ() * Middle)
        .Turned(0, 0, place * Span);

    private static TweenPlayer Swing() => new()
    {
        m_AutoStart = TweenPlayer.StartBehaviour.Manual,
        m_AnimationType = TweenPlayer.Type.Rotate,
        m_Axis = Vector3.Forward,
        m_Duration = 1.6f,
        m_Curve = Curve.Eased(0, 1),
        m_LoopCount = Tween.FOREVER,
        m_LoopType = TweenLoopType.Yoyo,
    };

    private static ParticleSystem Sparks() => new()
    {
        Burst = 70,
        Emitter = Emitters.Ring((INNER_RADIUS, OUTER_RADIUS), lean: 0.75f),
        Speed = (8, 18),
        Size = (0.3f, 0.6f),
        Lifetime = (0.5f, 0.9f),
        SizeOverLife = Curve.Eased(1, 0),
        Colors = [Color.White, .. Colors[1..]],
    };

    private static Material Face(Color color)
    {
        var face = Material.Lit(color, Numbers);
        face.TextureScale = new(1f / COLUMNS, 1f / ROWS);
        return face;
    }

    private static void PaintNumbers(SKCanvas canvas)
    {
        using var ink = new SKPaint { Color = new SKColor(0x30, 0x24, 0x66), IsAntialias = true };
        for (int value = 1; value <= 9; value++)
        {
            using var figures = Font.Heavy.Outline($"x{value}", CELL * 0.5f);
            var cell = new SKPoint(((value - 1) % COLUMNS + 0.5f) * CELL, ((value - 1) / COLUMNS + 0.47f) * CELL);
            figures.Transform(
                SKMatrix.CreateTranslation(cell.X - figures.TightBounds.MidX, cell.Y - figures.TightBounds.MidY));
            canvas.DrawPath(figures, ink);
        }
    }
}
