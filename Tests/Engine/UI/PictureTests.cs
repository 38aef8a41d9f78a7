using Engine.UI;

namespace Tests.EngineTests.UI;

public class PictureTests
{
    [Scenario]
    public void APictureIsPaintedWhenDrawnOnceForEachSize()
    {
        var painted = new List<int>();
        var picture = new Picture(100, 100, p => painted.Add(p.Canvas.DeviceClipBounds.Width));
        Image[] images = [Shown(picture, 50), Shown(picture, 51), Shown(picture, 300)];
        Assert.Empty(painted);

        Assert.All(images, image => Assert.Equal(4, image.Mesh.Vertices.Length));

        Assert.Collection(painted, small => Assert.InRange(small, 51, 100), large => Assert.InRange(large, 300, 600));
    }

    [Scenario]
    public void PicturesOverflowIntoTexturesOfTheirOwnAndLeaveRoomForText()
    {
        var label = Ui.Label("A<sprite=0>").Get<Label>();
        var images = Enumerable.Range(0, 40).Select(i => Shown(Swatch(new((byte)i, 0, 0)), 300)).ToList();

        foreach (var (index, image) in images.Index())
        {
            var middle = (image.Mesh.Vertices[0].Uv + image.Mesh.Vertices[2].Uv) / 2;
            Assert.Equal(new Color32((byte)index, 0, 0), (Color32)image.Texture!.Sample(middle));
        }

        Assert.Same(label.Texture, images[0].Texture);
        Assert.NotSame(label.Texture, images[^1].Texture);
        Assert.Equal(4 * 4, label.Mesh.Vertices.Length);
    }

    private static Picture Swatch(Color32 color) => new(100, 100, p => p.Fill(Figure.Box(0, 0, 100, 100), color));

    private static Image Shown(Picture picture, float side) => Ui.Icon(picture, side).Get<Image>();
}
