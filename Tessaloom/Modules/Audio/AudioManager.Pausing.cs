using Engine.Audio;

namespace Tessaloom.Audio;

// A paused one-shot is not playing, so its routine ends it at the next frame: only loops come back from a pause.
public sealed partial class AudioManager
{
    private IEnumerable<SoundSource> SourcesInUse =>
        m_BeingPlayedSourcesData.Values.SelectMany(plays => plays).Select(play => play.Source);

    /// <summary>Pauses or resumes everything. No new play starts during the pause.</summary>
    public static void AudioPaused(bool pause)
    {
        if (Current is not { } manager || manager.m_AudioPaused == pause)
            return;

        manager.m_AudioPaused = pause;
        foreach (var source in manager.SourcesInUse)
            SetPaused(source, pause);
    }

    public static void AudioPause() => AudioPaused(true);

    public static void AudioUnpause() => AudioPaused(false);

    public static void Pause(Enum e) => Current?.PauseEvent(NameOf(e), true);

    public static void Unpause(Enum e) => Current?.PauseEvent(NameOf(e), false);

    public static void Pause(SoundSource? customSource) => Current?.PauseSource(customSource, true);

    public static void Unpause(SoundSource? customSource) => Current?.PauseSource(customSource, false);

    protected override void OnAppFocus(bool focused)
    {
        AudioPaused(!focused);
        if (focused)
            return;

        // No frame will run until the focus is back, which would be too late for the one-shots to notice.
        foreach (var source in SourcesInUse.Where(source => !source.Loop))
            source.Stop();
    }

    private static void SetPaused(SoundSource source, bool pause)
    {
        if (pause)
            source.Pause();
        else
            source.Resume();
    }

    private void PauseEvent(string eventName, bool pause)
    {
        if (!m_BeingPlayedSourcesData.TryGetValue(eventName, out var plays))
            return;

        foreach (var play in plays)
            PauseSource(play.Source, pause);
    }

    private void PauseSource(SoundSource? source, bool pause)
    {
        if (source is not null && !m_AudioPaused)
            SetPaused(source, pause);
    }
}
