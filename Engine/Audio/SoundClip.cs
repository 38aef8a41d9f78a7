using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>
/// A sound of a known length. Its samples are synthesised once, when something first wants to hear them, and kept
/// in 16 bits, which is half the memory of floats and as fine as any ear can tell.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<Pcm> m_Samples;
    private bool m_Hurried;

    /// <param name="record">Lays the sound on a blank tape. It may run on any thread.</param>
    /// <param name="seamless">Whether what runs past the end wraps round to the start, as a loop needs.</param>
    public SoundClip(string name, float seconds, Action<Tape> record, bool seamless = false)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Speakers.SamplesIn(seconds), 1, nameof(seconds));
        (Name, Seconds, IsSeamless) = (name, seconds, seamless);
        m_Samples = new(() =>
        {
            var tape = new Tape(seconds, seamless);
            record(tape);
            return new Pcm(tape.Finish(out float step), step);
        });
    }

    public string Name { get; }

    public float Seconds { get; }

    public bool IsSeamless { get; }

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => m_Samples.IsValueCreated;

    /// <summary>Left and right in turn, at <see cref="Speakers.SAMPLE_RATE"/>; each step of them is <see cref="Step"/>.
    /// </summary>
    internal ReadOnlySpan<short> Samples => m_Samples.Value.Samples;

    /// <summary>What a step of <see cref="Samples"/> is worth.</summary>
    internal float Step => m_Samples.Value.Step;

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
        var (samples, step) = m_Samples.Value;
        var decoded = new Vector2[samples.Length / 2];
        for (int i = 0; i < decoded.Length; i++)
            decoded[i] = new Vector2(samples[2 * i], samples[2 * i + 1]) * step;
        return decoded;
    }

    public override string ToString() => Name;

    /// <summary>Synthesises this clip in the background now, ahead of any queue.</summary>
    internal void Hurry()
    {
        if (IsReady || m_Hurried)
            return;

        m_Hurried = true;
        Task.Run(Synthesise);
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

    private readonly record struct Pcm(short[] Samples, float Step);
}
