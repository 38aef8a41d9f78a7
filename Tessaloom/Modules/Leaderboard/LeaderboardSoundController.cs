/*
 * Plays the board's sounds from integers set on the component. Each public method passes its own
 * integer to PlaySound, which drops 0 and anything below before converting the rest to an audio
 * event.
 */
using Tessaloom.Audio;
using Tessaloom.Core.Singletons;

namespace Tessaloom.Leaderboard;

/// <summary>The board's sounds, as members of the game's enumeration of audio events; 0 is silence.</summary>
public sealed class LeaderboardSoundController : SingletonBehaviour<LeaderboardSoundController>
{
    public int m_ClickSoundEvent;
    public int m_TickSoundEvent;
    public int m_ValidationSoundEvent;

    public void PlayClickSound() => PlaySound(m_ClickSoundEvent);

    public void PlayTickSound() => PlaySound(m_TickSoundEvent);

    public void PlayValidationSound() => PlaySound(m_ValidationSoundEvent);

    private static void PlaySound(int soundEvent)
    {
        if (soundEvent > 0)
            AudioManager.Play(AudioManager.IntToMainEnum(soundEvent));
    }
}
