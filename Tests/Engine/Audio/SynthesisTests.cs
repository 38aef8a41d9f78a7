/*
 * Checks what the synthesis code makes: notes read from text, waves, filters, tapes and the clips
 * recorded from them. Apart from the notes, each test adds a wave to a tape in a SoundClip, wraps
 * the clip in a Recording and measures levels in it. Steady tones are measured from 0.2 to 0.8 s,
 * away from their start and end.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace Tests.EngineTests.Audio;

public class SynthesisTests
{
    [Fact]
    public void ATuneIsReadWithItsHoldsRestsAndChords()
    {
        // Each note, hold or rest takes one step and the bar line none: A4 is held over steps 0
        // and 1, step 2 rests, the chord fills 3 to 5 and Bb2 falls on 6.
        var notes = Note.Read("A4 - . | C4+F#5 - - Bb2");

        Assert.Equal(
            [(440.0, 0, 2), (261.63, 3, 3), (739.99, 3, 3), (116.54, 6, 1)],
            notes.Select(note => (Math.Round(note.Hertz, 2), note.Start, note.Length)));
        Assert.Throws<FormatException>(() => Note.Read("H4"));
    }

    [Theory]
    [InlineData(100, 1, 0.01)]
    [InlineData(1000, 0.707, 0.707)]
    [InlineData(4000, 0.06, 1)]
    public void FiltersFallTwelveDecibelsAnOctave(float hertz, double low, double high)
    {
        // Two octaves above the cutoff, 4000 Hz is down to about 1 / 4² = 0.06; at the cutoff
        // itself both filters give 0.707.
        Assert.Equal(low, Hear(Wave.Tone(Waveform.Sine, hertz, 1).LowPass(1000)).LevelAt(hertz), 0.005);
        Assert.Equal(high, Hear(Wave.Tone(Waveform.Sine, hertz, 1).HighPass(1000)).LevelAt(hertz), 0.005);
    }

    [Theory]
    [InlineData(Waveform.Saw, 0.637)]
    [InlineData(Waveform.Square, 1.273)]
    public void SharpWavesHardlyAlias(Waveform form, double fundamental)
    {
        // The fundamental of a full-height saw is 2 / π = 0.637, and that of a square 4 / π =
        // 1.273.
        var heard = Hear(Wave.Tone(form, 3100, 1));

        // The fifteenth harmonic lies beyond what can be sampled, and would fold back to 1500 Hz at a fifteenth.
        Assert.Equal(fundamental, heard.LevelAt(3100), 0.03);
        Assert.InRange(heard.LevelAt(1500), 0, 0.001);
    }

    [Fact]
    public void ASeamlessTapeCarriesTailsAndEchoesRoundToItsStart()
    {
        var blip = Wave.Tone(Waveform.Sine, 400, 0.1f).Fade(0.01f, 0.01f);
        Recording Record(bool seamless) =>
            new(new SoundClip("Ring", 1, tape => tape.Add(blip, at: 0.95f).Echo(0.3f, 0, 0.5f), seamless));

        // The blip runs from 0.95 to 1.05 s, so its last half lands on the first 0.05 s. Its echo,
        // 0.3 s later at half the level, lands at 0.25 to 0.35 s.
        Assert.Equal(1, Record(seamless: true).Between(0, 0.05f).Peak, 0.01);
        Assert.Equal(0.5, Record(seamless: true).Between(0.25f, 0.35f).Peak, 0.01);
        Assert.Equal(0, Record(seamless: false).Between(0, 0.9f).Peak);
    }

    // A clip keeps 16 bits a sample, and a louder clip takes larger steps.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(2.5f)]
    public void AClipIsKeptToWithinAStepOfWhatWasRecorded(float level)
    {
        const float HERTZ = 375, PERIOD = Speakers.SAMPLE_RATE / HERTZ;
        var heard = new Recording(new SoundClip("Tone", 1,
            tape => tape.Add(Wave.Tone(Waveform.Sine, HERTZ, 1), level: level))).Between(0.2f, 0.8f);
        int first = Speakers.SamplesIn(0.2f);
        float step = MathF.Max(level, 1) / short.MaxValue;

        Assert.All(heard.Samples.Index(), pair =>
        {
            // Taking the index within one period keeps the argument of the sine small, so float
            // rounding does not grow along the clip.
            float expected = level * MathF.Sin(MathF.Tau * ((first + pair.Index) % PERIOD) / PERIOD);
            Assert.InRange(pair.Item.X - expected, -step, step);
            Assert.Equal(pair.Item.X, pair.Item.Y);
        });
        Assert.Equal(level, heard.Peak, 0.001);
    }

    private static Recording Hear(Wave wave) =>
        new Recording(new SoundClip("Wave", 1, tape => tape.Add(wave))).Between(0.2f, 0.8f);
}
