using Engine.Rendering;
using SkiaSharp;

namespace Tests.EngineTests.Rendering;

public class TextureTests
{
    [Fact]
    public void APaintingIsMadeOnceWhenFirstReadAndSurvivesAFileTheRightWayUp()
    {
        int paintings = 0;
        var texture = Texture.Paint(4, 2, canvas =>
        {
            paintings++;
            using var paint = new SKPaint { Color = new SKColor(255, 0, 0, 128) };
            canvas.DrawRect(0, 0, 1, 1, paint);
        });
        Assert.Equal(0, paintings);

        Assert.Equal(new Color32(255, 0, 0, 128), texture.Pixels[4]);
        Assert.Equal(Color.Clear, texture.GetPixel(0, 0));
        Assert.Equal(texture.Pixels, Texture.Decode(texture.EncodePng())!.Pixels);
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void APictureKeptOnTheDeviceHoldsItsBlocksInTurnUntilItsPixelsAreWanted()
    {
        var texture = new Texture(3, 2) { KeptOnDevice = true, HasAlpha = false };
        texture.SetPixels(0, 0, 2, 2, [Color.Red, Color.Red, Color.Red, Color.Clear]);
        texture.SetPixels(1, 1, 2, 1, [Color.Green, Color.Blue]);

        Assert.Equal(2, texture.Version);
        Assert.Equal([Color.Red, Color.Red, Color.Black, Color.Red, Color.Green, Color.Blue], texture.GetPixels());
        texture.SetPixel(2, 0, Color.White);
        Assert.Equal(Color.White, texture.GetPixel(2, 0));
        Assert.Equal(Color.Blue, texture.GetPixel(2, 1));
    }

    [Fact]
    public void BytesThatAreNoPictureDecodeToNothing()
    {
        Assert.Null(Texture.Decode([]));
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    [Fact]
    public void ABrushIsTintedAndTurnedAboutItsCentre()
    {
        var target = new RenderTarget(20, 20);
        target.Clear(Color.Blue);

        target.Stamp(Texture.White, new(0, 9, 20, 2), new(1, 0, 0, 0.5f), degrees: 45);

        Near.Equal(new Color(0.5f, 0, 0.5f), target.GetPixel(14, 14), 0.01f);
        Assert.Equal(Color.Blue, target.GetPixel(14, 5));
        Assert.Equal(Color.Blue, target.GetPixel(17, 10));
    }
}
