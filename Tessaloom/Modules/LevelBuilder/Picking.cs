using Tessaloom.Core;

namespace Tessaloom.LevelBuilder;

/// <summary>Seeded picks from a list, each with a known number of draws.</summary>
internal static class Picking
{
    /// <summary>Picks an item with exactly one draw; null from an empty list.</summary>
    public static T? Pick<T>(this LehmerRandom generator, List<T> items) where T : class
    {
        // Once in a long while a draw returns its upper bound, which then stands for the last item.
        int index = int.Min(generator.Range(0, items.Count), items.Count - 1);
        return index < 0 ? null : items[index];
    }
}
