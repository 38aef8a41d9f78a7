using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>
/// A sound of a known length. Its samples are synthesised once, when something first wants to hear them, and kept
/// in 16 bits, which is half the memory of floats and as fine as any ear can tell. A long clip, which is music, keeps
/// them packed without loss in <see cref="SampleBlocks"/>, a fraction of that again, and its voices unpack them as
/// they play.
/// </summary>
public sealed class SoundClip
{
    // Packing pays for a clip that is long beside the window of a block that each of its voices unpacks into: from
    // about 0.7 seconds, which leaves the short cues that are heard many at once as they are.
    private const int PACKED_FROM = 8 * SampleBlocks.BLOCK_FRAMES;

    private readonly Lazy<Pcm> m_Samples;
    private bool m_Hurried;

    /// <param name="record">Lays the sound on a blank tape. It may run on any thread.</param>
    /// <param name="seamless">Whether what runs past the end wraps round to the start, as a loop needs.</param>
    public SoundClip(string name, float seconds, Action<Tape> record, bool seamless = false)
        : this(name, seconds, record, seamless, packed: Speakers.SamplesIn(seconds) >= PACKED_FROM)
    {
    }

    internal SoundClip(string name, float seconds, Action<Tape> record, bool seamless, bool packed)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Speakers.SamplesIn(seconds), 1, nameof(seconds));
        (Name, Seconds, IsSeamless, IsPacked) = (name, seconds, seamless, packed);
        m_Samples = new(() =>
        {
            var tape = new Tape(seconds, seamless);
            record(tape);
            return Keep(tape.Finish(out float step, out byte[] spent), step, packed, spent);
        });
    }

    /// <summary>A clip of samples that are already made: left and right in turn.</summary>
    internal SoundClip(string name, ReadOnlySpan<short> samples, float step, bool seamless, bool packed)
    {
        int count = samples.Length / 2;
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1, nameof(samples));
        (Name, Seconds, IsSeamless, IsPacked) = (name, (float)count / Speakers.SAMPLE_RATE, seamless, packed);
        var framed = new short[2 * (count + 3)];
        samples[..(2 * count)].CopyTo(framed.AsSpan(2));
        Frame(framed);
        m_Samples = new(Keep(framed, step, packed, room: null));
    }

    public string Name { get; }

    public float Seconds { get; }

    public bool IsSeamless { get; }

    /// <summary>Whether its samples can be read without waiting.</summary>
    public bool IsReady => m_Samples.IsValueCreated;

    /// <summary>Whether its samples are packed, once they are made, so that each voice needs a window to play it.
    /// </summary>
    internal bool IsPacked { get; }

    /// <summary>How many frames, of a left and a right sample each, it has.</summary>
    internal int Count => m_Samples.Value.Count;

    /// <summary>What a step of its samples is worth.</summary>
    internal float Step => m_Samples.Value.Step;

    /// <summary>The memory that its samples keep, once they are made.</summary>
    internal int Bytes => m_Samples.Value.Bytes;

    /// <summary>
    /// Synthesises clips one after another in the background, if there is a device to play them on, so that no more
    /// than one is ever half made.
    /// </summary>
    /// <returns>The work, done once every clip is ready or has failed.</returns>
    public static Task Prepare(IEnumerable<SoundClip> clips)
    {
        if (Speakers.Output != SoundOutput.Device)
            return Task.CompletedTask;

        SoundClip[] queue = [.. clips];
        return Task.Run(() => Array.ForEach(queue, clip => clip.Synthesise()));
    }

    /// <summary>Every sample, left in X and right in Y, from -1 to 1 for all but the loudest of clips.</summary>
    public Vector2[] Decode()
    {
        var samples = m_Samples.Value;
        Span<short> frames;
        if (samples.Packed is { } packed)
            packed.UnpackAll(frames = new short[2 * samples.Count]);
        else
            frames = samples.Plain.AsSpan(2, 2 * samples.Count);

        var decoded = new Vector2[samples.Count];
        for (int i = 0; i < decoded.Length; i++)
            decoded[i] = new Vector2(frames[2 * i], frames[2 * i + 1]) * samples.Step;
        return decoded;
    }

    public override string ToString() => Name;

    /// <summary>
    /// The samples around a frame: left and right in turn, from the frame before <paramref name="first"/> to the two
    /// after <paramref name="end"/>, wrapping round the clip. For a packed clip, they are those of the frame's block,
    /// unpacked into <paramref name="window"/>.
    /// </summary>
    internal short[] Around(int frame, SampleBlocks.Window? window, out int first, out int end)
    {
        var samples = m_Samples.Value;
        if (samples.Packed is not { } packed)
        {
            (first, end) = (0, samples.Count);
            return samples.Plain!;
        }

        ArgumentNullException.ThrowIfNull(window);
        packed.Unpack(frame, window, out first, out end);
        return window.Samples;
    }

    /// <summary>Synthesises this clip in the background now, ahead of any queue.</summary>
    internal void Hurry()
    {
        if (IsReady || m_Hurried)
            return;

        m_Hurried = true;
        Task.Run(Synthesise);
    }

    /// <summary>
    /// Copies the last frame ahead of the first and the first two behind the last, so that the frames around any one
    /// of them lie side by side. <paramref name="framed"/> has room for three frames more than the clip's.
    /// </summary>
    internal static void Frame(short[] framed)
    {
        int count = framed.Length / 2 - 3;
        framed.AsSpan(2 * count, 2).CopyTo(framed);
        framed.AsSpan(2, 2).CopyTo(framed.AsSpan(2 * count + 2));
        framed.AsSpan(2 + 2 * (1 % count), 2).CopyTo(framed.AsSpan(2 * count + 4));
    }

    // A clip that packing would hardly shrink is kept as it is.
    private static Pcm Keep(short[] framed, float step, bool packed, byte[]? room)
    {
        var blocks = packed ? SampleBlocks.Pack(framed.AsMemory(2, framed.Length - 6), room) : null;
        return blocks is not null && blocks.Bytes < sizeof(short) * framed.Length * 3 / 4
            ? new(null, blocks, step)
            : new(framed, null, step);
    }

    private void Synthesise()
    {
        try
        {
            _ = m_Samples.Value;
        }
        catch (Exception exception)
        {
            Speakers.Report(exception, this);
        }
    }

    /// <param name="Plain">The frames, with the one before the first ahead of them and the first two behind them.
    /// </param>
    private sealed record Pcm(short[]? Plain, SampleBlocks? Packed, float Step)
    {
        public int Count => Packed?.Count ?? Plain!.Length / 2 - 3;

        public int Bytes => Packed?.Bytes ?? sizeof(short) * Plain!.Length;
    }
}
