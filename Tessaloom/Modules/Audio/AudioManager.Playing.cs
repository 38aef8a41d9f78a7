/*
 * Turns a request to play an event into a sounding source. The public methods pack their arguments
 * into a Request, and StartPlay decides whether it may sound, reads the event's record, takes a
 * pooled source and works out the pitch. A plain one-shot then goes through PlayAtOnce and is
 * watched by OnFrame, while loops, delays and fades run in PlayRoutine. Both paths record the play
 * in the event's queue in m_BeingPlayedSourcesData, which the limit, pausing and stopping rely on,
 * so a play that ends must leave its queue as its source returns to the pool.
 */
using Engine.Audio;

namespace Tessaloom.Audio;

public sealed partial class AudioManager
{
    // Event names by enumeration value, each made once: asking the runtime again can make the string anew.
    private static readonly Dictionary<Enum, string> s_Names = [];

    /// <summary>What a caller asks of one play.</summary>
    private readonly record struct Request(
        string EventName, Transform? Target, bool Loop, float? Pitch, float? Volume, float FadeIn, float Delay);

    /// <summary>Plays an event in 2D. A loop replaces the event's plays in progress.</summary>
    /// <returns>The source used, or null when nothing plays.</returns>
    public static SoundSource? Play(
        Enum? e,
        bool loop = false,
        float? pitch = null,
        float? customVolume = null,
        float timeToFadeIn = TIME_TO_FADE_IN,
        float delay = DELAY) =>
        Current?.StartPlay(new(NameOf(e), null, loop, pitch, customVolume, timeToFadeIn, delay));

    /// <summary>Plays an event in 3D, on a source that sits on <paramref name="sourcePos"/> and dies with it.</summary>
    /// <returns>The source used, or null when nothing plays.</returns>
    public static SoundSource? Play(
        Enum? e,
        Transform? sourcePos,
        bool loop = false,
        float? pitch = null,
        float? customVolume = null,
        float timeToFadeIn = TIME_TO_FADE_IN,
        float delay = DELAY)
    {
        if (sourcePos.IsAlive())
            return Current?.StartPlay(new(NameOf(e), sourcePos, loop, pitch, customVolume, timeToFadeIn, delay));

        Debug.LogError("[AudioManager] Trying to start a 3D sound on a null transform");
        return null;
    }

    public void PlayEvent(string eventName) => StartPlay(new(eventName, null, false, 1, null, TIME_TO_FADE_IN, DELAY));

    /// <summary>
    /// A null event becomes "None", which Admits refuses without a message.
    /// </summary>
    private static string NameOf(Enum? e)
    {
        if (e is null)
            return NONE_SOUND_ENUM;
        if (!s_Names.TryGetValue(e, out string? name))
            s_Names[e] = name = e.ToString();
        return name;
    }

    /// <summary>
    /// The deprecated clip is appended as one more candidate, so two clips in Clips plus Clip give
    /// each a place in the same draw.
    /// </summary>
    private static IReadOnlyList<SoundClip?> CandidatesOf(in AudioData data)
    {
        if (data.Clip is null)
            return data.Clips ?? [];

        Debug.LogWarning("[AudioManager] Use of the Clip field is deprecated. Consider using the Clips array instead");
        return [.. data.Clips ?? [], data.Clip];
    }

    /// <summary>
    /// Needs at least one candidate, which StartPlay ensures. A null element can be drawn: it is
    /// reported and returned, not replaced by another clip.
    /// </summary>
    private static SoundClip? Choose(IReadOnlyList<SoundClip?> clips, string eventName)
    {
        int index = clips.Count == 1 ? 0 : Chance.Between(0, clips.Count);
        if (clips[index] is null)
            Debug.LogError($"[Sound] Null AudioClip reference in {eventName} clips: Element {index}");
        return clips[index];
    }

    private SoundSource? StartPlay(Request request)
    {
        // Comes before anything with a lasting effect, so a refused request takes no source and
        // does not step the pitch.
        if (!Admits(request))
            return null;

        var data = m_AudioEventFile.GetEvent(request.EventName);
        var clips = CandidatesOf(data);
        // An unknown event also ends here, as GetEvent gives it a record without clips.
        if (clips.Count == 0)
            return null;

        if (!m_BeingPlayedSourcesData.TryGetValue(request.EventName, out var plays))
            m_BeingPlayedSourcesData[request.EventName] = plays = [];

        // A loop in 2D replaces the event's plays, while 3D loops and one-shots add to them. The
        // old plays must be stopped before the new one is queued, because StopPlays empties the
        // whole queue.
        var source = request.Target is null ? TakeSource() : TakeSourceOn(request.Target, data.Preset3D);
        if (request.Loop && request.Target is null)
            StopPlays(plays, TIME_TO_FADE_OUT);

        float pitch = data.AutoPitchEnabled ? StepPitch(request, data) : request.Pitch ?? 1;
        if (!request.Loop && request.Delay <= 0 && request.FadeIn <= 0)
            return PlayAtOnce(source, request, data, clips, pitch, plays);

        // A loop with no delay or fade finishes its routine at once yet goes on sounding, so loops
        // are queued whether or not the routine still runs.
        var routine = StartRoutine(PlayRoutine(source, request, data, clips, pitch, plays));

        // A one-shot with nothing to play is over already, and its source is back in the pool.
        if (routine.IsRunning || request.Loop)
            plays.Enqueue(new(source, routine));
        return source;
    }

