namespace Engine.Audio;

/// <summary>
/// Keeps a mix inside full scale: it turns loud passages down, and rounds off the peaks that beat it.
/// </summary>
internal sealed class Limiter
{
    private const float THRESHOLD = 0.8f;
    private const float HEADROOM = 0.99f - THRESHOLD;
    private const float ATTACK = 1 / (0.0005f * Speakers.SAMPLE_RATE);
    private const float RELEASE = 1 / (0.15f * Speakers.SAMPLE_RATE);

    private float m_Level = THRESHOLD;

    public void Process(Span<Vector2> mix)
    {
        foreach (ref var sample in mix)
        {
            float peak = MathF.Max(THRESHOLD, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
            m_Level += (peak - m_Level) * (peak > m_Level ? ATTACK : RELEASE);
            sample *= THRESHOLD / m_Level;
            sample = new(Round(sample.X), Round(sample.Y));
        }
    }

    private static float Round(float value)
    {
        float excess = MathF.Abs(value) - THRESHOLD;
        return excess <= 0 ? value : MathF.CopySign(THRESHOLD + HEADROOM * MathF.Tanh(excess / HEADROOM), value);
    }
}
