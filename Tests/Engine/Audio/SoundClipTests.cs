using Engine.Audio;
using Engine.Audio.Synthesis;

namespace Tests.EngineTests.Audio;

public class SoundClipTests
{
    // Longer than a clip that is kept packed needs to be, and not a whole number of its blocks.
    private const float SECONDS = 3.1f;

    // Each side at nearly full scale.
    private const float LEVEL = 0.7f;

    // The second is noise all through, on both sides, which packing cannot shrink: it is kept as it is.
    [Theory]
    [InlineData(1.2f, 0.9f, true)]
    [InlineData(SECONDS, SECONDS, false)]
    public void ALongClipIsKeptAsRecordedHoweverHardItIsToPack(float left, float right, bool loud)
    {
        var (recorded, clip) = HardToPack(left, right, loud);
        var kept = clip.Decode();

        Assert.Equal(recorded.Length, kept.Length);
        Assert.All(recorded.Index(), pair =>
            Assert.InRange(Vector2.Distance(kept[pair.Index], pair.Item), 0, 0.75f / short.MaxValue));
    }

    [Scenario]
    public void ALongClipPlaysSampleForSampleWhatItKeeps()
    {
        var (_, clip) = HardToPack(1.2f, 0.9f, loud: true);
        var kept = clip.Decode();
        var source = new SoundSource { Clip = clip, Loop = true, Volume = 0.5f, PlaysWhenEnabled = true };
        using var stage = Stage.With(new SceneObject("Source", source));

        // Round the loop's seam once, after the ramp that a seamless clip comes in on.
        var heard = stage.Listen(SECONDS + 0.5).Samples;
        int first = Speakers.SamplesIn(0.02f);
        Assert.All(Enumerable.Range(first, heard.Length - first), i =>
            Assert.InRange(Vector2.Distance(heard[i], kept[i % kept.Length] * 0.5f), 0, 1e-6f));
    }

    // What a tape has on it before it becomes a clip, and the clip: noise at nearly full scale, a different one on
    // each side, then on one side only with silence on the other, and at last, if loud, noise driven so hard that it
    // is all but square.
    private static (Vector2[] Recorded, SoundClip Clip) HardToPack(float left, float right, bool loud)
    {
        var clip = new SoundClip("Noise", SECONDS, tape =>
        {
            tape.Add(Wave.Noise(left, seed: 1), level: LEVEL, pan: -1)
                .Add(Wave.Noise(right, seed: 2), level: LEVEL, pan: 1);
            if (loud)
                tape.Add(Wave.Noise(0.8f, seed: 3).Drive(40), at: 2, level: 0.6f);
        }, seamless: true);

        var recorded = new Vector2[Speakers.SamplesIn(SECONDS)];
        float side = MathF.Sqrt(2) * LEVEL, middle = 0.6f, drive = 1 / MathF.Tanh(40);
        Lay(recorded, 0, Noise(1, left), new(side, 0));
        Lay(recorded, 0, Noise(2, right), new(0, side));
        if (loud)
            Lay(recorded, 2, Noise(3, 0.8f).Select(x => MathF.Tanh(x * 40) * drive), new(middle));
        return (recorded, clip);
    }

    private static IEnumerable<float> Noise(int seed, float seconds)
    {
        var random = new Random(seed);
        return Enumerable.Range(0, Speakers.SamplesIn(seconds)).Select(_ => random.NextSingle() * 2 - 1);
    }

    private static void Lay(Vector2[] recorded, float at, IEnumerable<float> wave, Vector2 gains)
    {
        foreach (var (i, sample) in wave.Index())
            recorded[Speakers.SamplesIn(at) + i] += sample * gains;
    }
}
