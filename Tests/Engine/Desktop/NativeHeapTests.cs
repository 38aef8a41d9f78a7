using System.Runtime.InteropServices;
using Engine.Desktop;

namespace Tests.EngineTests.Desktop;

public class NativeHeapTests
{
    private const int FREED = 24 * 1024 * 1024;
    private const int WANTED = 12 * 1024 * 1024;

    // Left to itself, the allocator would take freeing 24 MB as a sign to serve the next 12 MB from a heap, and keep
    // those pages once they were freed.
    [Fact]
    public void ALargeBlockHasPagesOfItsOwnThatGoBackWhenItIsFreed()
    {
        if (!NativeHeap.Settle())
            Assert.Skip("The allocator is not the GNU one.");

        Marshal.FreeHGlobal(Marshal.AllocHGlobal(FREED));
        var before = Info();
        nint block = Marshal.AllocHGlobal(WANTED);
        try
        {
            Assert.InRange((long)(Info().MappedBytes - before.MappedBytes), WANTED, WANTED + NativeHeap.LARGE_BLOCK);
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }

        var after = Info();
        Assert.InRange((long)after.MappedBytes - (long)before.MappedBytes, -WANTED, NativeHeap.LARGE_BLOCK);
        Assert.InRange((long)after.HeapBytes - (long)before.HeapBytes, -WANTED, NativeHeap.LARGE_BLOCK);
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Counts Info();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Counts
    {
        public readonly nuint HeapBytes, FreeChunks, FastChunks, MappedChunks, MappedBytes;
        public readonly nuint Unused, FastFree, InUse, Free, Releasable;
    }
}
