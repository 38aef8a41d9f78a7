namespace Engine.Audio.Synthesis;

/// <summary>
/// The stereo track on which a clip's waves are laid. A seamless tape is a ring, so the tails of its last notes and
/// echoes sound under its first; any other begins and ends in silence. Neither can click when it starts, ends or loops.
/// </summary>
public sealed class Tape
{
    private const float OPENING_SECONDS = 0.001f;
    private const float CLOSING_SECONDS = 0.02f;

    // How long an effect runs over the end of a ring before it starts, to arrive at the seam already ringing.
    private const float RUN_UP_SECONDS = 3;

    // In samples, and prime, so that their repeats never pile up into a pitch.
    private static readonly int[] s_WallDelays = [1259, 1453, 1627, 1801, 2069, 2297];
    private static readonly int[] s_ScatterDelays = [587, 229];

    private readonly Vector2[] m_Samples;
    private readonly bool m_Seamless;

    internal Tape(float seconds, bool seamless) =>
        (m_Samples, m_Seamless) = (new Vector2[Speakers.SamplesIn(seconds)], seamless);

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Tape Add(Wave wave, float at = 0, float level = 1, float pan = 0)
    {
        var gains = Panning.Gains(pan) * level;
        int index = Speakers.SamplesIn(at);
        foreach (float sample in wave.Samples)
        {
            if (index >= m_Samples.Length && !m_Seamless)
                break;
            ref var target = ref m_Samples[index++ % m_Samples.Length];
            target.X += sample * gains.X;
            target.Y += sample * gains.Y;
        }

        return this;
    }

    /// <summary>Repeats all that is on the tape so far, ever fainter and from side to side.</summary>
    public Tape Echo(float delay, float feedback, float level)
    {
        var line = new Vector2[Speakers.SamplesIn(delay)];
        return AddEffect(level, (dry, i) =>
        {
            ref var slot = ref line[i % line.Length];
            var heard = slot;
            slot = new((dry.X + dry.Y) / 2 + heard.Y * feedback, heard.X * feedback);
            return heard;
        });
    }

    /// <summary>Puts all that is on the tape so far in a room that takes the given time to fall silent.</summary>
    public Tape Reverb(float seconds, float level)
    {
        var walls = Array.ConvertAll(s_WallDelays, delay => new float[delay]);
        var scatterers = Array.ConvertAll(s_ScatterDelays, delay => new float[delay]);
        float length = Speakers.SamplesIn(seconds);
        var losses = Array.ConvertAll(s_WallDelays, delay => MathF.Pow(0.001f, delay / length));
        var dulled = new float[walls.Length];
        return AddEffect(level / 2, (dry, i) =>
        {
            float input = (dry.X + dry.Y) / 2, left = 0, right = 0;
            foreach (float[] line in scatterers)
            {
                ref float slot = ref line[i % line.Length];
                float stored = input + 0.6f * slot;
                (input, slot) = (slot - 0.6f * stored, stored);
            }

            for (int wall = 0; wall < walls.Length; wall++)
            {
                ref float slot = ref walls[wall][i % walls[wall].Length];
                dulled[wall] += (slot - dulled[wall]) * 0.55f;
                slot = input + dulled[wall] * losses[wall];
                (wall % 2 == 0 ? ref left : ref right) += dulled[wall];
            }

            return new(left, right);
        });
    }

    /// <summary>Scales the tape so that its highest sample is <paramref name="peak"/>.</summary>
    public Tape Normalise(float peak = 0.9f)
    {
        float highest = 1e-6f;
        foreach (var sample in m_Samples)
            highest = MathF.Max(highest, MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));
        foreach (ref var sample in m_Samples.AsSpan())
            sample *= peak / highest;
        return this;
    }

    internal Vector2[] Finish()
    {
        if (m_Seamless)
            return m_Samples;

        int opening = Math.Min(Speakers.SamplesIn(OPENING_SECONDS), m_Samples.Length / 4);
        int closing = Math.Min(Speakers.SamplesIn(CLOSING_SECONDS), m_Samples.Length / 4);
        for (int i = 0; i < opening; i++)
            m_Samples[i] *= Wave.Ease((float)i / opening);
        for (int i = 0; i < closing; i++)
            m_Samples[^(i + 1)] *= Wave.Ease((float)i / closing);
        return m_Samples;
    }

    /// <param name="effect">Given each sample in turn and a running count, gives what to add to that sample.</param>
    private Tape AddEffect(float level, Func<Vector2, int, Vector2> effect)
    {
        int count = m_Samples.Length, runUp = m_Seamless ? Speakers.SamplesIn(RUN_UP_SECONDS) : 0;
        for (int i = 0; i < runUp; i++)
            effect(m_Samples[count - 1 - (runUp - 1 - i) % count], i);
        for (int i = 0; i < count; i++)
            m_Samples[i] += effect(m_Samples[i], runUp + i) * level;
        return this;
    }
}
