/*
 * Builds the intro's cues as clips, each from a name, a length in seconds and a callback that lays
 * waves on a tape. The waves come from the shared instruments or from the private helpers at the
 * end. Order within a callback matters, because echo and reverb reach only what is already on the
 * tape: Cage and Transition add their low thump after the reverb to keep it dry. Normalise comes
 * last, so levels within a clip are only relative. A new cue belongs in All too, which HeardSoon
 * uses to leave these clips out for players who have seen the intro.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static brinkwell.VNT.Content.Instruments;
using static Engine.Audio.Synthesis.Waveform;

namespace brinkwell.VNT.Content;

/// <summary>The cues of the intro, in the order of its story.</summary>
internal static class IntroSounds
{
    /// <summary>Every cue, heard only by a player who has not yet seen the intro.</summary>
    public static IEnumerable<SoundClip> All => [LoveSong, Cage, Cry, Laugh, FlyAway, Transition];

    /// <summary>The running theme's opening, as a waltz for a music box.</summary>
    public static SoundClip LoveSong { get; } = new("Love song", 7, tape => tape
        .Play(MusicBox, "E5 - G5 - C6 - | B5 - - A5 G5 - | A5 - C6 - F6 - | E6+C6 - - - - -", 0.24f, level: 0.4f)
        .Play(MusicBox, "C4 G4+E4 G4+E4 | G3 G4+D4 G4+D4 | F3 A4+F4 A4+F4 | C4 G4+E4 C5", 0.48f,
            level: 0.16f, pan: -0.4f)
        .Play(Strings, "C3+G3+E4 | B2+G3+D4 | A2+F3+C4 | C3+G3+E4", 1.44f, level: 0.05f, pan: 0.4f)
        .Reverb(1.6f, 0.2f)
        .Normalise());

    /// <summary>Iron bars slam down, bounce, and the latch drops.</summary>
    public static SoundClip Cage { get; } = new("Cage", 1.5f, tape => tape
        .Add(Bars(196), level: 0.4f, pan: -0.2f)
        .Add(Bars(207), at: 0.17f, level: 0.18f, pan: 0.3f)
        .Add(Bars(220), at: 0.28f, level: 0.08f)
        .Drum(Wave.Noise(0.1f, seed: 11).BandPass(2200, 3).Decay(0.012f), "X......xX", 0.07f, level: 1.6f)
        .Reverb(0.9f, 0.15f)
        .Add(Pop(180, 55, 0.09f).Drive(2).HighPass(35), level: 0.7f)
        .Normalise());

    /// <summary>"Waa-ah-ah-aah".</summary>
    public static SoundClip Cry { get; } = new("Cry", 1.8f, tape => tape
        .Add(Sob(620, 0.55f))
        .Add(Sob(590, 0.17f), at: 0.6f, level: 0.7f)
        .Add(Sob(555, 0.17f), at: 0.8f, level: 0.65f)
        .Add(Sob(525, 0.55f), at: 1, level: 0.8f)
        .Reverb(0.7f, 0.12f)
        .Normalise());

    /// <summary>"Mwa-ha-ha-ha-haaa".</summary>
    public static SoundClip Laugh { get; } = new("Laugh", 2, tape => tape
        .Add(Voice(Contour.Glide(105, 165, 0.3f), 0.34f,
            Contour.Glide(280, 720, 0.22f), Contour.Glide(650, 1150, 0.22f)).Fade(0.08f, 0.08f))
        .Add(Ha(185, 0.15f), at: 0.4f)
        .Add(Ha(170, 0.15f), at: 0.6f)
        .Add(Ha(155, 0.15f), at: 0.8f)
        .Add(Ha(142, 0.5f), at: 1)
        .Echo(0.14f, 0.3f, 0.15f).Reverb(0.9f, 0.15f)
        .Normalise());

    /// <summary>Wings beat off to the right under a slide whistle, and a star twinkles where they vanish.</summary>
    public static SoundClip FlyAway { get; } = new("Fly away", 2.2f, tape =>
    {
        // Six beats start 0.23 seconds apart, the last at 1.15, before the chimes enter at 1.45.
        for (int beat = 0; beat < 6; beat++)
        {
            // The beat number doubles as the noise seed, so the flaps are not six copies of one
            // sound.
            var flap = Whoosh(Contour.Glide(900, 220, 0.2f), 0.22f, peakAt: 0.06f, seed: beat);
            // Each flap has three quarters of the level before it, 5, 3.75, 2.81 and so on to
            // about 1.19, while the pan moves from the centre to 0.75.
            tape.Add(flap, at: beat * 0.23f, level: 5 * MathF.Pow(0.75f, beat), pan: beat * 0.15f);
        }

        // The whistle climbs two octaves. It starts at 0.1 and lasts 1.35 seconds, so it ends at
        // 1.45, just as the chimes come in; move one and the other must follow.
        tape.Add(Wave.Tone(Sine, Contour.Glide(440, 1760, 1.3f).Vibrato(7, 0.02f), 1.35f).Fade(0.2f, 0.9f),
                at: 0.1f, level: 0.25f, pan: 0.3f)
            .Play(Chime, "G6 C7", 0.07f, at: 1.45f, level: 0.2f, pan: 0.6f)
            .Reverb(0.8f, 0.15f)
            .Normalise();
    });

    /// <summary>A rush of air from left to right, which lands on the chord that the music starts with.</summary>
    public static SoundClip Transition { get; } = new("Transition", 1.5f, tape => tape
        .Add(Whoosh(Contour.Glide(250, 4000, 0.55f), 0.65f, peakAt: 0.4f), level: 1.5f, pan: -0.6f)
        .Add(Whoosh(Contour.Through((0, 900), (0.25f, 6000), (0.8f, 1200)), 0.8f, peakAt: 0.25f, seed: 12),
            at: 0.25f, level: 1.1f, pan: 0.6f)
        .Play(Chime, "C5+G5+E6", 0.4f, at: 0.5f, level: 0.2f)
        .Reverb(0.9f, 0.15f)
        .Add(Pop(150, 65, 0.1f).HighPass(35), at: 0.5f, level: 0.5f)
        .Normalise());

    /// <summary>
    /// The overtones are not whole multiples of the pitch, which makes this metal rather than a
    /// note. The pair at 2.76 and 2.83 lies close enough to beat: for 196 Hz, about 541 against 555
    /// Hz.
    /// </summary>
    private static Wave Bars(float hertz) => Wave.Struck(hertz, 1.1f,
        (1, 0.8f, 0.25f), (2.76f, 1, 0.22f), (2.83f, 0.6f, 0.2f),
        (5.4f, 0.7f, 0.15f), (8.93f, 0.5f, 0.1f), (13.3f, 0.3f, 0.06f));

    /// <summary>
    /// The pitch jumps up from 80% within the first quarter, then sags to 75%: a sob of 620 Hz over
    /// 0.55 seconds goes from 496 to 620 to 465. The vowel opens in a fixed 0.1 seconds, so it
    /// takes up more than half of the short sobs.
    /// </summary>
    private static Wave Sob(float hertz, float seconds) => Voice(
            Contour.Through((0, hertz * 0.8f), (seconds / 4, hertz), (seconds, hertz * 0.75f)).Vibrato(8, 0.03f, 0.2f),
            seconds, Contour.Glide(500, 1000, 0.1f), Contour.Glide(1000, 1650, 0.1f))
        .Fade(0.04f, seconds / 2);

    /// <summary>
    /// The fixed formants are those on which the opening "Mwa" of Laugh ends, so the vowel carries
    /// on. The breath of noise is added after the voice's fade and has a quicker one of its own,
    /// which puts the "h" in front of the "a".
    /// </summary>
    private static Wave Ha(float hertz, float seconds) =>
        Voice(Contour.Glide(hertz, hertz * 0.74f, seconds).Vibrato(28, 0.03f), seconds, 720, 1150)
            .Fade(0.05f, seconds / 2)
            .Plus(Wave.Noise(0.07f, seed: 13).BandPass(1200, 1.5f).Fade(0.015f, 0.04f), 2.5f);
}
