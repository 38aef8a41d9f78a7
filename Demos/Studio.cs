using Engine.Rendering;
using Engine.UI;
using static Engine.Rendering.MeshBuilder;

namespace Demos;

/// <summary>The set that the demos with a 3D view share: a sky, a camera, an island and the look of a toy.</summary>
public static class Studio
{
    public static readonly Material Paint = Material.Lit(Color.White);
    public static readonly Material Outline = Material.Outline(Palette.Ink, 0.04f);

    private static readonly Material Weather = Sky.Gradient(
        Color.Hex(0x2A94F5), Color.Hex(0x8FDCFF), Color.Hex(0x8A63F0), fogStart: 200, fogEnd: 400);

    /// <summary>A camera that looks down at a point from a distance, under the studio's sky.</summary>
    public static SceneObject Camera(Vector3 subject, float distance, float pitch = 16)
    {
        var place = subject - Quaternion.FromEuler(pitch, 0, 0) * Vector3.Forward * distance;
        return new SceneObject("Camera", new Camera { IsMain = true, FieldOfView = 40, Near = 1 }, new Skylight())
            .At(place.X, place.Y, place.Z).Turned(pitch, 0, 0);
    }

    /// <summary>A floating lawn whose top is at y = 0, with trees behind its middle.</summary>
    public static SceneObject Island(float radius = 2.6f) => new("Island", new MeshRenderer(Group(
        Lathe(18, (0, -0.3f), (radius, -0.3f), (radius, -0.08f), (radius - 0.1f, 0), (0, 0))
            .Painted(Color.Hex(0x7FDB4F)),
        Lathe(9, (0, -radius * 0.8f), (radius * 0.6f, -radius * 0.5f), (radius * 0.93f, -0.25f), (0, -0.25f))
            .Roughened(0.07f).Painted(Palette.Night, Color.Hex(0xC98B58)),
        Cylinder(1.1f, 0.04f, 20).Painted(Color.Hex(0xFCE9B8)),
        Tree(Palette.Green).Scaled(0.9f).At(-radius * 0.66f, 0, radius * 0.45f),
        Tree(Palette.Pink).Scaled(0.7f).At(radius * 0.7f, 0, radius * 0.4f),
        Group(5, i => Dome(0.16f, 6).Painted(i % 2 == 0 ? Palette.Yellow : Palette.White)
            .At(0, 0, -radius * 0.8f).Turned(0, i * 37 - 70, 0))).ToMesh(), Paint));

    public static MeshBuilder Tree(Color leaves) =>
        Cone(0.16f, 0.9f, 5, topRadius: 0.1f).Standing().Painted(Color.Hex(0x9A6240))
        + Sphere(0.62f, 7).Roughened(0.05f).At(0, 1.3f, 0).Painted(leaves.Darker(0.15f), leaves.Lighter(0.25f));

    /// <summary>An outlined model.</summary>
    public static SceneObject Toy(string name, Mesh mesh) => new(name, new MeshRenderer(mesh, Paint, Outline));

    /// <summary>Puts the studio's sky up when its scene starts.</summary>
    private sealed class Skylight : Component
    {
        protected override void OnCreate() => Sky.Material = Weather;
    }
}
