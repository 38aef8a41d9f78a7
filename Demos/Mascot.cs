using Engine.Rendering;
using Engine.UI;
using static Engine.Rendering.MeshBuilder;

namespace Demos;

/// <summary>The demos' little volunteer. It stands on its origin and faces -z.</summary>
public static class Mascot
{
    public const float HEIGHT = 1.85f;

    // The body is a capsule about the upright, whose straight part runs between these heights. It is turned finely, so
    // that the face, which lies just above the capsule's true surface, keeps within the outline at the edge of a view.
    private const float RADIUS = 0.72f;
    private const float WAIST_LOW = 0.82f;
    private const float WAIST_HIGH = 1.13f;

    // A hand stands clear of the body, by a little more than two outlines, so that its outline closes round it in every
    // view. Sunk into the body, its outline was hidden where it met the body and left an open arc.
    private const float HAND = 0.18f;
    private const float HAND_GAP = 0.09f;

    private static Mesh FaceMesh => field ??= Face().ToMesh();

    /// <summary>All of it in one mesh, for a model drawn in one piece. <see cref="Toy"/> draws it more cleanly.</summary>
    public static MeshBuilder Shape(Color color) => Body(color) + Face();

    /// <summary>All but the face, for a model that colours its body by other means than its own paint.</summary>
    public static MeshBuilder Body(Color color) => Group(
        Capsule(RADIUS, 1.75f, 48).Smooth().At(0, (WAIST_LOW + WAIST_HIGH) / 2, 0).Painted(color, color.Lighter(0.25f)),
        Feet().At(0, 0.14f, -0.08f).Painted(Palette.Shade(color)),
        Sphere(HAND, 16).Smooth().At(RADIUS + HAND_GAP + HAND, 0.8f, -0.1f).Painted(color).Mirrored());

    /// <summary>
    /// The mascot with the studio's outline round its body, and its face drawn on without one: the outline of a sheet
    /// that turns away at the edge of the view showed as a loose arc beside the eye.
    /// </summary>
    public static SceneObject Toy(string name, Mesh body) =>
        Studio.Toy(name, body).With(new SceneObject("Face", new MeshRenderer(FaceMesh, Studio.Paint)));

    /// <summary>One that breathes.</summary>
    public static SceneObject Build(Color color) => Toy("Mascot", Body(color).ToMesh()).With(new Breathing());

    /// <summary>
    /// The eyes and the smile, which keep their own colours on any body. The eyes are painted on, as sheets that lie
    /// on the body, so close above it that at the edge of a view they stay within its outline: a part that bulged from
    /// the body would trace broken arcs round its rim wherever the body turns away from the view.
    /// </summary>
    public static MeshBuilder Face() => Group(
        (Eye(0.22f, 0.242f, 0.002f, Palette.White) + Eye(0.12f, 0.132f, 0.004f, Palette.Ink).At(-0.02f, 0, 0))
            .Mirrored(),
        Smile()).Warped(OntoBody).Smooth(180);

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
        return new(reach * MathF.Cos(turn), 0.98f + reach * MathF.Sin(turn), 0.002f);
    }).Painted(Palette.Ink);

    /// <summary>
    /// Both feet in one piece, pinched between them, under the middle of the body. Two feet that met left the outline of
    /// each poking through the other as ticks between them; further forward, the outline of the body's bottom showed
    /// through their backs.
    /// </summary>
    private static MeshBuilder Feet() => Sphere(0.28f, 24).Turned(0, 0, 90).Warped(point =>
    {
        float waist = 1 - 0.3f * MathF.Exp(-point.X * point.X / 0.01f);
        return new(point.X * 1.7f, point.Y * 0.6f * waist, point.Z * 1.3f * waist);
    }).Smooth();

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
