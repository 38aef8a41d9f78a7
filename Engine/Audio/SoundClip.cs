using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>
/// A sound of a known length. Its samples are synthesised once, when something first wants to hear them.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<Vector2[]> m_Samples;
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
            return tape.Finish();
        });
    }

    public string Name { get; }

    public float Seconds { get; }

    public bool IsSeamless { get; }

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsReady => m_Samples.IsValueCreated;

    /// <summary>Left in X and right in Y, at <see cref="Speakers.SAMPLE_RATE"/>.</summary>
    public ReadOnlySpan<Vector2> Samples => m_Samples.Value;

    /// <summary>Synthesises clips one after another in the background, if there is a device to play them on.</summary>
    public static void Prepare(IEnumerable<SoundClip> clips)
    {
        if (Speakers.Output != SoundOutput.Device)
            return;

        SoundClip[] queue = [.. clips];
        Task.Run(() => Array.ForEach(queue, clip => clip.Synthesise()));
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
}
