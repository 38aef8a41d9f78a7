using System.Net;
using System.Net.NetworkInformation;
using System.Threading.Tasks.Sources;
using Engine.Hosting;

namespace Engine.Desktop;

/// <summary>
/// Pings on a pooled thread, one at a time, through one reused state: starting a ping makes no garbage on the thread
/// that asks. Without the right to open a raw socket, a ping starts a helper program, so it must not hold up a frame.
/// </summary>
internal sealed class Pinger : IValueTaskSource<int>, IThreadPoolWorkItem
{
    private const int IDLE = 0, BUSY = 1;

    private ManualResetValueTaskSourceCore<int> m_Answer;
    private IPAddress m_Address = IPAddress.None;
    private TimeSpan m_Timeout;
    private int m_State;

    public ValueTask<int> Start(IPAddress address, TimeSpan timeout)
    {
        // A ping given up on that has not ended yet keeps the state, and the new one goes its own way.
        if (Interlocked.CompareExchange(ref m_State, BUSY, IDLE) != IDLE)
            return new(Task.Run(() => Send(address, timeout)));

        m_Answer.Reset();
        (m_Address, m_Timeout) = (address, timeout);
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        return new(this, m_Answer.Version);
    }

    public void Execute()
    {
        int roundTrip = Send(m_Address, m_Timeout);
        m_Answer.SetResult(roundTrip);
        Volatile.Write(ref m_State, IDLE);
    }

    public int GetResult(short token) => m_Answer.GetResult(token);

    public ValueTaskSourceStatus GetStatus(short token) => m_Answer.GetStatus(token);

    public void OnCompleted(
        Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags) =>
        m_Answer.OnCompleted(continuation, state, token, flags);

    // The ping's own timeout is the caller's, not the runtime's longer one, so that it ends when the caller gives up on
    // it rather than going on behind.
    private static int Send(IPAddress address, TimeSpan timeout)
    {
        try
        {
            using var ping = new Ping();
            var reply = ping.Send(address, (int)Math.Ceiling(timeout.TotalMilliseconds));
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : IDevice.NO_REPLY;
        }
        catch (Exception exception) when (exception is PingException or PlatformNotSupportedException)
        {
            return IDevice.NO_REPLY;
        }
    }
}
