namespace Engine.Tweens;

/// <summary>
/// Tweens, rests and calls, one after another, that play, repeat and stop as one. Its tweens keep their own eases and
/// delays, and answer only to the timeline. It ends quietly when its target, or that of any of them, is destroyed.
/// </summary>
public sealed class Timeline(Entity target) : Tween(target, 0)
{
    private readonly List<(double Start, Tween Tween)> m_Entries = [];

    // The first entry that the time has not passed, and whether the time has been inside it.
    private int m_Next;
    private bool m_Entered;
    private double m_Time;

    internal override bool IsOrphaned
    {
        get
        {
            foreach (var entry in m_Entries)
            {
                if (entry.Tween.IsOrphaned)
                    return true;
            }

            return base.IsOrphaned;
        }
    }

    internal override void Rewind()
    {
        base.Rewind();
        (m_Next, m_Entered, m_Time) = (0, false, 0);
        foreach (var (_, tween) in m_Entries)
            tween.Rewind();
    }

    /// <summary>Adds a tween that is complete with its settings and has not played yet.</summary>
    public Timeline Then(Tween tween)
    {
        if (tween.Timeline is not null || tween.Repeats)
            throw new ArgumentException(
                "A tween of a timeline plays once a lap, and in no other timeline.", nameof(tween));

        tween.Timeline = this;
        m_Entries.Add((Duration + tween.Delay, tween));
        Duration += tween.Delay + tween.Duration;
        return this;
    }

    /// <summary>Adds a call, made whenever the time passes it going forwards.</summary>
    public Timeline Then(Action call) => Then(new Timeline(Target).WhenFinished(call));

    public Timeline Rest(float seconds)
    {
        Duration += MathF.Max(0, seconds);
        return this;
    }

    private protected override void Show(double time, long gain)
    {
        bool backwards = time < m_Time;
        m_Time = time;
        if (backwards)
            Rewind(time, gain);
        else
            PlayOn(time, gain);
    }

    private void PlayOn(double time, long gain)
    {
        while (m_Next < m_Entries.Count && time >= m_Entries[m_Next].Start - SLACK)
        {
            var (start, tween) = m_Entries[m_Next];
            bool finished = time >= Duration || time >= start + tween.Duration - SLACK;
            tween.Seek(finished ? tween.Duration : Math.Max(0, time - start), gain);
            tween.AnnounceStep(finished);
            m_Entered = !finished;
            if (!finished)
                return;
            m_Next++;
        }
    }

    private void Rewind(double time, long gain)
    {
        while (true)
        {
            if (m_Entered)
            {
                var (start, tween) = m_Entries[m_Next];
                tween.Seek(Math.Max(0, time - start), gain);
                tween.AnnounceStep(finished: false);
                if (time > start)
                    return;
                m_Entered = false;
            }

            if (m_Next == 0 || time > m_Entries[m_Next - 1].Start + m_Entries[m_Next - 1].Tween.Duration)
                return;
            m_Next--;
            m_Entered = true;
        }
    }
}
