/*
 * Runs the intro as a chain of timed beats from the first frame, then starts the game's music and
 * loads the next scene. Co_Play sets the order; each beat's method starts sounds and tweens and
 * returns at once, and Beat supplies the wait before the next. Tweens run on by themselves, so one
 * may outlast its beat, and a later beat builds on the poses that earlier ones left. The actors
 * come from IntroScene.
 */
namespace brinkwell.VNT.Content;

/// <summary>Plays the intro, beat by beat, in a little over ten seconds.</summary>
internal sealed class IntroStory : Component
{
    public required Transform Hero { get; init; }
    public required SceneObject HeroFrown { get; init; }
    public required Transform Sweetheart { get; init; }
    public required Transform Cage { get; init; }
    public required Transform Imp { get; init; }
    public required Transform Camera { get; init; }
    public required ParticleSystem Hearts { get; init; }
    public required ParticleSystem Tears { get; init; }
    /// <summary>The title, which the intro opens on as the loading screen left it, and closes on.</summary>
    public required CanvasGroup Curtain { get; init; }

    private CinematicSoundEffect Sound => Get<CinematicSoundEffect>();

    protected override void OnFirstFrame() => StartRoutine(Co_Play());

    /// <summary>
    /// The waits add up to 10.4 seconds. A changed wait shifts all the later beats, but not the
    /// lengths of the tweens inside them.
    /// </summary>
    private IEnumerator<Wait> Co_Play()
    {
        yield return Beat(InLove, 3);
        yield return Beat(TheCageFalls, 0.3f);
        yield return Beat(TheCageLands, 0.7f);
        yield return Beat(SheCries, 1.2f);
        yield return Beat(TheImpGloats, 1.7f);
        yield return Beat(TheImpFliesOff, 1.9f);
        yield return Beat(HeVows, 1);
        yield return Beat(HeGivesChase, 0.6f);
        Sound.PlayBGM();
        Get<ChangeScene>().LoadScene();
    }

    /// <summary>
    /// The action runs before the wait is returned, so the seconds count from the start of the
    /// beat.
    /// </summary>
    private static Wait Beat(Action begin, float seconds)
    {
        begin();
        return Wait.Seconds(seconds);
    }

    private void InLove()
    {
        Sound.PlayLoveSong();
        Curtain.FadeTo(0, 0.6f);
        Camera.MoveLocalTo(new(0, 2.9f, -9.5f), 3).Eased(Ease.InOutSine);
        Hero.TurnLocalTo(new(0, 0, -9), 1.5f).Delayed(0.8f);
        Sweetheart.TurnLocalTo(new(0, 0, 9), 1.5f).Delayed(0.8f);
    }

    /// <summary>
    /// The fall takes 0.3 seconds, exactly the length of this beat, so that the crash and the shake
    /// of the next one meet the landing.
    /// </summary>
    private void TheCageFalls()
    {
        Sound.StopLoveSong();
        Hearts.Stop();
        Cage.MoveLocalYTo(0, 0.3f).Eased(Ease.InQuad);
        Sweetheart.TurnLocalTo(Vector3.Zero, 0.2f);
    }

    private void TheCageLands()
    {
        Sound.PlayCage();
        Camera.Get<Shaker>().Shake(duration: 0.4f, strength: 0.4f);
        Cage.PunchScale(new(0.25f, -0.3f, 0.25f), 0.5f);
        Hero.MoveLocalTo(new(-1.15f, 0, 0.8f), 0.4f);
        Hero.TurnLocalTo(new(0, 0, 12), 0.4f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// The shaking lasts 2.5 seconds, beyond this beat's 1.2 and into the gloating, but it is over
    /// 0.4 seconds before the imp takes her away.
    /// </summary>
    private void SheCries()
    {
        Sound.PlayCry();
        Tears.Play();
        Sweetheart.Jolt(strength: 0.08f, seconds: 2.5f, swingsPerSecond: 20);
        Camera.MoveLocalTo(new(0.3f, 2.6f, -8.2f), 0.6f);
    }

    private void TheImpGloats()
    {
        Sound.PlayLaugh();
        Imp.MoveLocalYTo(4, 0.5f).Eased(Ease.OutBack);
        Camera.MoveLocalTo(new(0.3f, 4.2f, -12.5f), 0.6f);
    }

    /// <summary>
    /// Cage and sweetheart become the imp's children before it moves, so that its one flight
    /// carries all three. The flight lasts 2.6 seconds against a beat of 1.9, and so ends during
    /// the vow.
    /// </summary>
    private void TheImpFliesOff()
    {
        Sound.PlayFlyAway();
        Cage.SetParent(Imp);
        Sweetheart.SetParent(Imp);
        Imp.MoveLocalTo(new(5, 22, 75), 2.6f).Eased(Ease.InQuad);
        Imp.TurnLocalTo(new(-12, 0, 10), 1);
        Camera.TurnLocalTo(new(-5, 0, 0), 1.6f).Eased(Ease.InOutSine);
    }

    private void HeVows()
    {
        HeroFrown.Active = true;
        Hero.MoveLocalTo(Vector3.Zero, 0.35f);
        Hero.TurnLocalTo(Vector3.Zero, 0.35f).Eased(Ease.OutBack);
        Hero.PunchScale(new(0.2f, 0.3f, 0), 0.6f).Delayed(0.3f);
        Camera.MoveLocalTo(new(0, 2.2f, -6), 0.4f);
    }

    /// <summary>
    /// The curtain is closed after 0.25 + 0.3 = 0.55 seconds, just before this beat's 0.6 are up
    /// and the scene changes. A longer fade would be cut off.
    /// </summary>
    private void HeGivesChase()
    {
        Sound.PlayTransition();
        Hero.TurnLocalTo(new(70, 0, 0), 0.2f);
        Hero.MoveLocalTo(new(0, 1.5f, 40), 0.6f).Eased(Ease.InBack);
        Curtain.FadeTo(1, 0.3f).Delayed(0.25f);
    }
}
