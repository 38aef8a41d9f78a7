/*
 * Each play is remembered as a source and the clip it held, because sources come from a pool and
 * may pass to another sound. Stopping and pausing go through Source, which compares the two before
 * the source is touched. Subclasses replace only PlaySound, while Play does the bookkeeping around
 * it.
 */
using Engine.Audio;
using Engine.Input;

namespace Tessaloom.Audio.Demo;

/// <summary>Plays, stops and pauses one sound, each on a key.</summary>
public class DEMO_AudioTrigger2D : Component
{
    public DEMO_AudioEvents m_AudioEnum;
    public bool m_IsLooping;
    public bool m_StopLastSound = true;
    public float m_DelayToStart;
    public float m_TimeToFadeInSound;
    public float m_TimeToFadeOutSound = 0.25f;
    public bool m_UseCustomVolume;
    public float m_CustomVolume = 0.75f;
    public Key m_StartKeycode = Key.T;
    public Key m_StopKeycode = Key.T;
    public Key m_PauseKeycode = Key.T;

    private bool m_AudioPaused;
    private SoundSource? m_UsedSource;
    private SoundClip? m_UsedClip;

    /// <summary>The source of the last play, unless the pool has since lent it to another sound.</summary>
    public SoundSource? Source => m_UsedClip is null || m_UsedSource?.Clip == m_UsedClip ? m_UsedSource : null;

    protected float? Volume => m_UseCustomVolume ? m_CustomVolume : null;

    public void Play()
    {
        // This has to come before the new play, or it would stop the sound just started.
        if (m_StopLastSound)
            Stop();
        // A new play starts unpaused; with a flag left true, the next toggle would unpause instead
        // of pausing.
        m_AudioPaused = false;
        m_UsedSource = PlaySound();

        // A delayed play has yet to choose its clip.
        m_UsedClip = m_DelayToStart > 0 ? null : m_UsedSource?.Clip;
    }

    public void Stop()
    {
        AudioManager.Stop(m_AudioEnum, m_TimeToFadeOutSound);
        // Skipped once the source holds another clip, so that a borrowed source keeps playing.
        if (Source is { } source)
            AudioManager.Stop(m_AudioEnum, source, m_TimeToFadeOutSound);
    }

    public void TogglePause()
    {
        // With no source the flag stays as it was, in step with the sound.
        if (Source is not { } source)
            return;
        m_AudioPaused = !m_AudioPaused;
        if (m_AudioPaused)
            AudioManager.Pause(source);
        else
            AudioManager.Unpause(source);
    }

    protected virtual SoundSource? PlaySound() =>
        AudioManager.Play(m_AudioEnum, m_IsLooping, pitch: 1, Volume, m_TimeToFadeInSound, m_DelayToStart);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(m_StartKeycode))
            Play();
        if (Keyboard.WasPressed(m_StopKeycode))
            Stop();
        if (Keyboard.WasPressed(m_PauseKeycode))
            TogglePause();
    }
}
