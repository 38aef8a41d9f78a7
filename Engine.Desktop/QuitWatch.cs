namespace Engine.Desktop;

/// <summary>
/// Ends the process when a frame, busy loading, keeps a quit asked for by a signal waiting, or when the quit is asked
/// for again while it waits. The record on disk is always whole, so this loses no more than a kill would: the changes
/// of the last second. The watch never cuts a quit that has begun short: it stands down, and once it has decided to
/// end the process, the quit does not begin. Only the one who asked, by asking again, may end a quit under way.
/// </summary>
public sealed class QuitWatch(int longestWaitMs = QuitWatch.LONGEST_WAIT_MS)
{
    /// <summary>How long a frame may keep a quit that was asked for by a signal waiting.</summary>
    public const int LONGEST_WAIT_MS = 1500;

    private const int WATCHING = 0, QUITTING = 1, ENDING = 2;

    private readonly ManualResetEventSlim m_Quitting = new();
    private int m_State = WATCHING;

    /// <summary>Begins the watch on a thread of its own.</summary>
    /// <param name="end">Ends the process; called on the watch's thread when the wait is over.</param>
    public Thread Start(Action end)
    {
        var thread = new Thread(() => Watch(end)) { IsBackground = true, Name = "Quit watch" };
        thread.Start();
        return thread;
    }

    /// <summary>Claims the time that the quit needs, from the main thread, before it begins.</summary>
    /// <returns>False when the watch is already ending the process, so that the quit must not begin.</returns>
    public bool TryBeginQuit()
    {
        bool won = Interlocked.CompareExchange(ref m_State, QUITTING, WATCHING) == WATCHING;
        m_Quitting.Set();
        return won;
    }

    /// <summary>Decides, once the wait is over, to end the process, unless the quit has begun meanwhile.</summary>
    public bool TryEnd() => Interlocked.CompareExchange(ref m_State, ENDING, WATCHING) == WATCHING;

    /// <summary>
    /// Decides to end the process at once, because the quit has been asked for again while it waited, for a frame or
    /// for itself: whoever asks twice does not want to wait.
    /// </summary>
    /// <returns>False when the process is already being ended.</returns>
    public bool TryEndAtOnce()
    {
        if (Interlocked.Exchange(ref m_State, ENDING) == ENDING)
            return false;

        Log.Warning("The quit was asked for again while it waited, so the game ends at once, "
            + "with what was stored until then");
        return true;
    }

    private void Watch(Action end)
    {
        if (m_Quitting.Wait(longestWaitMs) || !TryEnd())
            return;

        Log.Warning($"The frame was still busy {longestWaitMs} ms after the request to quit, so the game ends there, "
            + "with what was stored until then");
        end();
    }
}
