using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>
/// A clip's samples packed without loss, in blocks that unpack on their own, so that a long clip keeps a fraction of
/// its 16-bit size and a voice unpacks only the block that it is in. A block predicts each of two channels, left or
/// right or their mid or side, from the samples before it; what the prediction missed by is kept in a Rice code, whose
/// parameter follows the loudness a stretch at a time.
/// </summary>
internal sealed class SampleBlocks
{
    public const int BLOCK_FRAMES = 4096;

    private const int STRETCH = 256;

    // The fewest blocks that a core is given to pack, and the most cores: each holds a few hundred kilobytes while
    // it packs.
    private const int RUN_BLOCKS = 16;
    private const int MOST_RUNS = 8;

    // The room that packing needs: what a frame of the tape's right channel took, twice a plain frame. A run of
    // blocks that overruns its share is not worth packing, and leaves its clip plain.
    private const int ROOM_A_FRAME = sizeof(float);

    private const int HIGHEST_FIXED_ORDER = 4;
    private const int FIXED_ORDER_BITS = 3;
    private const int HIGHEST_LINEAR_ORDER = 12;
    private const int LINEAR_ORDER_BITS = 4;
    private const int COEFFICIENT_BITS = 15;
    private const int SHIFT_BITS = 4;
    private const int PARAMETER_BITS = 5;

    // A parameter that says the stretch is silent: none of its samples is kept.
    private const int SILENT = (1 << PARAMETER_BITS) - 1;
    private const int HIGHEST_PARAMETER = SILENT - 1;

    // A miss whose quotient would run this long is kept whole instead, in ESCAPED_BITS after the run's end.
    private const int ESCAPE = 24;
    private const int ESCAPED_BITS = 24;

    // The first samples of a channel, which nothing before them predicts: a side is a bit wider than a sample.
    private const int WARM_UP_BITS = 18;

    // A reader looks 8 bytes ahead of where it is.
    private const int PADDING = sizeof(ulong);

    private readonly byte[] m_Data;
    private readonly int[] m_Starts;

    // For each block, the frame before it and the two after it, wrapping round the clip, for interpolation across
    // its edges: left and right in turn.
    private readonly short[] m_Edges;

    private SampleBlocks(int count, byte[] data, int[] starts, short[] edges) =>
        (Count, m_Data, m_Starts, m_Edges) = (count, data, starts, edges);

    /// <summary>How many frames there are in all.</summary>
    public int Count { get; }

    /// <summary>The memory that the packed samples keep.</summary>
    public int Bytes => m_Data.Length + sizeof(int) * m_Starts.Length + sizeof(short) * m_Edges.Length;

    /// <summary>The channels that a block keeps, and how left and right come back from them.</summary>
    private enum Pairing
    {
        LeftRight,
        LeftSide,
        SideRight,
        MidSide,
    }

    /// <param name="samples">Left and right in turn.</param>
    /// <param name="room">Where to pack the blocks before they are gathered up: 4 bytes a frame or more. Its bytes
    /// are written over.</param>
    /// <returns>None if the samples take more room packed than they did plain.</returns>
    public static SampleBlocks? Pack(ReadOnlyMemory<short> samples, byte[]? room = null)
    {
        int count = samples.Length / 2, blocks = (count + BLOCK_FRAMES - 1) / BLOCK_FRAMES;
        room ??= new byte[ROOM_A_FRAME * count];
        ArgumentOutOfRangeException.ThrowIfLessThan(room.Length, ROOM_A_FRAME * count, nameof(room));
        var starts = new int[blocks];
        var edges = new short[6 * blocks];

        // Blocks pack on their own, so a long clip packs a run of them on each of several cores, each run in its own
        // share of the room, and is ready soon after it is made.
        int runs = Math.Clamp(blocks / RUN_BLOCKS, 1, Math.Min(Environment.ProcessorCount, MOST_RUNS));
        var lengths = new int[runs];
        Parallel.For(0, runs, run => lengths[run] =
            PackRun(samples.Span, blocks * run / runs, blocks * (run + 1) / runs, room, starts, edges));
        if (lengths.Contains(-1))
            return null;

        var data = new byte[lengths.Sum() + PADDING];
        for (int run = 0, at = 0; run < runs; at += lengths[run++])
        {
            int from = blocks * run / runs, start = ROOM_A_FRAME * BLOCK_FRAMES * from;
            room.AsSpan(start, lengths[run]).CopyTo(data.AsSpan(at));
            for (int block = from; block < blocks * (run + 1) / runs; block++)
                starts[block] += at - start;
        }

        return new(count, data, starts, edges);
    }

