namespace Engine.Tweens;

/// <summary>
/// A change over time. It starts by itself with the next pass of the tweens, so settings are chained on as it is made:
/// <c>panel.ScaleTo(1, 0.6f).Eased(Ease.OutBack).Delayed(1).WhenFinished(Unlock)</c>. It runs whether or not its
/// target is active, and ends without a word when the target is destroyed. An ended tween is safe to keep and to call.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The number of laps that never ends; any negative number does the same.</summary>
    public const int FOREVER = -1;

    // Frame lengths do not add up exactly; without this slack a tween could take one frame too many.
    private protected const double SLACK = 1e-5;

    private Ease m_Ease = Ease.OutQuad;
    private float m_Delay;
    private int m_Laps = 1;
    private TweenLoopType m_LoopType;
    private Action? m_WhenPlayed;
    private Action? m_WhenMoved;
    private Action? m_WhenFinished;
    private Action? m_WhenEnded;

    private double m_Elapsed;
    private long m_Lap;
    private bool m_Begun;
    private bool m_Paused;
    private bool m_Ended;

    private protected Tween(Entity target, float seconds)
    {
        Target = target;
        Duration = seconds > 0 ? seconds : 0;
        List();
    }

    /// <summary>What the tween belongs to: it can be stopped by it, and ends with it.</summary>
    public Entity Target { get; }

    /// <summary>The seconds of one lap, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Whether it has yet to finish or be stopped. A delayed or paused tween is active.</summary>
    public bool IsActive => !m_Ended && !IsOrphaned && Timeline?.m_Ended != true;

    public bool IsPlaying => IsActive && !m_Paused;

    /// <summary>The timeline that drives this tween in place of the clock.</summary>
    internal Timeline? Timeline { get; set; }

    internal float Delay => m_Delay;

    internal bool Repeats => m_Laps != 1;

    internal virtual bool IsOrphaned => Target.IsDestroyed;

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease) => With(ref m_Ease, ease);

    /// <summary>Waits before the first lap. The start value is read when the wait is over.</summary>
    public Tween Delayed(float seconds) => With(ref m_Delay, seconds > 0 ? seconds : 0);

    /// <param name="laps">How many times it plays in all: 0 counts as 1, and <see cref="FOREVER"/> has no end.</param>
    public Tween Repeated(int laps, TweenLoopType loopType = TweenLoopType.Restart)
    {
        m_LoopType = loopType;
        return With(ref m_Laps, laps == 0 ? 1 : laps);
    }

    /// <summary>
    /// Calls when the delay is over, before the start value is read, and again at each <see cref="Resume"/>.
    /// </summary>
    public Tween WhenPlayed(Action call) => With(ref m_WhenPlayed, m_WhenPlayed + call);

    /// <summary>Calls after every step, the last included.</summary>
    public Tween WhenMoved(Action call) => With(ref m_WhenMoved, m_WhenMoved + call);

    /// <summary>Calls when the last lap is complete. The tween is no longer active by then.</summary>
    public Tween WhenFinished(Action call) => With(ref m_WhenFinished, m_WhenFinished + call);

    /// <summary>Calls once when it has finished or is stopped.</summary>
    public Tween WhenEnded(Action call) => With(ref m_WhenEnded, m_WhenEnded + call);

    public void Pause() => m_Paused = true;

    public void Resume()
    {
        if (!m_Paused)
            return;

        m_Paused = false;
        if (m_Begun && IsActive)
            Raise(m_WhenPlayed);
    }

    /// <summary>Ends the tween where it stands, without finishing it.</summary>
    public void Stop()
    {
        if (m_Ended)
            return;

        m_Ended = true;
        Raise(m_WhenEnded);
    }

    /// <summary>
    /// Plays it again from the start, as a tween made now with the same settings would play: a play still going on
    /// ends first, as at <see cref="Stop"/>; the delay is waited out again, and the start value read again after it.
    /// It costs no memory, which a new tween would.
    /// </summary>
    /// <exception cref="InvalidOperationException">It belongs to a timeline, which alone can play it again.</exception>
    public void Restart()
    {
        if (Timeline is not null)
            throw new InvalidOperationException("A tween of a timeline plays again only with its timeline.");

        Stop();
        Rewind();
        List();
    }

    /// <summary>Forgets how far it has played, as if it had just been made.</summary>
    internal virtual void Rewind() => (m_Elapsed, m_Lap, m_Begun, m_Paused, m_Ended) = (0, 0, false, false, false);

    /// <summary>Shows a moment of one lap, beginning the tween first if need be.</summary>
    /// <param name="gain">The whole laps of change to add, for incremental loops.</param>
    internal void Seek(double time, long gain)
    {
        if (!m_Begun && IsActive)
        {
            m_Begun = true;
            Raise(m_WhenPlayed);
            if (IsActive)
                Begin();
        }

        if (IsActive)
            Show(time, gain);
    }

    internal void AnnounceStep(bool finished)
    {
        if (IsActive)
            Raise(m_WhenMoved);
        if (!finished || !IsActive)
            return;

        // A timeline may come round to its tweens again, so those do not end by themselves.
        m_Ended = Timeline is null;
        Raise(m_WhenFinished);
        if (Timeline is null)
            Raise(m_WhenEnded);
    }

    /// <summary>Reads whatever the tween starts from.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Show(double time, long gain);

    private protected float ProgressAt(double time) => m_Ease.Evaluate(time >= Duration ? 1 : (float)(time / Duration));

    internal void Advance(float seconds)
    {
        m_Elapsed += seconds;
        double time = m_Elapsed - m_Delay;
        if (time < -SLACK)
            return;

        bool finished = m_Laps > 0 && time >= (double)Duration * m_Laps - SLACK;
        long lap = finished ? m_Laps - 1 : Duration > 0 ? (long)(time / Duration) : 0;
        if (lap != m_Lap)
        {
            // The turn of the lap is shown too, so that a timeline skips nothing that lies near it.
            SeekInLap(Duration);
            m_Lap = lap;
            SeekInLap(0);
        }

        SeekInLap(finished ? Duration : Math.Clamp(time - lap * (double)Duration, 0, Duration));
        AnnounceStep(finished);
    }

    private void SeekInLap(double time) => Seek(
        m_LoopType == TweenLoopType.Yoyo && m_Lap % 2 == 1 ? Duration - time : time,
        m_LoopType == TweenLoopType.Incremental ? m_Lap : 0);

    private void Raise(Action? call)
    {
        if (call is not null && !IsOrphaned)
            Guard.Run(Target, call);
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
