/*
 * Pins the generator's exact number sequence, its behaviour at the top of its range and the
 * shuffles built on it. Expected values are literals, so a change to the arithmetic or to the
 * number of steps per draw shows up here.
 */
using Tessaloom.Core;

namespace Tests.Framework.Core;

public class LehmerRandomTests
{
    [Theory]
    [InlineData(1u, new[] { 6, 25, 71, 87, 27 })]
    [InlineData(12345u, new[] { 27, 91, 82, 94, 2 })]
    [InlineData(0u, new[] { 0, 0, 0, 0, 0 })]
    public void ASeedDecidesTheSequence(uint seed, int[] expected)
    {
        var generator = new LehmerRandom(seed);

        Assert.Equal(expected, expected.Select(_ => generator.Range(0, 100)));
    }

    [Fact]
    public void EveryDrawIsOneStepWhateverItsBounds()
    {
        LehmerRandom plain = new(1), mixed = new(1);

        Assert.Equal(279470273 / 4294967296f, plain.Value);
        _ = plain.Value + plain.Value;
        Assert.Equal(5, mixed.Range(5, 5));
        // The draw is rounded down: about 0.25 * -100 lies just below -25 and gives -26.
        Assert.Equal(-26, mixed.Range(0, -100));
        Assert.InRange(mixed.Range(10f, 20f), 17.1f, 17.2f);

        Assert.Equal((1u, plain.Current), (mixed.Seed, mixed.Current));
    }

    [Theory]
    [InlineData(4294967167u, 4294967167u, 9)]
    [InlineData(4294967168u, 4294967168u, 10)]
    [InlineData(4294967290u, 4294967290u, 10)]
    [InlineData(4294967293u, 2u, 0)]
    public void TheHighestProductsReachTheUpperBoundOrWrap(uint product, uint state, int draw)
    {
        // Raising an odd number to 2^31 - 1 gives its inverse modulo 2^32. Starting from product *
        // inverse therefore makes the next multiplication yield exactly the wanted product.
        var inverse = BigInteger.ModPow(LehmerRandom.RNG_NP1, int.MaxValue, 1L << 32);
        var generator = new LehmerRandom(0);
        generator.SetCurrent(unchecked(product * (uint)inverse));

        // From 4294967168 on, conversion to float rounds up to 2^32, so the fraction is 1 and the
        // draw is 10. Products from 4294967291 are reduced by that number, which turns 4294967293
        // into 2.
        Assert.Equal((draw, state), (generator.Range(0, 10), generator.Current));
    }

    [Scenario]
    public void ShufflesMakeASingleCycle()
    {
        List<int> seeded = [0, 1, 2, 3, 4];
        seeded.Shuffle(new LehmerRandom(12345));
        Assert.Equal([3, 0, 4, 2, 1], seeded);

        int[] array = [.. Enumerable.Range(0, 50)];
        array.Shuffle();
        int length = 1;
        // Follows each value as the next index. Returning to 0 before 50 steps would mean several
        // cycles.
        for (int at = array[0]; at != 0; at = array[at])
            length++;
        Assert.Equal(50, length);
    }
}