    /// <summary>
    /// Unpacks the block that a frame is in into a window, with the frame before the block ahead of it and the two
    /// after it behind: so the window's first sample is that of the frame before <paramref name="first"/>.
    /// </summary>
    /// <param name="first">The block's first frame.</param>
    /// <param name="end">The frame after its last.</param>
    public void Unpack(int frame, Window window, out int first, out int end)
    {
        int block = frame / BLOCK_FRAMES;
        first = block * BLOCK_FRAMES;
        end = Math.Min(first + BLOCK_FRAMES, Count);
        var samples = window.Samples.AsSpan(0, 2 * (end - first + 3));
        var edges = m_Edges.AsSpan(6 * block, 6);
        edges[..2].CopyTo(samples);
        edges[2..].CopyTo(samples[^4..]);
        UnpackBlock(block, end - first, samples[2..^4], window.Scratch);
    }

    /// <summary>Every frame, left and right in turn.</summary>
    public void UnpackAll(Span<short> samples)
    {
        var scratch = new int[2 * BLOCK_FRAMES];
        for (int block = 0, first = 0; first < Count; block++, first += BLOCK_FRAMES)
        {
            int length = Math.Min(BLOCK_FRAMES, Count - first);
            UnpackBlock(block, length, samples.Slice(2 * first, 2 * length), scratch);
        }
    }

    // Packs the blocks from one to another into their share of the room, notes where each starts and its edges, and
    // gives how many bytes they took: -1 if they overran their share.
    private static int PackRun(ReadOnlySpan<short> samples, int from, int to, byte[] room, int[] starts, short[] edges)
    {
        int count = samples.Length / 2;
        var writer = new BitWriter(room, ROOM_A_FRAME * BLOCK_FRAMES * from,
            ROOM_A_FRAME * Math.Min(BLOCK_FRAMES * to, count));
        var channels = new Channel[4];
        for (int i = 0; i < channels.Length; i++)
            channels[i] = new Channel();

        for (int block = from; block < to; block++)
        {
            int first = block * BLOCK_FRAMES, length = Math.Min(BLOCK_FRAMES, count - first);
            var frames = samples.Slice(2 * first, 2 * length);
            for (int i = 0; i < length; i++)
            {
                int l = frames[2 * i], r = frames[2 * i + 1];
                (channels[0].Values[i], channels[1].Values[i]) = (l, r);
                (channels[2].Values[i], channels[3].Values[i]) = ((l + r) >> 1, l - r);
            }

            foreach (var channel in channels)
                channel.Plan(length);
            var (left, right, mid, side) = (channels[0].Bits, channels[1].Bits, channels[2].Bits, channels[3].Bits);
            long best = Math.Min(Math.Min(left + right, left + side), Math.Min(side + right, mid + side));
            var pairing = best == left + right ? Pairing.LeftRight
                : best == left + side ? Pairing.LeftSide
                : best == side + right ? Pairing.SideRight : Pairing.MidSide;

            starts[block] = writer.Align();
            writer.Write((uint)pairing, 2);
            var (a, b) = pairing switch
            {
                Pairing.LeftRight => (channels[0], channels[1]),
                Pairing.LeftSide => (channels[0], channels[3]),
                Pairing.SideRight => (channels[3], channels[1]),
                _ => (channels[2], channels[3]),
            };
            // Fitting a prediction costs more than the fixed ones, so only the two channels chosen have one tried.
            a.Refine(length);
            b.Refine(length);
            a.Write(ref writer, length);
            b.Write(ref writer, length);

            int last = first + length;
            CopyFrame(samples, (first + count - 1) % count, edges.AsSpan(6 * block));
            CopyFrame(samples, last % count, edges.AsSpan(6 * block + 2));
            CopyFrame(samples, (last + 1) % count, edges.AsSpan(6 * block + 4));
        }

        // Filling the last byte may overrun too, so whether it did is known only after.
        int end = writer.Align();
        return writer.Overran ? -1 : end - ROOM_A_FRAME * BLOCK_FRAMES * from;
    }

