namespace Engine.Scenes;

/// <summary>
/// A sequence that spans frames, started by <see cref="Component.StartRoutine"/>. However it ends, its
/// <c>finally</c> blocks run, and the routine that waits for it goes on.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> s_Waiting = [];

    private readonly Component m_Owner;
    private readonly int m_Generation;
    private readonly IEnumerator<Wait> m_Steps;
    private Wait m_Wait;
    private long m_LastStepFrame;
    private Routine? m_Waiter;
    private bool m_Stepping;
    private bool m_Ended;
    private bool m_Disposed;

    private Routine(Component owner, IEnumerator<Wait> steps) =>
        (m_Owner, m_Generation, m_Steps) = (owner, owner.RoutineGeneration, steps);

    public bool IsRunning => !m_Ended && m_Generation == m_Owner.RoutineGeneration;

    /// <summary>Ends the routine. Routines that it started go on.</summary>
    public void Stop()
    {
        m_Ended = true;
        if (m_Stepping || m_Disposed)
            return;

        // Once: steps that are made once and used again must not hear the end of a routine that is long over.
        m_Disposed = true;
        Guard.Run(m_Owner, m_Steps, static steps => steps.Dispose());
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.IsLive)
        {
            Log.Error("A routine cannot start on an object that is inactive or destroyed.", owner);
            routine.Stop();
            return routine;
        }

        s_Waiting.Add(routine);
        routine.Step(resuming: false);
        return routine;
    }

    /// <summary>
    /// Steps the routines whose waits are over: the ordinary ones, or those for the end of the frame.
    /// </summary>
    internal static void ResumeAll(bool endOfFrame)
    {
        for (int i = 0, count = s_Waiting.Count; i < count; i++)
        {
            var routine = s_Waiting[i];
            if (!routine.IsRunning)
                routine.Stop();
            else if (routine.m_Wait.IsEndOfFrame == endOfFrame
                && (endOfFrame || routine.m_LastStepFrame != Clock.Frame))
                routine.Step(resuming: true);
        }

        s_Waiting.RemoveAll(static routine => routine.m_Ended);
    }

    private void Step(bool resuming)
    {
        m_Stepping = true;
        try
        {
            if (!resuming || m_Wait.IsOver)
                Advance();
        }
        catch (Exception exception)
        {
            m_Ended = true;
            Log.Exception(exception, m_Owner);
        }

        m_Stepping = false;
        if (IsRunning)
            return;

        // The waiter goes on at once, so that nesting routines costs no frames.
        Stop();
        if (m_Waiter is { IsRunning: true, m_Stepping: false } waiter && waiter.m_Wait.Routine == this)
            waiter.Step(resuming: true);
    }

    private void Advance()
    {
        m_LastStepFrame = Clock.Frame;
        do
        {
            m_Ended = !m_Steps.MoveNext() || m_Ended;
            m_Wait = m_Ended ? default : m_Steps.Current;
        }
        while (IsRunning && m_Wait.IsOverAtOnce);

        m_Wait.Routine?.m_Waiter = this;
    }
}
