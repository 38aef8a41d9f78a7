/*
 * Forwards each cue to the static audio manager and keeps no state, so order and timing rest
 * wholly with the caller.
 */
namespace brinkwell.VNT;

/// <summary>The sound cues of the intro, for its timeline to call.</summary>
public sealed class CinematicSoundEffect : Component
{
    public void PlayLoveSong() => AudioManager.Play(AudioEvents.CinematicLoveSong);

    public void StopLoveSong() => AudioManager.Stop(AudioEvents.CinematicLoveSong, 0.25f);

    public void PlayCage() => AudioManager.Play(AudioEvents.CinematicCage);

    public void PlayCry() => AudioManager.Play(AudioEvents.S_CinematicCry);

    public void PlayLaugh() => AudioManager.Play(AudioEvents.CinematicLaugh);

    /// <summary>
    /// Loops, unlike the other cues, and has no matching stop in this class.
    /// </summary>
    public void PlayBGM() => AudioManager.Play(AudioEvents.BGM, loop: true);

    public void PlayFlyAway() => AudioManager.Play(AudioEvents.Cinematic_FlyAway);

    public void PlayTransition() => AudioManager.Play(AudioEvents.S_CinematicTransition);
}
