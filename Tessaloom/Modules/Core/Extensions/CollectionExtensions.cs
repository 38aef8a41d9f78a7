namespace Tessaloom.Core;

/// <summary>Shuffles lists with the unseeded generator.</summary>
public static class CollectionExtensions
{
    /// <summary>Shuffles in place into a single cycle, so that every element leaves its place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int n = list.Count - 1; n > 0; n--)
        {
            int k = Chance.Between(0, n);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
