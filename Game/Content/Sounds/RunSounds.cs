/*
 * Builds the sounds of a run as short clips, most of them layers that strike almost together: a
 * sliding Pop for weight, a struck wave for the note and noise for the air. Each recipe lays its
 * waves on a tape, applies echo or reverb to what is there by then, and normalises last, so levels
 * count only within a clip. Sounds decides how loud each clip plays and which ones climb in pitch
 * when repeated.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;
using static brinkwell.VNT.Content.Instruments;
using static Engine.Audio.Synthesis.Waveform;

namespace brinkwell.VNT.Content;

/// <summary>
/// What the sword meets on the track. These come in flurries, so they speak at once and are soon gone.
/// </summary>
internal static class RunSounds
{
    /// <summary>Takes that differ in their air but not in their note, so that a combo climbs evenly.</summary>
    public static SoundClip[] Slashes { get; } = [Slash(1, 5200), Slash(2, 4400), Slash(3, 6000)];

    /// <summary>A hollow knock under the slash: a dragon's scales play like a xylophone.</summary>
    public static SoundClip DragonSlash { get; } = new("Dragon slash", 0.3f, tape => tape
        .Add(Marimba(Note.Pitch("C4"), 0).Decay(0.1f))
        .Add(Pop(520, 131, 0.035f), level: 0.6f)
        .Add(Wave.Noise(0.1f, seed: 6).BandPass(1100, 3).Decay(0.015f), level: 1.2f)
        .Normalise());

    /// <summary>The blade loses a piece: a thud, a sour clang and falling shards.</summary>
    public static SoundClip Broke { get; } = new("Broke", 0.75f, tape => tape
        .Add(Wave.Struck(415, 0.5f, (1, 1, 0.09f), (1.41f, 0.8f, 0.08f), (2.76f, 0.6f, 0.06f), (5.1f, 0.4f, 0.04f)),
            level: 0.35f)
        .Play(Shard, "F#7 . D7 A#6 . G#6", 0.04f, at: 0.06f, level: 0.14f, pan: 0.4f)
        .Play(Shard, ". E7 . . C#7 . . F#6", 0.04f, at: 0.06f, level: 0.11f, pan: -0.4f)
        .Add(Wave.Noise(0.2f, seed: 7).BandPass(Contour.Glide(3500, 900, 0.12f), 1).Decay(0.035f), level: 0.9f)
        .Reverb(0.5f, 0.12f)
        .Add(Pop(220, 62, 0.07f).Drive(2).HighPass(35), level: 0.7f)
        .Normalise());

    /// <summary>
    /// The Pop lasts six times its decay, 0.45 seconds, which is the whole clip. Drive adds
    /// overtones to its low end, the struck wave gives the obstacle a body, and the filter closing
    /// on the noise turns a crack into a rumble. There is no reverb, so that repeated hits stay
    /// distinct.
    /// </summary>
    public static SoundClip Thud { get; } = new("Thud", 0.45f, tape => tape
        .Add(Pop(260, 58, 0.075f).Drive(2.5f).HighPass(35))
        .Add(Wave.Struck(165, 0.3f, (1, 1, 0.06f), (2.3f, 0.7f, 0.04f), (3.7f, 0.4f, 0.025f)), level: 0.5f)
        .Add(Wave.Noise(0.3f, seed: 8).LowPass(Contour.Settle(2600, 250, 0.04f)).Decay(0.05f), level: 0.9f)
        .Normalise());

    /// <summary>
    /// Two quick strikes, 0.06 seconds apart and slightly to either side. The second has the longer
    /// step, and as Chime's ring grows with the note's length, it is the one that lingers.
    /// </summary>
    public static SoundClip Coin { get; } = new("Coin", 0.7f, tape => tape
        .Play(Chime, "G6", 0.03f, level: 0.7f, pan: -0.15f)
        .Play(Chime, "C7+E6", 0.12f, at: 0.06f, level: 0.6f, pan: 0.15f)
        .Reverb(0.6f, 0.1f)
        .Normalise());

    /// <summary>
    /// The blip rises an octave, from about C4 to C5, and the marimba adds the G above it. The
    /// marimba gets a length of zero because its wave still has 0.4 seconds to ring, which the
    /// extra decay cuts short.
    /// </summary>
    public static SoundClip Stack { get; } = new("Stack", 0.25f, tape => tape
        .Add(Pop(260, 523, 0.04f))
        .Add(Marimba(Note.Pitch("G5"), 0).Decay(0.08f), at: 0.03f, level: 0.3f)
        .Normalise());

    /// <summary>
    /// The third pluck step falls at 2 × 0.045 = 0.09 seconds, where the chime enters, so both
    /// chords land as one. A change of step has to move the chime as well.
    /// </summary>
    public static SoundClip Multiplier { get; } = new("Multiplier", 0.95f, tape => tape
        .Play(Pluck, "C5 G5 C6+E6 -", 0.045f, level: 0.5f)
        .Play(Chime, "C6+G6", 0.25f, at: 0.09f, level: 0.35f)
        .Add(Whoosh(Contour.Glide(900, 6000, 0.25f), 0.3f, peakAt: 0.08f), level: 0.5f)
        .Echo(0.11f, 0.35f, 0.25f)
        .Normalise());

    /// <summary>
    /// The run reaches its chord on the fourth step, at 3 × 0.065 = 0.195 seconds, which is where
    /// the cymbal is placed. The echo's 0.13 seconds are two steps, so the repeats keep the rhythm.
    /// </summary>
    public static SoundClip Perfect { get; } = new("Perfect", 1.3f, tape => tape
        // Written a minor third low: the screen plays it at a pitch of 1.2, which brings it into the music's key.
        .Play(Chime, "A5 C#6 E6 A6+E6 - - - -", 0.065f, level: 0.5f)
        .Play(Pluck, "A4 C#5 E5 A5+C#5 - -", 0.065f, level: 0.3f)
        .Add(Cymbal(0.12f), at: 0.195f, level: 0.15f)
        .Echo(0.13f, 0.35f, 0.25f).Reverb(0.8f, 0.12f)
        .Normalise());

    /// <summary>
    /// The saw's pitch and its filter rise over the same 0.45 seconds, so it brightens as it
    /// climbs. The rushes on the two sides have different seeds and peaks 0.1 seconds apart, which
    /// makes the air wide instead of one sound in the middle.
    /// </summary>
    public static SoundClip SpeedBoost { get; } = new("Speed boost", 0.9f, tape => tape
        .Add(Wave.Tone(Saw, Contour.Glide(131, 784, 0.45f).Vibrato(24, 0.03f), 0.6f)
            .LowPass(Contour.Glide(500, 4500, 0.45f), 2).Fade(0.03f, 0.35f), level: 0.3f)
        .Add(Whoosh(Contour.Glide(400, 5000, 0.6f), 0.75f, peakAt: 0.2f), pan: -0.5f)
        .Add(Whoosh(Contour.Glide(500, 6000, 0.6f), 0.75f, peakAt: 0.3f, seed: 9), pan: 0.5f)
        .Echo(0.09f, 0.3f, 0.2f)
        .Normalise());

    /// <summary>A small engine revs twice.</summary>
    public static SoundClip ChainSaw { get; } = new("Chain saw", 1.1f, tape =>
    {
        // This one curve of engine speed, in hertz, steers the saw's pitch, the loudness of the
        // chain and the brightness of the whole, so they rise and fall together. Its two peaks are
        // the two revs.
        var revs = Contour.Through((0, 48), (0.14f, 125), (0.3f, 75), (0.48f, 165), (0.7f, 155), (1.1f, 50));
        // Dividing by the curve's highest value, 165, gives full level at the top and about 0.29
        // at the starting 48. If the peak changes, the divisor must too.
        var chain = Wave.Noise(1.1f, seed: 10).BandPass(2400, 2).Times(new(t => revs.At(t) / 165));
        // The chain joins after the drive, so it is not distorted with the engine, but before the
        // low-pass, which follows the revs at 26 times their pitch: 1248 Hz at 48, 4290 Hz at 165.
        tape.Add(Wave.Tone(Saw, revs.Vibrato(31, 0.05f), 1.1f).Boost(650, 3, 3).Drive(2.5f).Plus(chain, 0.8f)
                .LowPass(new(t => revs.At(t) * 26)).HighPass(70).Fade(0.02f, 0.35f))
            .Normalise();
    });

    /// <summary>
    /// The take number names the clip and seeds its noise, and the air's starting pitch is the only
    /// other difference. The thump and the struck G5 are the same in every take.
    /// </summary>
    private static SoundClip Slash(int take, float airHertz) => new($"Slash {take}", 0.34f, tape => tape
        .Add(Whoosh(Contour.Glide(airHertz, 1200, 0.13f), 0.15f, peakAt: 0.012f, seed: take), level: 1.7f)
        .Add(Pop(420, 131, 0.025f), level: 0.55f)
        .Add(Wave.Struck(Note.Pitch("G5"), 0.3f, (1, 1, 0.06f), (2, 0.45f, 0.05f), (3.01f, 0.3f, 0.045f)),
            at: 0.008f, level: 0.42f)
        .Reverb(0.3f, 0.08f)
        .Normalise());

    /// <summary>
    /// A tiny, dull splinter, gone in under 0.2 seconds at the step Broke uses. Broke plays it in
    /// two interleaved lines, on steps 0, 2, 3 and 5 to the right and 1, 4 and 7 to the left, so no
    /// two shards start together.
    /// </summary>
    private static Wave Shard(float hertz, float seconds) =>
        Wave.Struck(hertz, seconds + 0.15f, (1, 1, 0.035f), (2.32f, 0.5f, 0.02f));
}
