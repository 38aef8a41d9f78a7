namespace Engine.Audio.Synthesis;

public sealed partial class Wave
{
    // The resonance at which a filter has no bump at its corner.
    private const float FLAT = 0.707f;

    public Wave LowPass(Contour hertz, float resonance = FLAT) => Filter(hertz, resonance, low: 1, band: 0, high: 0);

    public Wave HighPass(Contour hertz, float resonance = FLAT) => Filter(hertz, resonance, low: 0, band: 0, high: 1);

    /// <summary>Keeps what lies near a frequency; the higher the resonance, the nearer.</summary>
    public Wave BandPass(Contour hertz, float resonance) => Filter(hertz, resonance, low: 0, band: 1, high: 0);

    /// <summary>Lifts what lies near a frequency by a factor, and keeps the rest: a vowel is two of these.</summary>
    public Wave Boost(Contour hertz, float resonance, float factor) => Filter(hertz, resonance, 1, factor, 1);

    // A state-variable filter with trapezoidal integrators, which stays stable however fast its corner is swept.
    private Wave Filter(Contour hertz, float resonance, float low, float band, float high)
    {
        float damping = 1 / resonance, slope = 0, scale = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < m_Samples.Length; i++)
        {
            if (i % CONTROL_SAMPLES == 0)
            {
                slope = MathF.Tan(MathF.PI * MathF.Min(hertz.At(i * SAMPLE_SECONDS) * SAMPLE_SECONDS, 0.45f));
                scale = 1 / (1 + slope * (slope + damping));
            }

            float highs = (m_Samples[i] - (damping + slope) * bandState - lowState) * scale;
            float middles = slope * highs + bandState;
            float lows = slope * middles + lowState;
            (bandState, lowState) = (slope * highs + middles, slope * middles + lows);
            m_Samples[i] = low * lows + band * damping * middles + high * highs;
        }

        return this;
    }
}
