namespace Engine.Scenes;

/// <summary>
/// What a routine yields, to say when it wants its next step. Yield a <see cref="Routine"/> to wait for it.
/// </summary>
public readonly struct Wait
{
    private readonly Kind m_Kind;
    private readonly double m_Due;
    private readonly Func<bool>? m_Condition;

    private Wait(Kind kind, double due = 0, Func<bool>? condition = null, Routine? routine = null) =>
        (m_Kind, m_Due, m_Condition, Routine) = (kind, due, condition, routine);

    private enum Kind
    {
        NextFrame,
        Seconds,
        RealSeconds,
        EndOfFrame,
        Condition,
        Routine,
    }

    public static Wait NextFrame => default;

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Routine? Routine { get; }

    internal bool IsEndOfFrame => m_Kind == Kind.EndOfFrame;

    /// <summary>Whether the routine may go on without having yielded the frame.</summary>
    internal bool IsOverAtOnce => m_Kind is Kind.Condition or Kind.Routine && IsOver;

    internal bool IsOver => m_Kind switch
    {
        Kind.Seconds => Clock.Time >= m_Due,
        Kind.RealSeconds => Clock.RealTime >= m_Due,
        Kind.Condition => m_Condition!(),
        Kind.Routine => !Routine!.IsRunning,
        _ => true,
    };

    public static implicit operator Wait(Routine routine) => new(Kind.Routine, routine: routine);

    /// <summary>For some game time, counted from now, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, Clock.After(seconds));

    /// <summary>
    /// For some time that <see cref="Clock.Scale"/> does not touch, and at least until the next frame.
    /// </summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, Clock.AfterReal(seconds));

    /// <summary>Until a condition, tried now and then once a frame, holds.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);
}
