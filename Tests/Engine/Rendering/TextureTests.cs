/*
 * Checks textures made by painting, by decoding and by setting blocks of pixels, and a brush
 * stamped on a render target. Pixels are stored from the bottom row up, while Skia paints from the
 * top down, so the expected indexes here are turned over.
 */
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

        // The top left of a picture 4 wide and 2 high is the start of the stored second row: 1 × 4
        // + 0 = 4.
        Assert.Equal(new Color32(255, 0, 0, 128), texture.Pixels[4]);
        Assert.Equal(Color.Clear, texture.GetPixel(0, 0));
        Assert.Equal(texture.Pixels, Texture.Decode(texture.EncodePng())!.Pixels);
        Assert.Equal(1, paintings);
    }

    // Skia paints rows from the top with premultiplied alpha, into the pixels themselves: an odd count of rows
    // leaves the middle one in place, and a row wider than a stack's worth is turned over all the same.
    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 4)]
    [InlineData(1100, 5)]
    public void APaintingIsTurnedUprightAndStraightenedWhereItLies(int width, int height)
    {
        var texture = Texture.Paint(width, height, canvas =>
        {
            for (int row = 0; row < height; row++)
            {
                // Each row has its own colour and alpha, so a misplaced row shows. At row 4 red is
                // 160 and alpha 55; a sixth row would bring alpha down to 5, and a seventh would
                // wrap round.
                using var paint = new SKPaint { Color = new SKColor((byte)(40 * row), 200, 0, (byte)(255 - 50 * row)) };
                canvas.DrawRect(0, row, width, 1, paint);
            }
        });

        // Premultiplied at an alpha of a, a channel is only known to within 255 / 2a.
        for (int row = 0; row < height; row++)
        {
            var expected = new Color32((byte)(40 * row), 200, 0, (byte)(255 - 50 * row));
            foreach (var pixel in texture.Pixels.Slice((height - 1 - row) * width, width))
            {
                Assert.Equal(expected.A, pixel.A);
                // The allowance covers red and green together and grows as alpha falls: 1 + 255 /
                // 55 gives 5 in whole numbers.
                Assert.InRange(Math.Abs(pixel.R - expected.R) + Math.Abs(pixel.G - expected.G), 0, 1 + 255 / expected.A);
            }
        }
    }

    [Fact]
    public void APictureKeptOnTheDeviceHoldsItsBlocksInTurnUntilItsPixelsAreWanted()
    {
        var texture = new Texture(3, 2) { KeptOnDevice = true, HasAlpha = false };
        // The clear pixel at (1, 1) is covered by the green of the second block, and (2, 0), which
        // neither block touches, reads as black. Applied in the other order, the blocks would lose
        // the green.
        texture.SetPixels(0, 0, 2, 2, [Color.Red, Color.Red, Color.Red, Color.Clear]);
        texture.SetPixels(1, 1, 2, 1, [Color.Green, Color.Blue]);

        Assert.Equal(2, texture.Version);
        Assert.Equal([Color.Red, Color.Red, Color.Black, Color.Red, Color.Green, Color.Blue], texture.GetPixels());
        // Writing one pixel after the read must change that one and keep the blocks already drawn.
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

        // The bar's centre is (10, 10), so turned by 45 degrees it covers (14, 14), where half red
        // over blue gives (0.5, 0, 0.5). Pixel (14, 5) would be hit if it turned the other way,
        // and (17, 10) if it did not turn.
        target.Stamp(Texture.White, new(0, 9, 20, 2), new(1, 0, 0, 0.5f), degrees: 45);

        Near.Equal(new Color(0.5f, 0, 0.5f), target.GetPixel(14, 14), 0.01f);
        Assert.Equal(Color.Blue, target.GetPixel(14, 5));
        Assert.Equal(Color.Blue, target.GetPixel(17, 10));
    }
}
