namespace Engine;

/// <summary>
/// Keeps a burst of building, such as a level and its models made in one frame behind the menu or a tune synthesised
/// behind the loading screen, from growing the managed heap. Left alone, the collector lets the youngest generation
/// fill its whole budget (several times the cache, on a large machine) before it looks, and keeps the memory that this
/// took once the garbage is gone. Nearly all of what building allocates is dead a step later, so a collection of that
/// generation now and then costs little and keeps the heap near what is live. Each thread counts what it allocates
/// itself.
/// </summary>
internal static class BuildingGarbage
{
    /// <summary>How much a thread may allocate before a step of building collects what it cast off.</summary>
    public const long ALLOWANCE = 3 << 20;

    [ThreadStatic]
    private static long s_Since;

    [ThreadStatic]
    private static int s_Collections;

    /// <summary>
    /// Marks the end of a step of building: collects the youngest generation if this thread has allocated more than
    /// <see cref="ALLOWANCE"/> since the last collection. Otherwise it costs a few reads.
    /// </summary>
    public static void Sweep()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);

        // After a collection that came by itself, counting starts afresh: it may have come at any moment since.
        if (collections == s_Collections)
        {
            if (allocated - s_Since < ALLOWANCE)
                return;
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (allocated, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        }

        (s_Since, s_Collections) = (allocated, collections);
    }
}
