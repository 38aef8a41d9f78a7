using System.Reflection;
using CsCheck;
using Engine.Audio;

namespace Tests.EngineTests.Audio;

/// <summary>
/// The engine takes a clip of any length: packed, it comes back bit for bit, whole or a block at a time as a voice
/// unpacks it, or else it is kept plain.
/// </summary>
public class SampleBlocksTests
{
    // Clips of a few frames, each sample as wide as its clip allows: at some widths they pack to about their plain
    // size, and a run whose last bits fall in a byte beyond its room must be kept plain.
    private static readonly Gen<short[]> ShortClips =
        from frames in Gen.Int[1, 64]
        from width in Gen.Int[0, 16]
        from samples in Gen.Int[-(1 << width), (1 << width) - 1].Array[2 * frames]
        select samples.Select(sample => (short)Math.Clamp(sample, short.MinValue, short.MaxValue)).ToArray();

    // Left and right in turn, and whether they are kept packed. The first four pack into one byte more than their
    // plain size, and the three after them into just their plain size.
    public static TheoryData<short[], bool> Clips => new()
    {
        { [short.MinValue, short.MinValue], false },
        { [11, -21], false },
        { [-898, -332, 85, -753], false },
        { [2842, 2441, 3768, -3553, -2059, -2844, 3796, 2268, 3044, -1039], false },
        { [-2, 1], true },
        { [95, 202, -113, 157], true },
        { [-1005, -921, -556, 591, -181, 831], true },
        { [0, 0], true },
        { [.. Enumerable.Range(0, 2 * 64).Select(i => (short)(i * 997 % 4096 - 2048))], true },
        { [.. Enumerable.Range(0, 2 * (Packing.BlockFrames + 5)).Select(i => (short)(i * 7919 % 1024))], true },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void AShortOrBarelyPackableClipComesBackBitForBitOrIsKeptPlain(short[] samples, bool packs)
    {
        Assert.Equal(packs, Packing.Pack(samples) is not null);
        AssertKept(samples);
    }

    // Windows share the room that they unpack in, as voices do under the speakers' lock: one at a time.
    [Fact]
    public void AnyShortClipComesBackBitForBitOrIsKeptPlain() =>
        ShortClips.Sample(AssertKept, iter: 10_000, threads: 1);

    private static void AssertKept(short[] samples)
    {
        if (Packing.Pack(samples) is not { } packed)
            return;

        int count = samples.Length / 2;
        var whole = new short[samples.Length];
        packed.UnpackAll(whole);
        Assert.Equal(samples, whole);

        // A window holds a block's frames between the frame before it and the two after it, round the clip.
        for (int first = 0; first < count; first += Packing.BlockFrames)
        {
            var window = packed.Unpack(first, out int from, out int end);
            short[] around = [.. Enumerable.Range(from - 1, end - from + 3)
                .SelectMany(frame => samples.Skip(2 * ((frame + count) % count)).Take(2))];
            Assert.Equal((first, Math.Min(first + Packing.BlockFrames, count)), (from, end));
            Assert.Equal(around, window[..around.Length]);
        }
    }

    /// <summary>The engine's packing, which it keeps to itself: reached by its names.</summary>
    private sealed class Packing
    {
        private static readonly Type s_Blocks =
            typeof(SoundClip).Assembly.GetType("Engine.Audio.SampleBlocks", throwOnError: true)!;

        private static readonly Func<ReadOnlyMemory<short>, byte[]?, object?> s_Pack =
            s_Blocks.GetMethod("Pack")!.CreateDelegate<Func<ReadOnlyMemory<short>, byte[]?, object?>>();

        private readonly object m_Blocks;

        public static int BlockFrames { get; } = (int)s_Blocks.GetField("BLOCK_FRAMES")!.GetValue(null)!;

        private Packing(object blocks) => m_Blocks = blocks;

        /// <returns>None if it was kept plain.</returns>
        public static Packing? Pack(short[] samples) => s_Pack(samples, null) is { } blocks ? new(blocks) : null;

        public void UnpackAll(short[] samples) =>
            s_Blocks.GetMethod("UnpackAll")!.CreateDelegate<Action<Span<short>>>(m_Blocks)(samples);

        /// <returns>The window's samples.</returns>
        public short[] Unpack(int frame, out int first, out int end)
        {
            var type = s_Blocks.GetNestedType("Window")!;
            object window = Activator.CreateInstance(type)!;
            object?[] arguments = [frame, window, 0, 0];
            s_Blocks.GetMethod("Unpack")!.Invoke(m_Blocks, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            (first, end) = ((int)arguments[2]!, (int)arguments[3]!);
            return (short[])type.GetProperty("Samples")!.GetValue(window)!;
        }
    }
}
