namespace Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}

/// <summary>
/// One channel of sound in the making. It starts as a tone or as noise; each further call reshapes it in place and
/// returns it, so that a sound reads as a chain.
/// </summary>
public sealed partial class Wave
{
    private const float SAMPLE_SECONDS = 1f / Speakers.SAMPLE_RATE;

    // Contours are read once in this many samples: far more often than the ear can follow, at a fraction of the cost.
    private const int CONTROL_SAMPLES = 16;

    private readonly float[] m_Samples;

    private Wave(float seconds) => m_Samples = new float[Speakers.SamplesIn(seconds)];

    internal ReadOnlySpan<float> Samples => m_Samples;

    public static Wave Tone(Waveform form, Contour hertz, float seconds)
    {
        var wave = new Wave(seconds);
        double phase = 0;
        float step = 0;
        for (int i = 0; i < wave.m_Samples.Length; i++)
        {
            if (i % CONTROL_SAMPLES == 0)
                step = hertz.At(i * SAMPLE_SECONDS) * SAMPLE_SECONDS;
            wave.m_Samples[i] = Oscillate(form, (float)phase, step);
            phase += step;
            phase -= (int)phase;
        }

        return wave;
    }

    /// <summary>White noise; the same for the same seed.</summary>
    public static Wave Noise(float seconds, int seed = 1)
    {
        var wave = new Wave(seconds);
        var random = new Random(seed);
        foreach (ref float sample in wave.m_Samples.AsSpan())
            sample = random.NextSingle() * 2 - 1;
        return wave;
    }

    /// <summary>
    /// Something struck: sines at ratios of a pitch, each with its level and its <see cref="Decay"/>.
    /// </summary>
    public static Wave Struck(
        float hertz, float seconds, params ReadOnlySpan<(float Ratio, float Level, float Decay)> partials)
    {
        var wave = new Wave(seconds);
        foreach (var (ratio, level, decay) in partials)
        {
            if (hertz * ratio < Speakers.SAMPLE_RATE / 2)
                wave.Plus(Tone(Waveform.Sine, hertz * ratio, MathF.Min(seconds, decay * 9)).Decay(decay), level);
        }

        return wave.Fade(0.001f, seconds / 4);
    }

    /// <summary>Mixes in as much of another wave as fits.</summary>
    public Wave Plus(Wave other, float level = 1)
    {
        for (int i = 0, count = Math.Min(m_Samples.Length, other.m_Samples.Length); i < count; i++)
            m_Samples[i] += other.m_Samples[i] * level;
        return this;
    }

    /// <summary>Dies away, to about a third in every stretch of the given length.</summary>
    public Wave Decay(float seconds)
    {
        double level = 1, factor = Math.Exp(-SAMPLE_SECONDS / seconds);
        foreach (ref float sample in m_Samples.AsSpan())
        {
            sample *= (float)level;
            level *= factor;
        }

        return this;
    }

    /// <summary>Swells from silence over its first seconds, and sinks back over its last.</summary>
    public Wave Fade(float attack, float release)
    {
        int rise = Math.Min(Speakers.SamplesIn(attack), m_Samples.Length);
        int fall = Math.Min(Speakers.SamplesIn(release), m_Samples.Length);
        for (int i = 0; i < rise; i++)
            m_Samples[i] *= Ease((float)i / rise);
        for (int i = 0; i < fall; i++)
            m_Samples[^(i + 1)] *= Ease((float)i / fall);
        return this;
    }

    public Wave Times(Contour level)
    {
        for (int i = 0; i < m_Samples.Length; i++)
            m_Samples[i] *= level.At(i * SAMPLE_SECONDS);
        return this;
    }

    /// <summary>Squashes its peaks, for warmth at 1 or 2 and for grit above.</summary>
    public Wave Drive(float amount)
    {
        float scale = 1 / MathF.Tanh(amount);
        foreach (ref float sample in m_Samples.AsSpan())
            sample = MathF.Tanh(sample * amount) * scale;
        return this;
    }

    internal static float Ease(float t) => t * t * (3 - 2 * t);

    private static float Oscillate(Waveform form, float phase, float step) => form switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 1 - 4 * MathF.Abs((phase + 0.25f) % 1 - 0.5f),
        Waveform.Square => (phase < 0.5f ? 1 : -1) + Bevel(phase, step) - Bevel((phase + 0.5f) % 1, step),
        _ => 2 * phase - 1 - Bevel(phase, step),
    };

    // Rounds a jump off over the samples on either side of it; a sharp one would alias into a sour whine.
    private static float Bevel(float phase, float step)
    {
        if (phase < step)
            return -(1 - phase / step) * (1 - phase / step);
        return phase > 1 - step ? (1 + (phase - 1) / step) * (1 + (phase - 1) / step) : 0;
    }
}
