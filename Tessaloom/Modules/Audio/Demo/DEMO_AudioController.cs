/*
 * Each frame this turns key presses into calls on the static AudioManager, which acts on all
 * sounds together. The enabled and paused flags are kept here and flipped on each toggle, so they
 * record what this component last asked for. The volume goes the other way: it is read back from
 * the mixer on each physics step.
 */
using Engine.Audio;
using Engine.Input;
using Tessaloom.Core;

namespace Tessaloom.Audio.Demo;

/// <summary>Works the switches that the audio manager has for all sounds at once.</summary>
public sealed class DEMO_AudioController : Component
{
    private const float LOUDEST_DECIBELS = 20;

    public MixerGroup m_MainAudioMixer = null!;
    public Key m_StopAllSoundsKeycode = Key.R;
    public Key m_PauseAllSoundsKeyCode = Key.P;
    public Key m_SetVolumeOnKeyCode = Key.K;
    public Key m_SetVolumeOffKeyCode = Key.L;
    public Key m_SetGlobalVolumeKeycode = Key.F;
    public float m_GlobalVolumeValue = 0.8f;

    private bool m_DEBUGAudioEnable = true;
    private bool m_DEBUGSoundsPaused;
    private float m_DEBUGCurrentValue = 0.8f;

    public bool IsAudioEnabled => m_DEBUGAudioEnable;

    public bool AreSoundsPaused => m_DEBUGSoundsPaused;

    /// <summary>The mixer's main volume, from 0 to 1.</summary>
    public float CurrentVolume => m_DEBUGCurrentValue;

    /// <summary>
    /// The flag flips first and its new value is what the manager gets, so the first call, from
    /// true, passes false.
    /// </summary>
    public void ToggleAudio() => AudioManager.SetAudioEnabled(m_DEBUGAudioEnable = !m_DEBUGAudioEnable);

    public void ApplyVolume() => AudioManager.SetVolume(m_GlobalVolumeValue);

    public void TogglePause()
    {
        m_DEBUGSoundsPaused = !m_DEBUGSoundsPaused;
        if (m_DEBUGSoundsPaused)
            AudioManager.AudioPause();
        else
            AudioManager.AudioUnpause();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(m_StopAllSoundsKeycode))
            ToggleAudio();
        if (Keyboard.WasPressed(m_SetGlobalVolumeKeycode))
            ApplyVolume();
        if (Keyboard.WasPressed(m_PauseAllSoundsKeyCode))
            TogglePause();
        if (Keyboard.WasPressed(m_SetVolumeOnKeyCode))
            AudioManager.VolumeOn();
        if (Keyboard.WasPressed(m_SetVolumeOffKeyCode))
            AudioManager.VolumeOff();
    }

    /// <summary>
    /// Maps the mixer's decibels onto 0 to 1: SILENCE gives 0 and 20 gives 1. Until the first step
    /// the field holds its starting 0.8.
    /// </summary>
    protected override void OnPhysicsStep() => m_DEBUGCurrentValue =
        m_MainAudioMixer.Mixer[AudioManager.MAIN_AUDIO_MIXER_VOLUME].Remap(Mixer.SILENCE, LOUDEST_DECIBELS, 0, 1);
}
