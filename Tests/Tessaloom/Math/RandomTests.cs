/*
 * Checks the random helpers by replaying their draws. Each takes a LehmerRandom, so a second
 * generator with the same seed can predict the picks. The remaining tests steer the generator to
 * its highest value and measure the distribution of many draws.
 */
using Tessaloom.Core;
using static Tessaloom.Math.Random;

namespace Tests.Framework.Mathematics;

public class RandomTests
{
    private const uint SEED = 12_345;

    [Fact]
    public void PicksTakeOneDrawEachFromAShrinkingPool()
    {
        var (reference, pool) = (new LehmerRandom(SEED), Enumerable.Range(3, 6).ToList());
        var expected = new List<int>();
        while (pool.Count > 0)
        {
            // One draw per pick, over the items still left. The helpers must use the generator in
            // the same way, or their results would part from this list.
            expected.Add(pool[reference.Range(0, pool.Count)]);
            pool.Remove(expected[^1]);
        }

        List<int> items = [3, 4, 5, 6, 7, 8];
        // Both ends of the range count, so 3 to 8 holds six numbers; asking for ten returns those
        // six.
        Assert.Equal(expected, GetRandomNonDuplicateInts(3, 8, 10, new(SEED)));
        Assert.Equal(expected, GetRandomNonDuplicates(items, 10, new(SEED)));
        Assert.Equal(expected[..2], GetRandomNonDuplicates(items.ToHashSet(), 2, new(SEED)));
        Assert.Equal(expected[0], GetRandomFromHashSet([.. items], new(SEED)));
        // Which item comes first is left open here; sorting shows only that each was taken exactly
        // once.
        Assert.Equal(items, GetRandomGaussianNonDuplicates(items, 6, new(SEED)).Order());

        // A negative count gives an empty result here, whereas the version for a range of numbers
        // throws.
        Assert.Empty(GetRandomNonDuplicates(items, -1, new(SEED)));
        Assert.Empty(GetRandomNonDuplicateInts(3, 2, 1, new(SEED)));
        Assert.Throws<ArgumentOutOfRangeException>(() => GetRandomNonDuplicateInts(3, 8, -1, new(SEED)));
        Assert.Throws<ArgumentOutOfRangeException>(() => GetRandomGaussianNonDuplicates(items, 7, new(SEED)));
        Assert.Throws<ArgumentOutOfRangeException>(() => GetRandomFromList<int>([], new(SEED)));
    }

    [Fact]
    public void TheHighestDrawPicksTheLastItem()
    {
        // The multiplier is odd, so it has an inverse in 32 bits: this seed leads to a state that rounds up to 1.
        uint inverse = (uint)BigInteger.ModPow(LehmerRandom.RNG_NP1, int.MaxValue, 1L << 32);
        // The product wraps at 32 bits, as the inverse requires. Multiplying the seed by RNG_NP1
        // then gives 2^32 - 10, which as a float rounds to 2^32.
        uint seed = inverse * (uint.MaxValue - 9);
        // The generator itself returns the upper bound here, one past the last index of three
        // items. The helpers below have to bring it back to the last item.
        Assert.Equal(3, new LehmerRandom(seed).Range(0, 3));

        Assert.Equal('c', GetRandomFromList(['a', 'b', 'c'], new(seed)));
        Assert.Equal([3], GetRandomNonDuplicateInts(1, 3, 1, new(seed)));
        Assert.Equal('c', GetRandomElementFromWeightedList(['a', 'b', 'c'], [0.1f, 0.7f, 0.3f], 0, new(seed), out _));
    }

    [Fact]
    public void NormalDrawsHaveTheirMeanAndSpreadAndKeepToTheirBounds()
    {
        var random = new LehmerRandom(SEED);
        float[] values = [.. Enumerable.Range(0, 20_000).Select(_ => RandomGaussianRange(10f, 20f, random))];
        // The bounds lie three standard deviations from the mean of 15, so one is 5 / 3. Hitting
        // exactly 10 and 20 shows that draws beyond the bounds are moved onto them.
        Assert.Equal((10, 20), (values.Min(), values.Max()));
        Assert.Equal(15, values.Average(), 0.05f);
        Assert.Equal(5 / 3f, MathF.Sqrt(values.Average(value => (value - 15) * (value - 15))), 0.05f);
        // For whole numbers the upper bound is excluded: 3 must not appear.
        Assert.Equal([0, 1, 2],
            Enumerable.Range(0, 500).Select(_ => RandomGaussianRange(0, 3, random)).Distinct().Order());
    }

    [Fact]
    public void WeightedPicksFollowTheirWeights()
    {
        var random = new LehmerRandom(SEED);
        int[] counts = new int[3];
        for (int i = 0; i < 4000; i++)
        {
            char item = GetRandomElementFromWeightedList(['a', 'b', 'c'], [1, 0, 3], 0, random, out int index);
            Assert.Equal('a' + index, item);
            counts[index]++;
        }

        // A weight of 1 out of 4 should win about 1000 of 4000 draws, and the zero weight none.
        // The fixed seed makes the counts the same on every run.
        Assert.InRange(counts[0], 900, 1100);
        Assert.Equal(0, counts[1]);
        // An offset of 1e9 runs past the sum of the weights, so the search ends without a pick and
        // throws.
        Assert.Equal("Unreachable exception",
            Assert.Throws<Exception>(() => GetRandomElementFromWeightedList([1], [1], 1e9f, random, out _)).Message);
    }
}
