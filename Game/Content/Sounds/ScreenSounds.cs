/*
 * Builds the clips for buttons, coins, rewards and the end of a run. Each recipe plays lines of
 * notes or single waves onto a tape and normalises at the end. Where a recipe has reverb, what is
 * added after it stays dry, as the basses of Fanfare and Defeat do to keep the low end firm.
 * Several parts are timed by hand to meet a step of another line, so a change of tempo means
 * working out those times again.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static brinkwell.VNT.Content.Instruments;
using static Engine.Audio.Synthesis.Waveform;

namespace brinkwell.VNT.Content;

/// <summary>The sounds of the screens: buttons, rewards, and the two ways in which a run ends.</summary>
internal static class ScreenSounds
{
    /// <summary>
    /// Everything happens in the first instants, so that a press feels immediate: the blip's wave
    /// lasts 6 × 0.018 = 0.108 seconds and just fits the clip, and a still shorter click marks its
    /// start.
    /// </summary>
    public static SoundClip Button { get; } = new("Button", 0.12f, tape => tape
        .Add(Pop(380, 784, 0.018f))
        .Add(Wave.Noise(0.02f).BandPass(3000, 2).Decay(0.003f), level: 0.5f)
        .Normalise());

    /// <summary>A handful of coins is thrown in the air.</summary>
    public static SoundClip CoinBurst { get; } = new("Coin burst", 0.8f, tape => tape
        .Play(Clink, "C6 . G6 . E6 . C7 . . A6", 0.035f, level: 0.5f, pan: -0.5f)
        .Play(Clink, ". E6 . A6 . D7 . G6 . . E7", 0.035f, level: 0.4f, pan: 0.5f)
        .Add(Pop(200, 520, 0.04f), level: 0.6f)
        .Reverb(0.5f, 0.12f)
        .Normalise());

    /// <summary>One of them lands in the purse.</summary>
    public static SoundClip CoinLanded { get; } = new("Coin landed", 0.22f, tape => tape
        .Play(Clink, "E6", 0.02f)
        .Normalise());

    /// <summary>
    /// All parts strike together on steps 3, 6, 9 and 12. The last is at 12 × 0.095 = 1.14 seconds,
    /// the time given to the chimes and the cymbal, so a new step length needs a new time there.
    /// </summary>
    public static SoundClip Fanfare { get; } = new("Fanfare", 2.9f, tape => tape
        .Play(Brass, "G4 C5 E5 G5 - E5 A5 - - B5 - - C6 - - - - - - - - -", 0.095f, level: 0.34f)
        .Play(Brass, ". . . C4+E4 - . F4+C5 - - G4+D5 - - E4+G4+E5 - - - - - - - - -", 0.095f, level: 0.17f, pan: -0.3f)
        .Play(Chime, "C6 E6 G6 C7 E7 G7", 0.06f, at: 1.14f, level: 0.16f, pan: 0.4f)
        .Drum(Snare(), "xxxX..X..XxxX", 0.095f, level: 0.4f)
        .Add(Cymbal(0.3f), at: 1.14f, level: 0.3f)
        .Reverb(1.1f, 0.16f)
        .Play(Bass, ". . . C3 - . F2 - - G2 - - C2 - - - - - - -", 0.095f, level: 0.3f)
        .Drum(Kick(), "...X..X..X..X", 0.095f, level: 0.35f)
        .Normalise());

    /// <summary>A muted horn sighs its way down: more of a shrug than a funeral.</summary>
    public static SoundClip Defeat { get; } = new("Defeat", 2, tape => tape
        .Play(MutedHorn, "G4 E4 D4", 0.24f)
        .Add(MutedHorn(Contour.Through((0, 262), (0.45f, 262), (0.9f, 208)).Vibrato(6, 0.025f, 0.3f), 0.9f), at: 0.72f)
        .Reverb(0.8f, 0.12f)
        .Play(Bass, "E3 C3 G2 C2 - -", 0.24f, level: 0.5f)
        .Normalise());

    /// <summary>
    /// The marimba's eight notes take 0.32 seconds and lead into the music box at 0.34, which is
    /// also when the rush of air peaks.
    /// </summary>
    public static SoundClip Unlock { get; } = new("Unlock", 2, tape => tape
        .Play(Marimba, "C5 D5 E5 G5 A5 C6 D6 E6", 0.04f, level: 0.3f, pan: -0.3f)
        .Play(MusicBox, "C6+E6+G6 . C7 . E7 . G7", 0.06f, at: 0.34f, level: 0.24f, pan: 0.2f)
        .Play(Strings, "C4+G4+E5", 0.7f, at: 0.2f, level: 0.14f)
        .Add(Whoosh(Contour.Glide(800, 7000, 0.4f), 0.6f, peakAt: 0.34f), level: 0.4f)
        .Echo(0.15f, 0.3f, 0.2f).Reverb(1, 0.15f)
        .Normalise());

    /// <summary>
    /// The note's length extends only the wave; the decays are fixed, so unlike Chime it rings no
    /// longer for a held note.
    /// </summary>
    private static Wave Clink(float hertz, float seconds) =>
        Wave.Struck(hertz, seconds + 0.2f, (1, 1, 0.05f), (2, 0.35f, 0.04f), (3.4f, 0.25f, 0.02f));

    /// <summary>
    /// Gives Play an instrument that takes a plain pitch. The cast selects the overload below;
    /// without it this method would call itself without end.
    /// </summary>
    private static Wave MutedHorn(float hertz, float seconds) => MutedHorn((Contour)hertz, seconds);

    /// <summary>
    /// The filter opens within 0.09 seconds and closes again by the end, like a hand over the bell.
    /// Its points are in order of time only for notes longer than that; the shortest here is 0.24.
    /// </summary>
    private static Wave MutedHorn(Contour hertz, float seconds) =>
        Wave.Tone(Saw, hertz, seconds)
            .LowPass(Contour.Through((0, 450), (0.09f, 1700), (seconds, 500)), 2.5f).Fade(0.015f, seconds / 3);
}
