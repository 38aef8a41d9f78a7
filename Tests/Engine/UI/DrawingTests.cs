/*
 * Draws pages and world signs and reads single pixels back to see what ended up on the screen.
 * Points are given as offsets from Middle, and black is what shows where nothing was drawn. The
 * tests cover nested masks, the texture that pictures share, and canvases placed in a bent world.
 */
using Engine.Rendering;
using Engine.UI;
using static Tests.EngineTests.UI.Elements;

namespace Tests.EngineTests.UI;

public class DrawingTests
{
    private const float TOLERANCE = 0.02f;

    [Scenario]
    public void MasksCutRoundCornersAndHoldInsideEachOther()
    {
        var veil = new Image { Alpha = 0.5f, Material = Material.Unlit(Color.Red) };
        using var stage = Stage.With(Page(Frame("Outer", new(0, 0, 400, 400), new Mask { CornerRadius = 200 },
            Frame("Veil", new(0, 0, 900, 900), veil),
            Frame("Inner", new(200, 0, 200, 100), new Mask(), Box("Patch", new Rect(0, 0, 900, 900))))));

        // The corner radius makes the outer mask a circle of 200. This point is 184 from the
        // middle, so the half transparent red shows; the next is 240 away, outside the circle
        // though inside the square.
        Near.Equal(new Color(0.5f, 0, 0), stage.ColorAt(Middle.X + 130, Middle.Y + 130), TOLERANCE);
        Near.Equal(Color.Black, stage.ColorAt(Middle.X + 170, Middle.Y + 170), TOLERANCE);
        Near.Equal(Color.White, stage.ColorAt(Middle.X + 150, Middle.Y), TOLERANCE);
        // Inside the inner mask, which spans 100 to 300, but beyond the outer circle: both masks
        // must apply.
        Near.Equal(Color.Black, stage.ColorAt(Middle.X + 250, Middle.Y), TOLERANCE);
        Assert.Equal(1, stage.Window.Counts.Draws);
    }

    [Scenario]
    public void TheSharedTextureKeepsWhatItHeldAsItTakesRoomForMore()
    {
        var first = Frame("First", new(0, 0, 170, 170), new Image(Swatch(Color.Red)));
        using var stage = Stage.With(Page(first));
        Near.Equal(Color.Red, ColorAtMiddleOf(first), TOLERANCE);

        // Shelf upon shelf of pictures, well past what the first of them took.
        var colors = Enumerable.Range(0, 60).Select(i => new Color(i / 60f, 1, 0.5f)).ToList();
        // The swatches are 170 wide and set 180 apart, which leaves a gap from -5 to 5 through
        // which the middle of the first picture can still be seen.
        var swatches = colors.Select((color, i) => Frame(
                "Swatch", new((i % 6 - 2.5f) * 180, (i / 6 - 4.5f) * 180 - 100, 170, 170), new Image(Swatch(color))))
            .ToList();
        Page([.. swatches]).Spawn();
        stage.Capture();

        Near.Equal(Color.Red, ColorAtMiddleOf(first), TOLERANCE);
        foreach (int i in new[] { 1, 35, 59 })
        {
            Near.Equal(colors[i], ColorAtMiddleOf(swatches[i]), TOLERANCE);
            var image = swatches[i].Get<Image>();
            // Opposite corners average to the middle of the swatch's place in the shared texture,
            // which is then read directly as well as through the screen.
            var middle = (image.Mesh.Vertices[0].Uv + image.Mesh.Vertices[2].Uv) / 2;
            Near.Equal(colors[i], image.Texture!.Sample(middle), TOLERANCE);
        }

        Color ColorAtMiddleOf(SceneObject element) =>
            stage.ColorAt(Middle.X + Area(element).Center.X, Middle.Y + Area(element).Center.Y);

        static Picture Swatch(Color color) => new(100, 100, p => p.Fill(Figure.Box(0, 0, 100, 100), color));
    }

    [Scenario]
    public void WorldCanvasesBendAndSortByDistanceWhileACameraCanvasStaysPut()
    {
        ShaderValues.Global.SetVector(Bend.CURVATURE, new(0, -0.1f, 0, 0));
        using var stage = Stage.With(
            new SceneObject("Camera", new Camera { Backdrop = Backdrop.Color }.As(out var camera)),
            Sign(Color.Red, size: 1, z: 20),
            Sign(Color.Green, size: 4, z: 21),
            new SceneObject("Page", new RectTransform(), new Canvas { Mode = CanvasMode.Camera, Camera = camera },
                Box("Corner", new Rect(400, 800, 40, 40))));

        // The expected spot is worked out with the same bend as the drawing, since the sign no
        // longer appears straight ahead.
        var bent = camera.WorldToScreen(Bend.SeenBy(camera).Apply(new Vector3(0, 0, 20)));

        Near.Equal(Color.Black, stage.ColorAt(Middle.X, Middle.Y), TOLERANCE);
        Near.Equal(Color.Red, stage.ColorAt(bent.X, bent.Y), TOLERANCE);
        // Green is larger and one unit farther away, so it shows beside the red sign but not over
        // it, although it comes later in the scene.
        Near.Equal(Color.Green, stage.ColorAt(bent.X + 100, bent.Y), TOLERANCE);
        Near.Equal(Color.White, stage.ColorAt(Middle.X + 400, Middle.Y + 800), TOLERANCE);

        static SceneObject Sign(Color color, float size, float z) =>
            Frame("Sign", new(0, 0, size, size), new Canvas { Mode = CanvasMode.World }, new Image { Color = color })
                .At(0, 0, z);
    }
}