    private static void CopyFrame(ReadOnlySpan<short> samples, int frame, Span<short> into) =>
        samples.Slice(2 * frame, 2).CopyTo(into);

    private void UnpackBlock(int block, int length, Span<short> frames, int[] scratch)
    {
        var reader = new BitReader(m_Data, m_Starts[block]);
        var pairing = (Pairing)reader.Read(2);
        Span<int> coefficients = stackalloc int[HIGHEST_LINEAR_ORDER];
        Span<int> a = scratch.AsSpan(0, length), b = scratch.AsSpan(BLOCK_FRAMES, length);
        Channel.Read(ref reader, a, coefficients);
        Channel.Read(ref reader, b, coefficients);

        switch (pairing)
        {
            case Pairing.LeftSide:
                for (int i = 0; i < length; i++)
                    b[i] = a[i] - b[i];
                break;
            case Pairing.SideRight:
                for (int i = 0; i < length; i++)
                    a[i] += b[i];
                break;
            case Pairing.MidSide:
                for (int i = 0; i < length; i++)
                {
                    int sum = (a[i] << 1) | (b[i] & 1);
                    (a[i], b[i]) = ((sum + b[i]) >> 1, (sum - b[i]) >> 1);
                }

                break;
        }

        for (int i = 0; i < length; i++)
            (frames[2 * i], frames[2 * i + 1]) = ((short)a[i], (short)b[i]);
    }

    private static uint Fold(int value) => (uint)((value << 1) ^ (value >> 31));

    private static int Unfold(uint value) => (int)(value >> 1) ^ -(int)(value & 1);

    /// <summary>
    /// A block's unpacked frames, which a voice keeps while it plays. Voices fill theirs only under the speakers' lock,
    /// one at a time, so all share the room to unpack in.
    /// </summary>
    public sealed class Window
    {
        private static readonly int[] s_Scratch = new int[2 * BLOCK_FRAMES];

        public short[] Samples { get; } = new short[2 * (BLOCK_FRAMES + 3)];

        public int[] Scratch => s_Scratch;
    }

    /// <summary>
    /// One channel of a block as it is packed: how its samples are predicted from those before, and what the
    /// prediction missed by.
    /// </summary>
    private sealed class Channel
    {
        private readonly int[] m_Coefficients = new int[HIGHEST_LINEAR_ORDER];
        private readonly double[] m_Window = new double[BLOCK_FRAMES];
        private int[] m_Misses = new int[BLOCK_FRAMES];
        private int[] m_Parameters = new int[(BLOCK_FRAMES + STRETCH - 1) / STRETCH];
        private int[] m_TrialMisses = new int[BLOCK_FRAMES];
        private int[] m_TrialParameters = new int[(BLOCK_FRAMES + STRETCH - 1) / STRETCH];
        private int m_Order;
        private bool m_Linear;
        private int m_Shift;

        public int[] Values { get; } = new int[BLOCK_FRAMES];

        /// <summary>What packing it costs, once it is planned.</summary>
        public long Bits { get; private set; }

        public static void Read(ref BitReader reader, Span<int> values, scoped Span<int> coefficients)
        {
            bool linear = reader.Read(1) == 1;
            int order = linear ? (int)reader.Read(LINEAR_ORDER_BITS) + 1 : (int)reader.Read(FIXED_ORDER_BITS);
            int shift = linear ? (int)reader.Read(SHIFT_BITS) : 0;
            coefficients = coefficients[..(linear ? order : 0)];
            foreach (ref int coefficient in coefficients)
                coefficient = Unfold(reader.Read(COEFFICIENT_BITS));
            for (int i = 0; i < order; i++)
                values[i] = Unfold(reader.Read(WARM_UP_BITS));

            for (int start = order; start < values.Length; start = NextStretch(start))
            {
                var stretch = values[start..NextStretch(start, values.Length)];
                int parameter = (int)reader.Read(PARAMETER_BITS);
                if (parameter == SILENT)
                    stretch.Clear();
                else
                    reader.ReadRice(stretch, parameter);
            }

            if (linear)
                PredictLinear(values, coefficients, shift);
            else
                PredictFixed(values, order);
        }

