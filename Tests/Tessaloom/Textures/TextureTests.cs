/*
 * Checks texture rescaling, the splitting of rows among workers, and the detection of edges and
 * borders. The rescaled pictures are compared pixel by pixel with a plain calculation written out
 * in the test, the others with small pictures whose results can be worked out by hand.
 */
using Engine.Rendering;
using Tessaloom.Textures;

namespace Tests.Framework.Textures;

public class TextureTests
{
    [Theory]
    [InlineData(2, 2, 3, 3)]
    [InlineData(37, 23, 101, 67)]
    [InlineData(64, 61, 7, 13)]
    [InlineData(5, 9, 1, 1)]
    [InlineData(3, 2, 200, 9)]
    public void TheThreadedRescaleEqualsAPlainOne(int width, int height, int newWidth, int newHeight)
    {
        // The width as seed gives each case the same pixels on every run.
        var random = new Random(width);
        var source = Texture.Generate(width, height, (_, _) => new(random.NextSingle(), random.NextSingle(), 1, 0.5f));
        var (pixels, point, bilinear) = (
            source.GetPixels(),
            TextureScale.Point(source, newWidth, newHeight).GetPixels(),
            TextureScale.Bilinear(source, newWidth, newHeight).GetPixels());

        for (int i = 0; i < newWidth * newHeight; i++)
        {
            // DivRem returns the quotient first, so the row comes before the column.
            var (y, x) = Math.DivRem(i, newWidth);
            // The ratio is taken first and then multiplied, since another order could round to a
            // different pixel. From 2 to 3 columns, x = 0, 1, 2 reads columns 0, 0, 1.
            var nearest = At((int)((float)width / newWidth * x), (int)((float)height / newHeight * y));
            // The source has an alpha of 0.5, but the result comes out opaque.
            Assert.Equal(nearest with { A = 1 }, point[i]);

            // Scaling by width - 1 keeps u below the last column, so the neighbour at u + 1
            // exists. From 2 to 3 columns, u is 0, 0.33 and 0.67.
            float u = x * (width - 1f) / newWidth, v = y * (height - 1f) / newHeight;
            float blend = float.Lerp(Across((int)v), Across((int)v + 1), v % 1);
            Assert.Equal(blend, bilinear[i].R, 0.005);

            float Across(int row) => float.Lerp(At((int)u, row).R, At((int)u + 1, row).R, u % 1);
        }

        Color At(int x, int y) => pixels[(y * width) + x];
    }

    [Fact]
    public void BadSizesAndFailingWorkersReachTheCaller()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => TextureScale.Point(new(4, 4), 0, 4));
        // A source one pixel wide has no second column to blend with.
        Assert.Throws<ArgumentOutOfRangeException>(() => TextureScale.Bilinear(new(1, 4), 4, 4));
        // The slice that starts at row 0 divides by zero, and the exception reaches the caller
        // wrapped in an AggregateException.
        Assert.Throws<AggregateException>(() =>
            TextureScale.FillInSlices(rows: 9, processors: 4, slice => _ = 1 / slice.start));
    }

    [Fact]
    public void EdgesAndBordersAreFoundWhereTheyLie()
    {
        var step = Texture.Generate(6, 3, (x, _) => x < 3 ? Color.Black : Color.White);
        TextureUtils.ComputeIntensityFromTexture(step, out var luma);
        TextureUtils.ComputeSobelDerivativeAtPixel(luma, 2, 1, out float gx, out float gy);
        TextureUtils.ComputeTextureGradient(step, out var gradient);
        // The brightness steps from 0 to 1 along x, and the weights 1 + 2 + 1 make 4, which is
        // returned in gy.
        Near.Equal(new Vector2(0, 4), new(gx, gy));
        Assert.Equal([0, 0, 4, 4, 0, 0], Enumerable.Range(0, 6).Select(x => MathF.Round(gradient[x, 1], 3)));
        // The step crosses the outermost row too, but the gradient there stays 0.
        Assert.Equal(0, gradient[2, 0]);

        var holed = Texture.Generate(5, 5, (x, y) => (x, y) == (1, 1) ? Color.Clear : Color.White);
        TextureUtils.GetTextureBordersAsMask(holed, out var mask);
        // Around the hole at (1, 1) the mask marks the diagonal neighbour (2, 2) but not the side
        // neighbour (2, 1), nor the hole itself.
        Assert.Equal([true, false, true, false, false], [mask[0, 4], mask[1, 1], mask[2, 2], mask[2, 1], mask[3, 3]]);
        // The outer ring of a 5 by 5 picture has 25 - 9 = 16 pixels, and the hole adds four
        // entries.
        Assert.Equal(16 + 4, TextureUtils.GetBorderPixels(holed).Count);
    }
}
