using System.Runtime.InteropServices;

namespace Tests.Support;

/// <summary>What the C library's allocator and the system say of native memory. Only GNU's C library says both.</summary>
public static class NativeCounts
{
    /// <summary>The bytes that the allocator's heaps have taken from the system, free or not.</summary>
    public static long InHeaps => (long)Info().HeapBytes;

    /// <summary>The bytes in use in small blocks, those that the heaps hold, in every heap at once.</summary>
    public static long UsedInHeaps => (long)Info().InUse;

    /// <summary>The bytes in blocks large enough to have pages of their own.</summary>
    public static long Mapped => (long)Info().MappedBytes;

    /// <summary>How many of the whole pages inside a block of memory are resident.</summary>
    public static int ResidentPages(nint start, int length)
    {
        int size = Environment.SystemPageSize;
        nint first = (start + size - 1) / size * size, end = (start + length) / size * size;
        if (end <= first)
            return 0;

        var pages = new byte[(end - first) / size];
        if (Residency(first, (nuint)(end - first), pages) != 0)
            throw new InvalidOperationException($"No residency for these pages: {Marshal.GetLastPInvokeError()}.");
        return pages.Count(static page => (page & 1) != 0);
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Counts Info();

    [DllImport("libc", EntryPoint = "mincore", SetLastError = true)]
    private static extern int Residency(nint start, nuint length, [Out] byte[] pages);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Counts
    {
        public readonly nuint HeapBytes, FreeChunks, FastChunks, MappedChunks, MappedBytes;
        public readonly nuint Unused, FastFree, InUse, Free, Releasable;
    }
}
