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
        var (heaps, mapped) = (NativeCounts.InHeaps, NativeCounts.Mapped);
        nint block = Marshal.AllocHGlobal(WANTED);
        try
        {
            Assert.InRange(NativeCounts.Mapped - mapped, WANTED, WANTED + NativeHeap.LARGE_BLOCK);
        }
        finally
        {
            Marshal.FreeHGlobal(block);
        }

        Assert.InRange(NativeCounts.Mapped - mapped, -WANTED, NativeHeap.LARGE_BLOCK);
        Assert.InRange(NativeCounts.InHeaps - heaps, -WANTED, NativeHeap.LARGE_BLOCK);
    }

    // Blocks freed below one that is still in use stay resident, however many they are, until the heap is trimmed.
    [Fact]
    public void TrimmingGivesBackThePagesOfBlocksFreedDeepInAHeap()
    {
        const int BLOCKS = 64, SIZE = NativeHeap.LARGE_BLOCK / 2;
        if (!NativeHeap.Settle())
            Assert.Skip("The allocator is not the GNU one.");

        var (blocks, ones) = (new nint[BLOCKS], new byte[SIZE]);
        Array.Fill(ones, (byte)1);
        for (int i = 0; i < BLOCKS; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(SIZE);
            Marshal.Copy(ones, 0, blocks[i], SIZE);
        }

        nint above = Marshal.AllocHGlobal(SIZE);
        try
        {
            var deep = blocks.Where(block => block < above).ToArray();
            Assert.True(deep.Length >= BLOCKS / 2, "The blocks did not come from the top of one heap.");
            Array.ForEach(blocks, Marshal.FreeHGlobal);
            int resident = deep.Sum(block => NativeCounts.ResidentPages(block, SIZE));
            Assert.True(resident > 0, "Freeing alone gave the pages back.");

            NativeHeap.Trim();

            Assert.InRange(deep.Sum(block => NativeCounts.ResidentPages(block, SIZE)), 0, resident / 4);
        }
        finally
        {
            Marshal.FreeHGlobal(above);
        }
    }
}
