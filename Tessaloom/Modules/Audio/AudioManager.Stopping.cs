/*
 * Ends plays and returns their sources. Each way of stopping first takes the play out of its
 * event's queue, then hands it to StopPlay, which cuts off whatever else was tending the source
 * and starts StopRoutine to fade it, silence it and give it back. One-shots begun by PlayAtOnce
 * that end by themselves are collected in OnFrame instead. A source must have just one of these
 * keepers at a time, or it would enter its pool twice and be shared by two plays.
 */
using Engine.Audio;

namespace Tessaloom.Audio;

public sealed partial class AudioManager
{
    /// <summary>Stops every play of an event.</summary>
    public static void Stop(Enum? e, float timeToFadeOut = TIME_TO_FADE_OUT) =>
        Current?.StopByName(NameOf(e), timeToFadeOut);

    /// <summary>Stops the play of an event that uses a source.</summary>
    public static void Stop(Enum? e, SoundSource? customSource, float timeToFadeOut = TIME_TO_FADE_OUT)
    {
        // A source that by now serves another event is not in this event's queue, so it is left
        // alone.
        if (Current is { } manager
            && manager.m_BeingPlayedSourcesData.TryGetValue(NameOf(e), out var plays)
            && Remove(plays, customSource) is { } play)
        {
            manager.StopPlay(play, timeToFadeOut);
        }
    }

    public static void StopSoundsOnTransform(Transform? targetTransform) =>
        Current?.StopPlaysOn(targetTransform, TIME_TO_FADE_OUT);

    public void StopEvent(string eventName) => StopByName(eventName, TIME_TO_FADE_OUT);

    protected override void OnFrame()
    {
        // In the order in which they began, as their sources would go back to the pools at the end of routines.
        int kept = 0;
        for (int i = 0; i < m_OneShots.Count; i++)
        {
            var (source, plays) = m_OneShots[i];
            if (source.IsPlaying)
            {
                // Sounding plays are moved down over ended ones: if the second of three has ended,
                // the third moves to index 1 and the cut below removes one entry from index 2.
                m_OneShots[kept++] = m_OneShots[i];
                continue;
            }

            Remove(plays, source);
            GiveBack(source);
        }

        m_OneShots.RemoveRange(kept, m_OneShots.Count - kept);
    }

    /// <summary>Forgets a target of 3D sounds, and ends them at once.</summary>
    public void OnTransformDestroyed(Transform target)
    {
        // The pool goes first, so that GiveBack finds none and drops the dying target's sources.
        m_BeingPlayedTransformSourcesData.Remove(target);
        StopPlaysOn(target, 0);
    }

    /// <summary>Takes the play that uses a source out of a queue, whose other plays keep their order.</summary>
    private static SoundData? Remove(Queue<SoundData> plays, SoundSource? source)
    {
        SoundData? found = null;
        // One full turn of the queue: removing B from A, B, C leaves A, C. The count is read once,
        // as the queue changes during the turn.
        for (int left = plays.Count; left > 0; left--)
        {
            var play = plays.Dequeue();
            if (play.Source == source)
                found = play;
            else
                plays.Enqueue(play);
        }

        return found;
    }

    private void StopByName(string eventName, float fadeSeconds)
    {
        if (m_BeingPlayedSourcesData.TryGetValue(eventName, out var plays))
            StopPlays(plays, fadeSeconds);
    }

    private void StopPlays(Queue<SoundData> plays, float fadeSeconds)
    {
        while (plays.TryDequeue(out var play))
            StopPlay(play, fadeSeconds);
    }

    private void StopPlaysOn(Transform? target, float fadeSeconds)
    {
        foreach (var plays in m_BeingPlayedSourcesData.Values)
        {
            // Copied to a list because Remove changes the queue being searched.
            foreach (var play in plays.Where(play => play.Source.Transform == target).ToList())
            {
                Remove(plays, play.Source);
                StopPlay(play, fadeSeconds);
            }
        }
    }

    private void StopPlay(SoundData play, float fadeSeconds)
    {
        // Left running, the routine could overwrite the fading volume or give the source back a
        // second time.
        play.Routine?.Stop();
        for (int i = 0; i < m_OneShots.Count; i++)
        {
            if (m_OneShots[i].Source == play.Source)
                m_OneShots.RemoveAt(i--);
        }

        StartRoutine(StopRoutine(play.Source, fadeSeconds));
    }

    private IEnumerator<Wait> StopRoutine(SoundSource source, float fadeSeconds)
    {
        // Fades from the present volume, so a stop during a fade-in does not jump. From 0.8 over
        // 0.25 seconds, it is at 0.48 after 0.1.
        float volume = source.Volume;
        for (float clock = fadeSeconds; clock > 0;)
        {
            source.Volume = clock * volume / fadeSeconds;
            clock -= Clock.Delta;
            yield return Wait.NextFrame;
        }

        source.Volume = 0;
        source.Stop();
        GiveBack(source);
    }
}
