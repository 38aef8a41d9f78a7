using Engine.Audio;
using Engine.Audio.Synthesis;

namespace Tests.Support;

/// <summary>A stretch of sound, and the measurements that stand in for ears.</summary>
public sealed class Recording(Vector2[] samples)
{
    /// <summary>The level of <see cref="Tone"/>: several can sound together before the limiter steps in.</summary>
    public const float TONE_LEVEL = 0.2f;

    public Recording(SoundClip clip) : this(clip.Decode())
    {
    }

    public Vector2[] Samples => samples;

    /// <summary>The highest sample on the left and on the right.</summary>
    public Vector2 Peaks => samples.Aggregate(Vector2.Zero, (peaks, sample) => Vector2.Max(peaks, Vector2.Abs(sample)));

    public float Peak => MathF.Max(Peaks.X, Peaks.Y);

    /// <summary>The peak as a multiple of a <see cref="Tone"/>'s.</summary>
    public float Gain => Peak / TONE_LEVEL;

    public double Rms => Math.Sqrt(samples.Average(sample => sample.LengthSquared() / 2));

    /// <summary>The largest jump between neighbouring samples, which is what a click is.</summary>
    public float SteepestStep => samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b.X - a.X)).Max();

    /// <summary>The pitch of a plain tone, from its upward crossings of zero.</summary>
    public double Hertz
    {
        get
        {
            int[] rises =
                [.. Enumerable.Range(1, samples.Length - 1).Where(i => samples[i - 1].X < 0 && samples[i].X >= 0)];
            return (rises.Length - 1.0) * Speakers.SAMPLE_RATE / (rises[^1] - rises[0]);
        }
    }

    public static Recording operator +(Recording first, Recording second) => new([.. first.Samples, .. second.Samples]);

    public static SoundClip Tone(float hertz = 400, float seconds = 1, bool seamless = false) =>
        new("Tone", seconds, tape => tape.Add(Wave.Tone(Waveform.Sine, hertz, seconds), level: TONE_LEVEL), seamless);

    public Recording Between(float from, float to) => new(samples[Speakers.SamplesIn(from)..Speakers.SamplesIn(to)]);

    public Recording After(float seconds) => new(samples[Speakers.SamplesIn(seconds)..]);

    /// <summary>The amplitude of one frequency.</summary>
    public double LevelAt(double hertz)
    {
        var sum = Complex.Zero;
        for (int i = 0; i < samples.Length; i++)
            sum += Complex.FromPolarCoordinates(samples[i].X, Math.Tau * hertz * i / Speakers.SAMPLE_RATE);
        return 2 * sum.Magnitude / samples.Length;
    }
}
