/*
 * Checks the sums that place a rectangle: anchors, pivot and offsets within a parent, and canvases
 * on a screen or before a camera. The first three tests need no stage and compare positions
 * directly; the last two build one and measure on the screen. Parents have round sizes, so that
 * each expected number can be worked out by hand.
 */
using Engine.Rendering;
using Engine.UI;
using static Tests.EngineTests.UI.Elements;

namespace Tests.EngineTests.UI;

public class RectTransformTests
{
    /// <summary>
    /// In the fourth row the anchors span the parent, so the size is 400 + 100 by 200 + 50. The
    /// middle pivot sits at (10, 20), which puts the lower left corner at 10 - 250 = -240 and 20 -
    /// 125 = -105.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, -40, -5, 100, 50)]
    [InlineData(0, 0, 0, -190, -80, 100, 50)]
    [InlineData(1, 1, 1, 110, 70, 100, 50)]
    [InlineData(0, 1, 0.5f, -240, -105, 500, 250)]
    [InlineData(0.25f, 0.75f, 1, -190, -80, 300, 150)]
    public void AnchorsAndPivotPlaceTheCorners(
        float min, float max, float pivot, float x, float y, float width, float height)
    {
        var rect = new RectTransform
        {
            AnchorMin = new(min),
            AnchorMax = new(max),
            Pivot = new(pivot),
            AnchoredPosition = new(10, 20),
            SizeDelta = new(100, 50),
        };
        Frame("Parent", new(0, 0, 400, 200), new SceneObject("Child", rect));

        // Corners go from the lower left by way of the upper left round to the lower right.
        Assert.Equal([new(x, y, 0), new(x, y + height, 0), new(x + width, y + height, 0), new Vector3(x + width, y, 0)],
            rect.WorldCorners);
    }

    [Fact]
    public void OffsetsMoveOneEdgeEachAndHoldWhenAnAncestorGrows()
    {
        var rect = RectTransform.Stretched();
        var top = Frame("Top", new(0, 0, 400, 200),
            new SceneObject("Between", RectTransform.Stretched(), new SceneObject("Child", rect)));
        // An uneven pivot, to show that each offset moves its own edges whatever the pivot is.
        rect.Pivot = new(0.2f, 0.9f);

        rect.LowerLeftOffset = new(10, 20);
        rect.UpperRightOffset = new(-30, -40);
        top.RectTransform.Size = new(800, 600);

        // The top frame now reaches from -400 to 400 and from -300 to 300, and the offsets are
        // added to that: -400 + 10 and -300 + 20.
        Near.Equal(new Vector3(-390, -280, 0), rect.WorldCorners[0]);
        Near.Equal(new Vector3(370, 260, 0), rect.WorldCorners[2]);
    }

    [Fact]
    public void PositionsAgreeAndSurviveAChangeOfParent()
    {
        var rect = new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One };
        Frame("First", new(50, 0, 400, 200), new SceneObject("Child", rect));

        rect.Position = new(260, 90, 7);
        // The anchor is the parent's upper right corner, at 50 + 200 = 250 and 100, so the rest is
        // 10 and -10.
        Assert.Equal(new(10, -10, 7), rect.AnchoredPosition3D);

        rect.SetParent(Frame("Second", new(0, 0, 100, 100)).Transform);
        Assert.Equal(new(260, 90, 7), rect.Position);
        // The place in the world is kept. The new parent's corner is at (50, 50), so the anchored
        // position becomes 260 - 50 and 90 - 50.
        Assert.Equal(new(210, 40), rect.AnchoredPosition);
    }

    [Scenario]
    public void ACanvasIsScaledFromItsReferenceSizeToTheScreen()
    {
        using var stage =
            Stage.With(new SceneObject("Page", new RectTransform(), new Canvas { ReferenceSize = new(540, 800) },
            Box("Box", new Rect(100, 0, 50, 50)).As(out var box)));

        // The scale is 2, from the width of 540. The box starts at 100 - 25 = 75 on the canvas and
        // so at 150 on the screen, and the canvas grows to 960 high to fill it.
        Assert.Equal(new(150, -50, 100, 100), Area(box));
        Assert.Equal(new(540, 960), box.Transform.Parent!.RectTransform.Size);
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void ACameraCanvasFillsTheViewOfAMovingCamera(bool orthographic)
    {
        using var stage = Stage.With(
            new SceneObject("Camera", new Camera { Orthographic = orthographic }.As(out var camera)),
            new SceneObject("Page", new RectTransform(), new Canvas { Mode = CanvasMode.Camera, Camera = camera },
                Box("Box", new Rect(300, 500, 100, 100)).As(out var box)));

        // The camera is moved after the canvas was made, so the step has to bring the canvas
        // along.
        camera.SceneObject.At(3, 4, 5).Turned(20, 70, 0);
        stage.Step();

        Near.Equal(Middle + new Vector2(250, 450), box.RectTransform.ScreenPoint(Vector2.Zero), 0.1f);
        // The box ends 350 to the right of the centre, so 345 hits it and 355 does not.
        Assert.Same(box, Pointer.TopAt(Middle + new Vector2(345, 545)));
        Assert.Null(Pointer.TopAt(Middle + new Vector2(355, 545)));
    }
}
