namespace Engine.Audio;

/// <summary>
/// One play of a clip as the device's thread hears it. Every change of level is a short ramp, so nothing clicks.
/// </summary>
internal sealed class Voice(SoundClip clip, double startSeconds)
{
    private const int RAMP_SAMPLES = Speakers.SAMPLE_RATE / 100;

    // How long a voice may outlast its source. Only a device that has stopped asking for sound makes one that late.
    private const double GRACE_SECONDS = 0.5;

    // The windows of voices that have ended, for the next voices of packed clips. Only the speakers' lock touches it.
    private static readonly Stack<SampleBlocks.Window> s_SpareWindows = [];

    private double m_Position = startSeconds * Speakers.SAMPLE_RATE;
    private Vector2 m_Gains;
    private Vector2 m_Target;
    private int m_RampLeft;
    private float m_Pitch;
    private bool m_Loop;
    private bool m_Held;
    private bool m_Ended;

    // Taken on the main thread, so that the device's never allocates.
    private SampleBlocks.Window? m_Window = clip.IsPacked ? SpareWindow() : null;

    // The samples of frames m_First - 1 to m_End + 1, wrapping round the clip.
    private short[] m_Samples = [];
    private int m_First;
    private int m_End;

    // The main thread's own; they take effect in the next Settle, under the speakers' lock.
    private double m_Deadline = double.PositiveInfinity;
    private bool m_Released;

    /// <summary>Has it fade out and end.</summary>
    public void Release() => (m_Released, m_Deadline) = (true, Clock.RealTime + GRACE_SECONDS);

    /// <summary>Has it play to the end of its clip as it is.</summary>
    public void LetRing() => m_Deadline = Clock.RealTime + GRACE_SECONDS;

    public void Steer(Vector2 gains, float pitch, bool loop, bool held)
    {
        (m_Pitch, m_Loop, m_Held) = (pitch, loop, held);
        var target = held ? Vector2.Zero : gains;

        // Any clip but a seamless one opens from silence by itself, and a ramp would blunt its attack.
        if (m_Position == 0 && !clip.IsSeamless)
            m_Gains = m_Target = target;
        else if (target != m_Target)
            (m_Target, m_RampLeft) = (target, RAMP_SAMPLES);
    }

    /// <summary>Carries out a release, and says whether the voice is over.</summary>
    public bool Settle()
    {
        if (m_Released)
            Steer(Vector2.Zero, m_Pitch, m_Loop, held: true);

        bool tooLate = Clock.RealTime > m_Deadline || (m_Position == 0 && double.IsFinite(m_Deadline));
        bool over = m_Ended || (m_Released && m_RampLeft == 0) || tooLate;
        if (over && m_Window is not null)
        {
            s_SpareWindows.Push(m_Window);
            (m_Window, m_Samples, m_First, m_End) = (null, [], 0, 0);
        }

        return over;
    }

    /// <summary>Adds its next samples to a mix. It waits, in silence, for a clip that is still being made.</summary>
    public void MixInto(Span<Vector2> mix)
    {
        if (!clip.IsReady)
            return;

        int count = clip.Count;
        float step = clip.Step;
        for (int i = 0; i < mix.Length && !m_Ended && (!m_Held || m_RampLeft > 0); i++)
        {
            if (m_Position >= count)
            {
                m_Position %= count;
                m_Ended = !m_Loop;
                if (m_Ended)
                    return;
            }

            if (m_RampLeft > 0)
                m_Gains += (m_Target - m_Gains) / m_RampLeft--;
            int at = (int)m_Position;
            if (at < m_First || at >= m_End)
                m_Samples = clip.Around(at, m_Window, out m_First, out m_End);
            mix[i] += Interpolate(at) * (m_Gains * step);
            m_Position += m_Pitch;
        }
    }

    private static SampleBlocks.Window SpareWindow() => s_SpareWindows.TryPop(out var spare) ? spare : new();

    // A cubic through four samples: a straight line between two would dull and roughen whatever is pitched.
    private Vector2 Interpolate(int at)
    {
        float t = (float)(m_Position - at);
        int index = 2 * (at - m_First + 1);
        if (t == 0)
            return At(index);

        Vector2 a = At(index - 2), b = At(index), c = At(index + 2), d = At(index + 4);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 At(int index) => new(m_Samples[index], m_Samples[index + 1]);
}
