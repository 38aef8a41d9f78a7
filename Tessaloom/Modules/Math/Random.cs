using Tessaloom.Core;

namespace Tessaloom.Math;

/// <summary>
/// Draws that repeat exactly from the same state of a <see cref="LehmerRandom"/>, by default the global one.
/// </summary>
public static class Random
{
    /// <summary>Up to <paramref name="count"/> different integers between two bounds, both included.</summary>
    public static List<int> GetRandomNonDuplicateInts(
        int minValue, int maxValue, int count, LehmerRandom? random = null) =>
        Take([.. Enumerable.Range(minValue, maxValue - minValue + 1)], int.Min(count, maxValue - minValue + 1),
            size => IndexBelow(size, random));

    /// <summary>Up to <paramref name="count"/> of the items, none twice.</summary>
    public static List<T> GetRandomNonDuplicates<T>(List<T> items, int count, LehmerRandom? random = null) =>
        Take([.. items], int.Clamp(count, 0, items.Count), size => IndexBelow(size, random));

    /// <summary>Up to <paramref name="count"/> of the items, none twice.</summary>
    public static List<T> GetRandomNonDuplicates<T>(HashSet<T> items, int count, LehmerRandom? random = null) =>
        GetRandomNonDuplicates(items.ToList(), count, random);

    /// <summary>Exactly <paramref name="count"/> of the items, none twice, favouring the middle of the list.</summary>
    public static List<T> GetRandomGaussianNonDuplicates<T>(List<T> items, int count, LehmerRandom? random = null) =>
        Take([.. items], count, size => RandomGaussianRange(0, size, random));

    public static T GetRandomFromHashSet<T>(HashSet<T> items, LehmerRandom? random = null) =>
        GetRandomFromList([.. items], random);

    public static T GetRandomFromList<T>(List<T> items, LehmerRandom? random = null) =>
        items[IndexBelow(items.Count, random)];

    /// <summary>A normally distributed value, by the Box-Muller transform. It takes two draws.</summary>
    public static float RandomGaussian(float mean, float stdDev, LehmerRandom? random = null)
    {
        random ??= LehmerRandom.GlobalInstance;
        var (u1, u2) = (random.Range(0f, 1f), random.Range(0f, 1f));
        return mean + MathF.Sqrt(-2 * MathF.Log(u1)) * MathF.Cos(MathF.Tau * u2) * stdDev;
    }

    /// <summary>A normal value whose bounds, both included, lie three standard deviations from the mean.</summary>
    public static float RandomGaussianRange(float minValue, float maxValue, LehmerRandom? random = null)
    {
        float value = RandomGaussian((minValue + maxValue) * 0.5f, (maxValue - minValue) / 6, random);
        return value < minValue ? minValue : value > maxValue ? maxValue : value;
    }

    /// <summary>A normally distributed integer below <paramref name="maxValue"/>.</summary>
    public static int RandomGaussianRange(int minValue, int maxValue, LehmerRandom? random = null) =>
        (int)MathF.Round(RandomGaussianRange((float)minValue, maxValue - 1, random));

    /// <param name="sumWeight">The total of the weights, or 0 to have it added up.</param>
    public static T GetRandomElementFromWeightedList<T>(
        T[] items, float[] weights, float sumWeight, LehmerRandom? random, out int index)
    {
        // Added up in single precision like the walk below, so that the highest draw still lands on the last item.
        if (sumWeight == 0)
            sumWeight = weights.Aggregate(0f, (sum, weight) => sum + weight);

        float draw = (random ?? LehmerRandom.GlobalInstance).Range(0f, sumWeight);
        float reached = 0;
        for (index = 0; index < items.Length; index++)
        {
            reached += weights[index];
            if (draw <= reached)
                return items[index];
        }

        throw new Exception("Unreachable exception");
    }

    public static T GetRandomElementFromWeightedList<T>(T[] items, float[] weights) =>
        GetRandomElementFromWeightedList(items, weights, 0, null, out _);

    /// <summary>The generator's highest states give the upper bound itself, which counts as the last index.</summary>
    private static int IndexBelow(int size, LehmerRandom? random) =>
        int.Min((random ?? LehmerRandom.GlobalInstance).Range(0, size), size - 1);

    private static List<T> Take<T>(List<T> pool, int count, Func<int, int> drawIndex)
    {
        var taken = new List<T>(count);
        while (taken.Count < count)
        {
            int index = drawIndex(pool.Count);
            taken.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return taken;
    }
}
