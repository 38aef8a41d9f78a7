using Engine.Rendering;
using Engine.UI;
using static Engine.Rendering.MeshBuilder;

namespace Demos;

/// <summary>The demos' little volunteer. It stands on its origin and faces -z.</summary>
public static class Mascot
{
    public const float HEIGHT = 1.85f;

    public static MeshBuilder Shape(Color color) => Body(color) + Face();

    /// <summary>All but the face, for a model that colours its body by other means than its own paint.</summary>
    // The body is a capsule about the upright, whose straight part runs between these heights.
    private const float RADIUS = 0.72f;
    private const float WAIST_LOW = 0.82f;
    private const float WAIST_HIGH = 1.13f;

    // The feet overlap a little: between them, a gap would show the outline of the body's bottom as two dark ticks.
    public static MeshBuilder Body(Color color) => Group(
        Capsule(RADIUS, 1.75f, 16).Smooth().At(0, (WAIST_LOW + WAIST_HIGH) / 2, 0).Painted(color, color.Lighter(0.25f)),
        Sphere(0.28f).Scaled(1, 0.6f, 1.3f).Smooth().At(0.21f, 0.14f, -0.2f).Painted(Palette.Shade(color)).Mirrored(),
        Sphere(0.2f).Smooth().At(0.8f, 0.8f, -0.1f).Painted(color).Mirrored());

    /// <summary>
    /// The eyes and the smile, which keep their own colours on any body. The eyes are painted on, as sheets that lie
    /// on the body: a sheet has no back to show as an outline, where a part that bulged from the body would trace
    /// broken arcs round its rim wherever the body turns away from the view.
    /// </summary>
    public static MeshBuilder Face() => Group(
        (Eye(0.22f, 0.242f, 0.012f, Palette.White) + Eye(0.12f, 0.132f, 0.024f, Palette.Ink).At(-0.02f, 0, 0))
            .Mirrored(),
        Smile()).Warped(OntoBody).Smooth(180);

    /// <summary>One that breathes.</summary>
    public static SceneObject Build(Color color) => Studio.Toy("Mascot", Shape(color).ToMesh()).With(new Breathing());

    // Sheets facing -z, in front of where they go on the body; their z says how far above the body they are to lie.

    /// <summary>An oval round the middle of the right eye.</summary>
    private static MeshBuilder Eye(float width, float height, float lift, Color color) =>
        Grid(2, 2, 8, 8).Warped(point => new(
            0.26f + width * point.X * MathF.Sqrt(1 - point.Z * point.Z / 2),
            1.27f + height * point.Z * MathF.Sqrt(1 - point.X * point.X / 2),
            lift)).Painted(color);

    /// <summary>A band that bends up at its ends, 0.08 wide.</summary>
    private static MeshBuilder Smile() => Grid(2, 2, 32, 1).Warped(point =>
    {
        var (turn, reach) = (float.DegreesToRadians(270 + 70 * point.X), 0.17f - 0.04f * point.Z);
        return new(reach * MathF.Cos(turn), 0.98f + reach * MathF.Sin(turn), 0.012f);
    }).Painted(Palette.Ink);

    /// <summary>Moves a point of a sheet back onto the front of the body, raised by its z.</summary>
    private static Vector3 OntoBody(Vector3 point)
    {
        float above = point.Y - float.Clamp(point.Y, WAIST_LOW, WAIST_HIGH);
        float reach = RADIUS + point.Z;
        return point with { Z = -MathF.Sqrt(MathF.Max(reach * reach - point.X * point.X - above * above, 0)) };
    }

    /// <summary>Swells and shrinks a little, all the time.</summary>
    private sealed class Breathing : Component
    {
        protected override void OnFrame()
        {
            float swell = 0.025f * (float)Math.Sin(Clock.Time * 4);
            Transform.LocalScale = new(1 - swell, 1 + swell, 1 - swell);
        }
    }
}