        /// <summary>
        /// Chooses the fixed prediction that misses least, and the parameters that keep its misses smallest.
        /// </summary>
        public void Plan(int length)
        {
            var values = Values.AsSpan(0, length);
            (m_Order, m_Linear, long least) = (0, false, long.MaxValue);
            for (int order = 0; order <= Math.Min(HIGHEST_FIXED_ORDER, length); order++)
            {
                long total = 0;
                for (int i = HIGHEST_FIXED_ORDER; i < length; i++)
                    total += Math.Abs(Miss(values, i, order));
                if (total < least)
                    (m_Order, least) = (order, total);
            }

            var misses = m_Misses.AsSpan(0, length);
            for (int i = m_Order; i < length; i++)
                misses[i] = Miss(values, i, m_Order);
            Bits = 1 + FIXED_ORDER_BITS + WARM_UP_BITS * m_Order + StretchBits(misses, m_Order, m_Parameters);
        }

        /// <summary>
        /// Tries a prediction fitted to the block, of the order that seems to pay best, and keeps it if it costs
        /// fewer bits than the fixed one.
        /// </summary>
        public void Refine(int length)
        {
            if (length < 4 * HIGHEST_LINEAR_ORDER)
                return;

            var values = Values.AsSpan(0, length);
            Span<double> correlations = stackalloc double[HIGHEST_LINEAR_ORDER + 1];
            var window = m_Window.AsSpan(0, length);
            for (int i = 0; i < length; i++)
            {
                double x = 2.0 * i / (length - 1) - 1;
                window[i] = values[i] * (1 - x * x);
            }

            for (int lag = 0; lag < correlations.Length; lag++)
            {
                double sum = 0;
                for (int i = lag; i < length; i++)
                    sum += window[i] * window[i - lag];
                correlations[lag] = sum;
            }

            if (correlations[0] <= 0)
                return;

            Span<double> coefficients = stackalloc double[HIGHEST_LINEAR_ORDER];
            Span<double> best = stackalloc double[HIGHEST_LINEAR_ORDER];
            Span<double> previous = stackalloc double[HIGHEST_LINEAR_ORDER];
            double error = correlations[0], leastBits = double.MaxValue;
            int order = 0;
            for (int p = 0; p < HIGHEST_LINEAR_ORDER; p++)
            {
                double reflection = correlations[p + 1];
                for (int j = 0; j < p; j++)
                    reflection -= coefficients[j] * correlations[p - j];
                reflection /= error;
                coefficients[..p].CopyTo(previous);
                for (int j = 0; j < p; j++)
                    coefficients[j] = previous[j] - reflection * previous[p - 1 - j];
                coefficients[p] = reflection;
                error *= 1 - reflection * reflection;

                // Half a bit a sample for each halving of the error, against what the coefficients cost.
                double bits = 0.5 * length * Math.Log2(Math.Max(error, 1e-9))
                    + (p + 1) * (COEFFICIENT_BITS + WARM_UP_BITS);
                if (bits < leastBits)
                {
                    (leastBits, order) = (bits, p + 1);
                    coefficients[..(p + 1)].CopyTo(best);
                }

                if (error <= 0)
                    break;
            }

            if (order == 0 || !Quantise(best[..order], m_Coefficients.AsSpan(0, order), out int shift))
                return;

            var quantised = m_Coefficients.AsSpan(0, order);
            var misses = m_TrialMisses.AsSpan(0, length);
            for (int i = order; i < length; i++)
            {
                long sum = 0;
                for (int j = 0; j < quantised.Length; j++)
                    sum += (long)quantised[j] * values[i - 1 - j];
                long miss = values[i] - (sum >> shift);
                if (Math.Abs(miss) >= 1 << (ESCAPED_BITS - 2))
                    return;
                misses[i] = (int)miss;
            }

            long total = 1 + LINEAR_ORDER_BITS + SHIFT_BITS + (COEFFICIENT_BITS + WARM_UP_BITS) * order
                + StretchBits(misses, order, m_TrialParameters);
            if (total >= Bits)
                return;

            (m_Misses, m_TrialMisses, m_Parameters, m_TrialParameters) =
                (m_TrialMisses, m_Misses, m_TrialParameters, m_Parameters);
            (Bits, m_Order, m_Linear, m_Shift) = (total, order, true, shift);
        }

