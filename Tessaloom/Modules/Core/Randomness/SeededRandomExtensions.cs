namespace Tessaloom.Core;

/// <summary>Shuffles lists with a seeded generator, so that a seed always gives the same order.</summary>
public static class SeededRandomExtensions
{
    /// <summary>Shuffles a list into a single cycle, so that every element leaves its place.</summary>
    /// <param name="generator">Null stands for <see cref="LehmerRandom.GlobalInstance"/>.</param>
    public static void Shuffle<T>(this IList<T> list, LehmerRandom? generator)
    {
        generator ??= LehmerRandom.GlobalInstance;
        for (int n = list.Count - 1; n > 0; n--)
        {
            int k = generator.Range(0, n);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
