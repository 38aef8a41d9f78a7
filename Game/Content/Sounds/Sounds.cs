using Engine.Audio;

namespace brinkwell.VNT.Content;

/// <summary>The game's audio manager, and the table that says how each of <see cref="AudioEvents"/> sounds.</summary>
public static class Sounds
{
    // Enough for a sword that goes through a whole dragon, two sounds a segment, with the music and a reward on top.
    private const int SOURCES = 48;

    /// <summary>The manager for a scene. It plays nothing until it is asked to.</summary>
    public static Template<AudioManager> Manager { get; } = new(() =>
    {
        AudioEnums.Declare<AudioEvents>(AudioEnumOwner.Game);
        var manager = AudioManager.WithOwnMixer(Table, SOURCES);
        manager.m_PrepareClips = false;
        return new SceneObject("AudioManager", manager);
    });

    /// <summary>
    /// Every clip peaks at the same level, so the volumes here are the mix. Clips are prepared in this order: what is
    /// heard soonest comes first.
    /// </summary>
    public static AudioEventsData Table => field ??= TableOf(
        (AudioEvents.OptionButton, Effect(0.6f, ScreenSounds.Button)),
        (AudioEvents.CinematicLoveSong, Effect(0.6f, IntroSounds.LoveSong)),
        (AudioEvents.SwordSlash, Effect(0.6f, RunSounds.Slashes).Climbing(by: 0.04f, upTo: 1.8f, within: 1.5f)),
        (AudioEvents.SwordSlash_Dragon,
            Effect(0.4f, RunSounds.DragonSlash).Climbing(by: 0.06f, upTo: 2.5f, within: 0.8f)),
        (AudioEvents.S_Broke, Effect(0.8f, RunSounds.Broke) with { MaxSoundCount = 3 }),
        (AudioEvents.Obstacle, Effect(0.7f, RunSounds.Thud) with { MaxSoundCount = 3 }),
        (AudioEvents.CollectibleCurrency, Effect(0.4f, RunSounds.Coin) with { MaxSoundCount = 6 }),
        (AudioEvents.CollectibleStacking, Effect(0.45f, RunSounds.Stack).Climbing(by: 0.06f, upTo: 2, within: 1)),
        (AudioEvents.SpeedBoost, Effect(0.6f, RunSounds.SpeedBoost) with { MaxSoundCount = 2 }),
        (AudioEvents.Perfect, Effect(0.6f, RunSounds.Perfect) with { MaxSoundCount = 2 }),
        (AudioEvents.Multiplicator, Effect(0.6f, RunSounds.Multiplier) with { MaxSoundCount = 3 }),
        (AudioEvents.CinematicCage, Effect(0.8f, IntroSounds.Cage)),
        (AudioEvents.S_CinematicCry, Effect(0.5f, IntroSounds.Cry)),
        (AudioEvents.CinematicLaugh, Effect(0.75f, IntroSounds.Laugh)),
        (AudioEvents.Cinematic_FlyAway, Effect(0.7f, IntroSounds.FlyAway)),
        (AudioEvents.S_CinematicTransition, Effect(0.7f, IntroSounds.Transition)),
        (AudioEvents.Win, Effect(0.85f, ScreenSounds.Fanfare) with { MaxSoundCount = 1 }),
        (AudioEvents.Lose, Effect(0.6f, ScreenSounds.Defeat) with { MaxSoundCount = 1 }),
        (AudioEvents.CurrencySpawn, Effect(0.5f, ScreenSounds.CoinBurst) with { MaxSoundCount = 2 }),
        (AudioEvents.CurrencyReached, Effect(0.25f, ScreenSounds.CoinLanded)
            .Climbing(by: 0.03f, upTo: 1.6f, within: 0.4f) with
        { MaxSoundCount = 6 }),
        (AudioEvents.UnlockSkin, Effect(0.7f, ScreenSounds.Unlock) with { MaxSoundCount = 2 }),
        (AudioEvents.ChainSaw, Effect(0.4f, RunSounds.ChainSaw) with { MaxSoundCount = 2 }),
        (AudioEvents.BGM, new AudioData([Music.Theme], 0.28f) { SoundType = SoundType.Ambience }));

    /// <summary>
    /// The clips to synthesise while the game loads, soonest heard first: for a player who has seen the intro, the
    /// music and then all but the intro's cues, which are made if ever they are played.
    /// </summary>
    public static IEnumerable<SoundClip> HeardSoon(bool seenIntro)
    {
        SoundClip[] intro = [.. IntroSounds.All];
        return seenIntro ? Table.AllClips.Where(clip => !intro.Contains(clip)).OrderBy(clip => clip != Music.Theme)
            : Table.AllClips;
    }

    private static AudioData Effect(float volume, params SoundClip[] clips) => new(clips, volume);

    /// <summary>Has each repeat that comes <paramref name="within"/> seconds of the last sound a step higher.</summary>
    private static AudioData Climbing(this AudioData data, float by, float upTo, float within) =>
        data with { AutoPitchEnabled = true, PitchIncrement = by, MaxPitch = upTo, PitchResetDelay = within };

    private static AudioEventsData TableOf(params ReadOnlySpan<(AudioEvents Event, AudioData Data)> rows)
    {
        var table = new AudioEventsData();
        foreach (var (audioEvent, data) in rows)
            table.Events.Add(audioEvent.ToString(), data);
        return table;
    }
}
