using Engine.Rendering;
using Engine.UI;
using static Engine.Rendering.MeshBuilder;

namespace Demos;

/// <summary>What the demos in the plane z = 0 share: a view in which a unit is 120 pixels, and toys.</summary>
public static class Flatland
{
    public const float PIXELS_PER_UNIT = 120;

    public static Material Ink { get; } = Material.Outline(Palette.Ink, 0.055f);

    /// <summary>A ball one unit across.</summary>
    public static Mesh Ball => field ??= Sphere(0.5f, 16).Smooth().ToMesh();

    public static SceneObject View(Camera camera, params ReadOnlySpan<Entity> parts)
    {
        (camera.Orthographic, camera.OrthographicSize) = (true, Screen.HEIGHT / 2 / PIXELS_PER_UNIT);
        return new SceneObject("Camera", [camera, .. parts]).At(0, 0, -10);
    }

    /// <summary>A view with a gradient behind it.</summary>
    public static SceneObject View(Color top, Color middle, Color bottom)
    {
        Sky.Material = Sky.Gradient(top, middle, bottom);
        return View(new Camera());
    }

    public static MeshRenderer Toy(Mesh mesh, Color color) => new(mesh, Material.Lit(color), Ink);

    /// <summary>The height in the plane of a height on the screen, in pixels from its foot.</summary>
    public static float Height(float pixels) => (pixels - Screen.HEIGHT / 2) / PIXELS_PER_UNIT;

    /// <summary>The point of the plane that the pointer is over.</summary>
    public static Vector3 Pointed() => Camera.Main!.ScreenToWorld(Engine.Input.Mouse.Position.WithZ()) with { Z = 0 };
}
