using System.Collections.Concurrent;

namespace Engine.Audio;

/// <summary>Who calls <see cref="Speakers.Render"/>.</summary>
public enum SoundOutput
{
    /// <summary>Nobody: sources keep time, and no sample is ever made.</summary>
    None,

    /// <summary>A device, on a thread and at a pace of its own. Clips are synthesised in the background.</summary>
    Device,

    /// <summary>
    /// A script, between frames. Clips are synthesised on the spot, so that every run sounds the same.
    /// </summary>
    Script,
}

/// <summary>
/// Where all sound ends up. A frame only steers the voices; the output pulls their mix whenever it needs more, so a
/// slow frame never starves it.
/// </summary>
public static class Speakers
{
    public const int SAMPLE_RATE = 48_000;

    private static readonly List<SoundSource> s_Sources = [];
    private static readonly ConcurrentQueue<(Exception Exception, SoundClip Clip)> s_Failures = [];

    // Guards the voices and the limiter, which the output's thread shares.
    private static readonly Lock s_Lock = new();
    private static readonly List<Voice> s_Voices = [];
    private static readonly Limiter s_Limiter = new();

    /// <summary>Sources play on through a change of output, from where they are.</summary>
    public static SoundOutput Output
    {
        get;
        set
        {
            field = value;
            s_Sources.ForEach(static source => source.ForgetVoice());
            lock (s_Lock)
                s_Voices.Clear();
        }
    }

    public static int SamplesIn(float seconds) => (int)Math.Round((double)seconds * SAMPLE_RATE);

    /// <summary>Fills a buffer with the next samples, left in X and right in Y. Any thread may call it.</summary>
    public static void Render(Span<Vector2> mix)
    {
        mix.Clear();
        lock (s_Lock)
        {
            foreach (var voice in s_Voices)
                voice.MixInto(mix);
            s_Limiter.Process(mix);
        }
    }

    internal static void Add(SoundSource source) => s_Sources.Add(source);

    internal static void Remove(SoundSource source) => s_Sources.Remove(source);

    /// <summary>Keeps a failure of another thread for the log, which belongs to the main one.</summary>
    internal static void Report(Exception exception, SoundClip clip) => s_Failures.Enqueue((exception, clip));

    /// <summary>Moves the sources on by the length of the frame.</summary>
    internal static void Advance()
    {
        for (int i = s_Sources.Count - 1; i >= 0; i--)
            s_Sources[i].Advance(Clock.RealDelta);
        while (s_Failures.TryDequeue(out var failure))
            Log.Exception(failure.Exception, failure.Clip);
    }

    /// <summary>Lets the output hear all that has changed since the last time.</summary>
    internal static void Commit()
    {
        lock (s_Lock)
        {
            foreach (var source in s_Sources)
                source.Commit();
            s_Voices.RemoveAll(static voice => voice.Settle());
        }
    }

    internal static Voice StartVoice(SoundClip clip, double seconds)
    {
        if (Output == SoundOutput.Script)
            _ = clip.Step;
        else
            clip.Hurry();

        var voice = new Voice(clip, seconds);
        s_Voices.Add(voice);
        return voice;
    }
}
