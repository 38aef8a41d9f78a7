using System.Runtime.InteropServices;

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

    // The finished clip keeps a pair of 16-bit samples in the room of one float, so the left channel is laid in the
    // clip's own memory, and each pair is written over the float after its own at the end: a long tape never needs a
    // second copy. The clip has room for three frames more than the tape, for those that it copies round its ends.
    // The right channel is kept in bytes, for a packed clip to be written over once it is spent.
    private readonly short[] m_Clip;
    private readonly byte[] m_Right;
    private readonly int m_Count;
    private readonly bool m_Seamless;

    internal Tape(float seconds, bool seamless)
    {
        int count = Speakers.SamplesIn(seconds);
        (m_Clip, m_Right, m_Count, m_Seamless) = (new short[2 * (count + 3)], new byte[sizeof(float) * count], count,
            seamless);
    }

    private Span<float> Left => MemoryMarshal.Cast<short, float>(m_Clip.AsSpan())[..m_Count];

    private Span<float> Right => MemoryMarshal.Cast<byte, float>(m_Right.AsSpan());

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Tape Add(Wave wave, float at = 0, float level = 1, float pan = 0)
    {
        var gains = Panning.Gains(pan) * level;
        Span<float> left = Left, right = Right;
        int index = Speakers.SamplesIn(at);
        foreach (float sample in wave.Samples)
        {
            if (index >= m_Count && !m_Seamless)
                break;
            int target = index++ % m_Count;
            left[target] += sample * gains.X;
            right[target] += sample * gains.Y;
        }

        // A tune lays thousands of notes, each made afresh and spent once it is laid.
        BuildingGarbage.Sweep();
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
        Span<float> left = Left, right = Right;
        float scale = peak / Highest(left, right, 1e-6f);
        for (int i = 0; i < left.Length; i++)
            Scale(left, right, i, scale);
        return this;
    }

    /// <summary>
    /// Turns the tape into the clip's samples: left and right in turn, in steps of <paramref name="step"/>, framed as
    /// <see cref="SoundClip.Frame"/> has them. A clip louder than full scale keeps its level: only its steps grow. The
    /// tape is spent.
    /// </summary>
    /// <param name="spent">What held the right channel, a float a frame, which nothing needs any longer.</param>
    internal short[] Finish(out float step, out byte[] spent)
    {
        Span<float> left = Left, right = Right;
        if (!m_Seamless)
        {
            int opening = Math.Min(Speakers.SamplesIn(OPENING_SECONDS), left.Length / 4);
            int closing = Math.Min(Speakers.SamplesIn(CLOSING_SECONDS), left.Length / 4);
            for (int i = 0; i < opening; i++)
                Scale(left, right, i, Wave.Ease((float)i / opening));
            for (int i = 0; i < closing; i++)
                Scale(left, right, left.Length - 1 - i, Wave.Ease((float)i / closing));
        }

        step = Highest(left, right, 1) / short.MaxValue;
        for (int i = left.Length - 1; i >= 0; i--)
        {
            // The pair goes where the next left sample was, which has been read already.
            var (l, r) = (left[i], right[i]);
            (m_Clip[2 * i + 2], m_Clip[2 * i + 3]) = ((short)MathF.Round(l / step), (short)MathF.Round(r / step));
        }

        SoundClip.Frame(m_Clip);
        spent = m_Right;
        return m_Clip;
    }

    private static float Highest(ReadOnlySpan<float> left, ReadOnlySpan<float> right, float atLeast)
    {
        float highest = atLeast;
        for (int i = 0; i < left.Length; i++)
            highest = MathF.Max(highest, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        return highest;
    }

    private static void Scale(Span<float> left, Span<float> right, int at, float factor) =>
        (left[at], right[at]) = (left[at] * factor, right[at] * factor);

    /// <param name="effect">Given each sample in turn and a running count, gives what to add to that sample.</param>
    private Tape AddEffect(float level, Func<Vector2, int, Vector2> effect)
    {
        Span<float> left = Left, right = Right;
        int count = left.Length, runUp = m_Seamless ? Speakers.SamplesIn(RUN_UP_SECONDS) : 0;
        for (int i = 0; i < runUp; i++)
        {
            int at = count - 1 - (runUp - 1 - i) % count;
            effect(new(left[at], right[at]), i);
        }

        for (int i = 0; i < count; i++)
        {
            var wet = effect(new(left[i], right[i]), runUp + i) * level;
            (left[i], right[i]) = (left[i] + wet.X, right[i] + wet.Y);
        }

        return this;
    }
}