    private bool Admits(in Request request)
    {
        if (!m_AudioActive || m_AudioPaused)
            return false;

        // A null target does not match this pattern, so 2D requests pass on to the next test.
        if (request.Target is { SceneObject.Active: false })
        {
            Debug.LogWarning(
                "[AudioManager] Trying to start a sound on an inactive SceneObject. No sound will be played",
                request.Target);
            return false;
        }

        return request.EventName != NONE_SOUND_ENUM && !IsAtLimit(request.EventName);
    }

    /// <summary>
    /// Delayed plays count, since they are queued while they wait; plays that are fading out do
    /// not. With a limit of 2, a third request is refused until one of the two leaves the queue.
    /// The direct lookup lets unknown names through for GetEvent to report.
    /// </summary>
    private bool IsAtLimit(string eventName) =>
        m_AudioEventFile.Events.TryGetValue(eventName, out var data)
        && data.MaxSoundCount != 0
        && m_BeingPlayedSourcesData.TryGetValue(eventName, out var plays)
        && plays.Count == data.MaxSoundCount;

    // An event's very first play counts as a quick repeat, and so already sounds one step up.
    private float StepPitch(in Request request, in AudioData data)
    {
        float now = (float)Clock.Time, pitch = request.Pitch ?? 1;
        var last = m_AutoPitchInfo.GetValueOrDefault(request.EventName, new(pitch, now));
        // With the default increment 1, delay 2 and maximum 3, plays at 0, 1 and 2 seconds get
        // pitches 2, 3 and 3, and one at 5 seconds starts again from 1. The window runs from the
        // latest play, not from the first.
        if (now - last.Timestamp <= data.PitchResetDelay)
            pitch = MathF.Min(last.CurrentPitch + data.PitchIncrement, data.MaxPitch);
        m_AutoPitchInfo[request.EventName] = new(pitch, now);
        return pitch;
    }

    private MixerGroup? GroupOf(SoundType type) => type switch
    {
        SoundType.Ambience => m_AmbienceAudioMixer,
        SoundType.SoundEffect => m_SoundEffectAudioMixer,
        _ => null,
    };

    // The usual one-shot, with no delay and no fade, needs no routine of its own: OnFrame gives its source back.
    private SoundSource PlayAtOnce(
        SoundSource source,
        in Request request,
        in AudioData data,
        IReadOnlyList<SoundClip?> clips,
        float pitch,
        Queue<SoundData> plays)
    {
        Begin(source, request, data, clips, pitch);
        // Must be set for each play, because StopRoutine leaves a source in the pool at volume 0.
        source.Volume = request.Volume ?? data.Volume;
        if (!source.IsPlaying)
        {
            // Nothing began to sound, so the source goes straight back and the play never counts
            // towards the limit.
            GiveBack(source);
            return source;
        }

        plays.Enqueue(new(source));
        // The queue is kept beside the source so that OnFrame can take the play out of it without
        // knowing the event's name.
        m_OneShots.Add((source, plays));
        return source;
    }

    private void Begin(
        SoundSource source, in Request request, in AudioData data, IReadOnlyList<SoundClip?> clips, float pitch)
    {
        // A pooled source still holds the settings of its previous play, so clip, pitch, loop and
        // group are all replaced before it starts.
        source.Clip = Choose(clips, request.EventName);
        (source.Pitch, source.Loop, source.Group) = (pitch, request.Loop, GroupOf(data.SoundType));
        source.Play();
    }

    private IEnumerator<Wait> PlayRoutine(
        SoundSource source,
        Request request,
        AudioData data,
        IReadOnlyList<SoundClip?> clips,
        float pitch,
        Queue<SoundData> plays)
    {
        if (request.Delay > 0)
            yield return Wait.Seconds(request.Delay);

        Begin(source, request, data, clips, pitch);

        float volume = request.Volume ?? data.Volume;
        // The volume climbs in a straight line from 0: for a volume of 0.8 and a fade of 1 second,
        // it is 0.2 after 0.25 seconds. A fade of 0 skips the loop, and with it the division.
        for (float clock = 0; clock < request.FadeIn;)
        {
            source.Volume = clock * volume / request.FadeIn;
            clock += Clock.Delta;
            yield return Wait.NextFrame;
        }

        source.Volume = volume;
        // A loop keeps its source and its place in the queue until something stops it.
        if (request.Loop)
            yield break;

        while (source.IsPlaying)
            yield return Wait.NextFrame;

        Remove(plays, source);
        GiveBack(source);
    }
}
