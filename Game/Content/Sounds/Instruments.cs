using Engine.Audio.Synthesis;
using static Engine.Audio.Synthesis.Waveform;

namespace brinkwell.VNT.Content;

/// <summary>
/// The band. The music and the effects share it, and its key of C, so that they sound like one toy box.
/// </summary>
internal static class Instruments
{
    public static Wave Chime(float hertz, float seconds) => Wave.Struck(hertz, seconds + 0.6f,
        (1, 1, 0.1f + seconds / 3), (2, 0.3f, 0.1f), (3, 0.12f, 0.06f), (4.2f, 0.08f, 0.03f));

    public static Wave MusicBox(float hertz, float seconds) => Wave.Struck(hertz, seconds + 1.2f,
        (1, 1, 0.45f), (1.003f, 0.3f, 0.5f), (2, 0.18f, 0.25f), (5.4f, 0.1f, 0.04f));

    public static Wave Marimba(float hertz, float seconds) => Wave.Struck(hertz, seconds + 0.4f,
        (1, 1, 0.16f), (4, 0.35f, 0.035f), (9.2f, 0.08f, 0.012f));

    public static Wave Lead(float hertz, float seconds) =>
        Wave.Tone(Square, Sung(hertz / 2), seconds + 0.03f)
            .LowPass(Contour.Settle(4200, 1500, 0.12f), 1.1f)
            .Plus(Wave.Tone(Triangle, Sung(hertz * 1.002f), seconds + 0.03f), 0.9f)
            .Decay(0.7f).Fade(0.004f, 0.07f);

    public static Wave Brass(float hertz, float seconds) =>
        Choir(hertz, seconds + 0.05f)
            .LowPass(Contour.Through((0, hertz * 1.2f), (0.05f, hertz * 7), (0.5f, hertz * 4)), 1)
            .Decay(1.4f).Fade(0.012f, 0.04f + seconds / 3);

    public static Wave Pluck(float hertz, float seconds) =>
        Choir(hertz, seconds + 0.08f).LowPass(Contour.Settle(3600, 700, 0.07f), 1.2f).Decay(0.16f).Fade(0.003f, 0.08f);

    public static Wave Strings(float hertz, float seconds) =>
        Choir(hertz, seconds + 0.3f).LowPass(1300).Fade(0.2f, 0.4f);

    // The saw's overtones carry the line on speakers too small for the sine.
    public static Wave Bass(float hertz, float seconds) =>
        Wave.Tone(Sine, hertz, seconds)
            .Plus(Wave.Tone(Saw, hertz, seconds).LowPass(Contour.Settle(1500, 380, 0.07f), 1.4f), -0.8f)
            .Drive(1.3f).HighPass(28).Decay(0.6f).Fade(0.004f, 0.05f);

    public static Wave Kick() =>
        Wave.Tone(Sine, Contour.Settle(190, 50, 0.025f), 0.28f).Decay(0.08f).Drive(1.6f)
            .Plus(Wave.Noise(0.03f).BandPass(2500, 1).Decay(0.004f), 0.4f).HighPass(30).Fade(0.0005f, 0.08f);

    public static Wave Snare() =>
        Wave.Noise(0.24f, seed: 2).BandPass(2600, 0.6f).Decay(0.05f)
            .Plus(Wave.Tone(Triangle, Contour.Settle(280, 185, 0.02f), 0.24f).Decay(0.035f), 0.6f).Fade(0.0005f, 0.06f);

    public static Wave Cymbal(float decay) =>
        Wave.Noise(decay * 6, seed: 3).HighPass(6500).LowPass(12_000).Decay(decay).Fade(0.001f, decay);

    /// <summary>Air, rushing through a band of pitches.</summary>
    public static Wave Whoosh(Contour hertz, float seconds, float peakAt, int seed = 4) =>
        Wave.Noise(seconds, seed).BandPass(hertz, 2).LowPass(9000).Fade(peakAt, seconds - peakAt);

    /// <summary>A round blip that slides to its pitch: down for a thump, up for a bubble.</summary>
    public static Wave Pop(float fromHertz, float toHertz, float decay) =>
        Wave.Tone(Sine, Contour.Settle(fromHertz, toHertz, decay / 2), decay * 6).Decay(decay).Fade(0.001f, decay);

    /// <summary>A cartoon throat. The two formants choose the vowel.</summary>
    public static Wave Voice(Contour hertz, float seconds, Contour firstFormant, Contour secondFormant) =>
        Wave.Tone(Saw, hertz, seconds).Plus(Wave.Noise(seconds, seed: 5), 0.12f)
            .Boost(firstFormant, 5, 8).Boost(secondFormant, 7, 7).Boost(2700, 8, 4).LowPass(3400).HighPass(90);

    private static Contour Sung(Contour hertz) => hertz.Vibrato(5.5f, 0.006f, onset: 0.35f);

    // Two saws a shade apart, which beat against each other like two players.
    private static Wave Choir(float hertz, float seconds) =>
        Wave.Tone(Saw, hertz * 0.9975f, seconds).Plus(Wave.Tone(Saw, Sung(hertz * 1.0025f), seconds), 0.7f);
}