        public void Write(ref BitWriter writer, int length)
        {
            writer.Write(m_Linear ? 1u : 0, 1);
            if (m_Linear)
            {
                writer.Write((uint)m_Order - 1, LINEAR_ORDER_BITS);
                writer.Write((uint)m_Shift, SHIFT_BITS);
                foreach (int coefficient in m_Coefficients.AsSpan(0, m_Order))
                    writer.Write(Fold(coefficient), COEFFICIENT_BITS);
            }
            else
            {
                writer.Write((uint)m_Order, FIXED_ORDER_BITS);
            }

            for (int i = 0; i < m_Order; i++)
                writer.Write(Fold(Values[i]), WARM_UP_BITS);

            for (int start = m_Order, index = 0; start < length; start = NextStretch(start), index++)
            {
                int parameter = m_Parameters[index];
                writer.Write((uint)parameter, PARAMETER_BITS);
                if (parameter == SILENT)
                    continue;

                foreach (int miss in m_Misses.AsSpan(start..NextStretch(start, length)))
                {
                    uint folded = Fold(miss), quotient = folded >> parameter;
                    if (quotient < ESCAPE)
                    {
                        writer.Write(1, (int)quotient + 1);
                        writer.Write(folded, parameter);
                    }
                    else
                    {
                        writer.Write(1, ESCAPE + 1);
                        writer.Write(folded, ESCAPED_BITS);
                    }
                }
            }
        }

        // Stretches end at multiples of their length, so that the first, after the warm-up, is a little short.
        private static int NextStretch(int start) => (start / STRETCH + 1) * STRETCH;

        private static int NextStretch(int start, int length) => Math.Min(NextStretch(start), length);

        // Chooses each stretch's parameter, and adds up what they cost.
        private static long StretchBits(ReadOnlySpan<int> misses, int order, int[] parameters)
        {
            long bits = 0;
            for (int start = order, index = 0; start < misses.Length; start = NextStretch(start), index++)
            {
                var (parameter, stretchBits) = Parameter(misses[start..NextStretch(start, misses.Length)]);
                parameters[index] = parameter;
                bits += PARAMETER_BITS + stretchBits;
            }

            return bits;
        }

        // Rounds coefficients to whole numbers over a power of two, carrying each one's rounding into the next.
        private static bool Quantise(ReadOnlySpan<double> coefficients, Span<int> quantised, out int shift)
        {
            const int LARGEST = (1 << (COEFFICIENT_BITS - 1)) - 1;
            double largest = 0;
            foreach (double coefficient in coefficients)
                largest = Math.Max(largest, Math.Abs(coefficient));
            shift = Math.Min((1 << SHIFT_BITS) - 1, (int)Math.Floor(Math.Log2(LARGEST / Math.Max(largest, 1e-9))));
            if (shift < 0 || !double.IsFinite(largest))
                return false;

            double carried = 0;
            for (int j = 0; j < coefficients.Length; j++)
            {
                double exact = coefficients[j] * (1 << shift) + carried;
                quantised[j] = (int)Math.Clamp(Math.Round(exact), -LARGEST - 1, LARGEST);
                carried = exact - quantised[j];
            }

            return true;
        }

        // The best parameter for a stretch, and the bits that it costs.
        private static (int Parameter, long Bits) Parameter(ReadOnlySpan<int> misses)
        {
            long sum = 0;
            foreach (int miss in misses)
                sum += Fold(miss);
            if (sum == 0)
                return (SILENT, 0);

            int guess = Math.Clamp(63 - (int)ulong.LeadingZeroCount((ulong)(sum / misses.Length + 1)), 0,
                HIGHEST_PARAMETER);
            var (best, least) = (guess, long.MaxValue);
            int last = Math.Min(HIGHEST_PARAMETER, guess + 1);
            for (int parameter = Math.Max(0, guess - 2); parameter <= last; parameter++)
            {
                long bits = 0;
                foreach (int miss in misses)
                {
                    uint quotient = Fold(miss) >> parameter;
                    bits += quotient < ESCAPE ? quotient + 1 + parameter : ESCAPE + 1 + ESCAPED_BITS;
                }

                if (bits < least)
                    (best, least) = (parameter, bits);
            }

            return (best, least);
        }

