using Engine.Rendering;

namespace Tests.EngineTests.Rendering;

/// <summary>Draws for real, and reads the pixels back.</summary>
public class RenderedTests
{
    private static readonly Mesh s_Square = new()
    {
        Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    [Scenario]
    public void TheNearerSurfaceWinsWhereTwoCross()
    {
        using var stage = Stage.With(Eye(), Square(Color.Red).At(0, 0, 5).Turned(0, 45, 0), Square(Color.Green).At(0, 0, 5));

        Shows(Color.Green, stage.ColorAt(440, 960));
        Shows(Color.Red, stage.ColorAt(640, 960));
    }

    // At 90 degrees, a point at (x, y, z) shows at the pixel (540 + 960 x / z, 960 + 960 y / z).
    private static SceneObject Eye(Backdrop backdrop = Backdrop.Color) =>
        new("Eye", new Camera { FieldOfView = 90, Backdrop = backdrop });

    private static SceneObject Square(Color color) => Square(Material.Unlit(color));

    private static SceneObject Square(Material material) => new("Square", new MeshRenderer(s_Square, material));

    private static void Shows(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"Expected {expected}, saw {actual}.");
}
