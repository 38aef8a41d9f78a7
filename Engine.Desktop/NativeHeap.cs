using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// How the C library's allocator keeps the memory of the native libraries: the driver's, Skia's and SDL's.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Blocks at least this large have pages of their own, which go back to the system when freed.</summary>
    public const int LARGE_BLOCK = 256 * 1024;

    // No bound is set on the number of heaps: by the time the first line of the application runs, the runtime's own
    // threads have made more than eight, and from then on the allocator's bound is fixed at eight for each core. Set
    // in the environment before the start instead, a bound of one or two heaps lowered the peak by nothing that could
    // be measured: the heaps of the other threads hold little, and what the driver keeps is in the main one.
    private const int TRIM_THRESHOLD = -1;
    private const int MMAP_THRESHOLD = -3;

    /// <summary>
    /// Keeps large blocks out of the heaps for good. Left to itself, the allocator raises that bound to the size of
    /// each large block that is freed, up to 32 MB, and from then on a picture that is painted and let go leaves its
    /// pages in a heap, where they count against the process for as long as it runs.
    /// </summary>
    /// <returns>Whether the allocator took the settings; only the GNU one does.</returns>
    public static bool Settle()
    {
        if (!OperatingSystem.IsLinux())
            return false;

        try
        {
            return SetOption(MMAP_THRESHOLD, LARGE_BLOCK) != 0 && SetOption(TRIM_THRESHOLD, 2 * LARGE_BLOCK) != 0;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Gives back to the system the pages of the heaps that hold nothing, wherever they lie: freeing only gives back
    /// what lies at the top of a heap. It walks every heap, so it is for the rare moment when much was let go at once.
    /// </summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = TrimHeaps(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint pad);
}