        private static int Miss(ReadOnlySpan<int> values, int i, int order) => order switch
        {
            0 => values[i],
            1 => values[i] - values[i - 1],
            2 => values[i] - 2 * values[i - 1] + values[i - 2],
            3 => values[i] - 3 * values[i - 1] + 3 * values[i - 2] - values[i - 3],
            _ => values[i] - 4 * values[i - 1] + 6 * values[i - 2] - 4 * values[i - 3] + values[i - 4],
        };

        // Turns misses, after the warm-up, back into values.
        private static void PredictFixed(Span<int> values, int order)
        {
            switch (order)
            {
                case 1:
                    for (int i = 1; i < values.Length; i++)
                        values[i] += values[i - 1];
                    break;
                case 2:
                    for (int i = 2; i < values.Length; i++)
                        values[i] += 2 * values[i - 1] - values[i - 2];
                    break;
                case 3:
                    for (int i = 3; i < values.Length; i++)
                        values[i] += 3 * (values[i - 1] - values[i - 2]) + values[i - 3];
                    break;
                case 4:
                    for (int i = 4; i < values.Length; i++)
                        values[i] += 4 * (values[i - 1] + values[i - 3]) - 6 * values[i - 2] - values[i - 4];
                    break;
            }
        }

        private static void PredictLinear(Span<int> values, ReadOnlySpan<int> coefficients, int shift)
        {
            for (int i = coefficients.Length; i < values.Length; i++)
            {
                long sum = 0;
                for (int j = 0; j < coefficients.Length; j++)
                    sum += (long)coefficients[j] * values[i - 1 - j];
                values[i] += (int)(sum >> shift);
            }
        }
    }

    /// <summary>Bits, first to last from the top of each byte down, between two places in an array.</summary>
    private struct BitWriter(byte[] bytes, int start, int end)
    {
        private int m_Length = start;
        private ulong m_Pending;
        private int m_PendingBits;

        /// <summary>Whether more was written than fits, and lost.</summary>
        public bool Overran { get; private set; }

        /// <summary>Writes the low <paramref name="bits"/> of a value, at most 32.</summary>
        public void Write(uint value, int bits)
        {
            if (bits == 0)
                return;
            m_Pending = (m_Pending << bits) | (value & (uint)((1UL << bits) - 1));
            m_PendingBits += bits;
            while (m_PendingBits >= 8)
            {
                m_PendingBits -= 8;
                Put((byte)(m_Pending >> m_PendingBits));
            }
        }

        /// <summary>Fills the last byte with zeros, and says where the next begins.</summary>
        public int Align()
        {
            if (m_PendingBits > 0)
                Write(0, 8 - m_PendingBits);
            return m_Length;
        }

        private void Put(byte value)
        {
            if (m_Length < end)
                bytes[m_Length++] = value;
            else
                Overran = true;
        }
    }

    private ref struct BitReader(ReadOnlySpan<byte> data, int start)
    {
        private readonly ReadOnlySpan<byte> m_Data = data;
        private long m_Bit = 8L * start;

        /// <summary>Reads a value of at most 32 bits.</summary>
        public uint Read(int bits)
        {
            ulong word = Peek();
            m_Bit += bits;
            return (uint)(word >> 1 >> (63 - bits));
        }

        public void ReadRice(Span<int> values, int parameter)
        {
            foreach (ref int value in values)
            {
                ulong word = Peek();
                int quotient = (int)ulong.LeadingZeroCount(word);
                if (quotient < ESCAPE)
                {
                    uint remainder = (uint)(word << (quotient + 1) >> 1 >> (63 - parameter));
                    value = Unfold(((uint)quotient << parameter) | remainder);
                    m_Bit += quotient + 1 + parameter;
                }
                else
                {
                    m_Bit += ESCAPE + 1;
                    value = Unfold(Read(ESCAPED_BITS));
                }
            }
        }

        // The next 57 bits at least, from the top down.
        private readonly ulong Peek() =>
            BinaryPrimitives.ReadUInt64BigEndian(m_Data[(int)(m_Bit >> 3)..]) << (int)(m_Bit & 7);
    }
}
