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
    public static MeshBuilder Body(Color color) => Group(
        Capsule(0.72f, 1.75f, 16).Smooth().At(0, 0.975f, 0).Painted(color, color.Lighter(0.25f)),
        Sphere(0.28f).Scaled(1, 0.6f, 1.3f).Smooth().At(0.34f, 0.14f, -0.2f).Painted(Palette.Shade(color)).Mirrored(),
        Sphere(0.2f).Smooth().At(0.8f, 0.8f, -0.1f).Painted(color).Mirrored());

    /// <summary>The eyes and the smile, which keep their own colours on any body.</summary>
    public static MeshBuilder Face() => Group(
        (Patch(0.22f, Palette.White) + Patch(0.12f, Palette.Ink).At(-0.02f, 0, -0.07f))
            .At(0.26f, 1.27f, -0.65f).Mirrored(),
        Torus(0.17f, 0.04f, 200, 340).At(0, 0.98f, -0.72f).Painted(Palette.Ink));

    /// <summary>One that breathes.</summary>
    public static SceneObject Build(Color color) => Studio.Toy("Mascot", Shape(color).ToMesh()).With(new Breathing());

    private static MeshBuilder Patch(float radius, Color color) =>
        Sphere(radius).Scaled(1, 1.1f, 0.45f).Smooth().Painted(color);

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
