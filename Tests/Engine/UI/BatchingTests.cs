/*
 * Checks the quads that images produce and how UiBatcher gathers them for drawing. The first two
 * tests read an image's own mesh; the others build a stage of pages and read the batcher's batches
 * and vertices after Build. Vertices come four to a quad, so quad n starts at vertex 4 * n.
 */
using Engine.Rendering;
using Engine.UI;
using static Tests.EngineTests.UI.Elements;

namespace Tests.EngineTests.UI;

public class BatchingTests
{
    [Theory]
    [InlineData(FillDirection.Rightwards, 0.25f, -75, 0)]
    [InlineData(FillDirection.Downwards, 0.5f, 0, 25)]
    [InlineData(FillDirection.Clockwise, 0.25f, 50, 25)]
    [InlineData(FillDirection.Anticlockwise, 0.5f, -50, 0)]
    public void AFilledImageCoversItsShareOfThePicture(
        FillDirection direction, float amount, float centerX, float centerY)
    {
        var image = new Image(new Sprite(new Texture(8, 8))) { FillDirection = direction, FillAmount = amount };
        Frame("Image", new(0, 0, 200, 100), image);

        var corners = image.Mesh.Vertices.ToArray();
        var points = corners.Select(corner => corner.Position).ToArray();

        // The picture spans -100 to 100 by -50 to 50 with Y upwards. Rightwards at 0.25 thus
        // covers X from -100 to -50, centred on -75.
        Assert.Equal(200 * 100 * amount, points.Chunk(4).Sum(QuadArea), 0.1f);
        Near.Equal(new Vector2(centerX, centerY), (points.Aggregate(Vector2.Min) + points.Aggregate(Vector2.Max)) / 2);
        Assert.All(corners,
            corner => Near.Equal(corner.Position / new Vector2(200, 100) + new Vector2(0.5f), corner.Uv));

        // Half the cross product of the diagonals is the area, which also holds when two corners
        // of a quad coincide.
        static float QuadArea(Vector2[] q) => MathF.Abs(Vector2.Cross(q[2] - q[0], q[3] - q[1])) / 2;
    }

    [Theory]
    [InlineData(100, 10)]
    [InlineData(8, 4)]
    public void SlicedCornersKeepTheirSizeUntilTheyDoNotFit(float height, float corner)
    {
        var image = new Image(new Sprite(new Texture(40, 40)) { Border = new(10) });
        Frame("Image", new(0, 0, 200, height), image);

        // The third vertex is the inner point of the bottom left corner. Two borders of 10 do not
        // fit into a height of 8, so both shrink to 4, while the UV stays at 10 / 40.
        var inner = image.Mesh.Vertices[2];

        Assert.Equal((new Vector2(corner - 100, corner - height / 2), new Vector2(0.25f)), (inner.Position, inner.Uv));
    }

    [Scenario]
    public void OnlyAChangeOfTextureCutsABatchAndWhatCannotBeSeenIsLeftOut()
    {
        var (first, second, batcher) = (new Texture(4, 4), new Texture(4, 4), new UiBatcher());
        using var stage = Stage.With(
            Page(Box("Plain"), Picture(first), Box("Mask", new Mask(), Picture(first), Picture(second).At(900, 0, 0))),
            Page(Picture(second).Scaled(0), Picture(second).With(new CanvasGroup { Alpha = 0 }), Picture(first),
                Picture(second), Box("Plain")));

        batcher.Build();

        // Plain boxes join whichever texture is current. Five quads go by before the second
        // texture is needed: two plain boxes, one of them the mask, and three pictures. The
        // picture outside the mask, the one scaled to zero and the transparent one leave no quads.
        Assert.Equal([new(null, first, 0, 5), new UiBatch(null, second, 5, 2)], batcher.Batches.ToArray());
        Assert.Equal(new(-50, -50, 100, 100), batcher.Vertices[12].Mask);

        static SceneObject Picture(Texture texture) => Frame("Picture", new(0, 0, 100, 100), new RawImage(texture));
    }

    [Scenario]
    public void AShadowLiesBehindItsGraphicAndFadesWithIt()
    {
        var batcher = new UiBatcher();
        using var stage = Stage.With(Page(new CanvasGroup { Alpha = 0.5f },
            Box("Box", new Shadow { Color = Color.Blue, Distance = new(2, -6) }).As(out var box)));
        batcher.Build();

        // Changed after a first build, so the second has to pick the new colour up.
        box.Get<Image>().Color = new(1, 0, 0, 0.8f);
        batcher.Build();

        var (shadow, body) = (batcher.Vertices[0], batcher.Vertices[4]);
        Assert.Equal(new(2, -6, 0), shadow.Position - body.Position);
        // The shadow takes its graphic's alpha as well as the group's: 0.8 * 0.5 * 255 = 102 for
        // both.
        Assert.Equal((new Color32(0, 0, 255, 102), new Color32(255, 0, 0, 102)), (shadow.Color, body.Color));
    }
}
