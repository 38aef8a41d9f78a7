/*
 * Switches the main and ambience volumes by writing decibels to exposed mixer parameters. Muting
 * writes silence but leaves the saved levels untouched, so switching on can restore them.
 * Interstitials and rewarded videos use the same main switch, off on show and on again on hide.
 */
using Engine.Audio;
using Tessaloom.Core;
using Tessaloom.MobileToolkit.Ads;

namespace Tessaloom.Audio;

public sealed partial class AudioManager
{
    private const float LOUDEST_DECIBELS = 20;

    /// <summary>
    /// Sets and remembers the main volume: 0 is silence, 0.8 leaves sounds as they are, 1 adds 20 dB.
    /// </summary>
    public static void SetVolume(float value)
    {
        // The scale is linear in decibels, 10 for each 0.1, so 0.5 gives -30 dB. Applying it also
        // ends a mute.
        Current?.m_SavedMainMixerVolume = value.Remap(0, 1, Mixer.SILENCE, LOUDEST_DECIBELS);
        VolumeOn();
    }

    public static void VolumeOn() => Current?.SwitchMain(true);

    public static void VolumeOff() => Current?.SwitchMain(false);

    public static void AmbienceVolumeOn() => Current?.SwitchAmbience(true);

    public static void AmbienceVolumeOff() => Current?.SwitchAmbience(false);

    private void OnAdStatusChanged(AdType type, AdStatus status)
    {
        if (type is AdType.Interstitial or AdType.RewardedVideo && status is AdStatus.Show or AdStatus.Hide)
            SwitchMain(on: status == AdStatus.Hide);
    }

    private void SwitchMain(bool on) =>
        m_MainAudioMixer.Mixer[MAIN_AUDIO_MIXER_VOLUME] = on ? m_SavedMainMixerVolume : Mixer.SILENCE;

    private void SwitchAmbience(bool on) =>
        m_AmbienceAudioMixer.Mixer[AMBIENCE_AUDIO_MIXER_VOLUME] = on ? m_SavedAmbienceMixerVolume : Mixer.SILENCE;
}
