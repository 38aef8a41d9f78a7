using System.Net;
using System.Threading.Tasks.Sources;

namespace Engine.Hosting;

/// <summary>A machine that is whatever a script says. Nothing leaves it: it only notes what was asked of it.</summary>
public sealed class ScriptedDevice : IDevice
{
    private readonly List<UnansweredPing> m_Unanswered = [];

    public DevicePlatform Platform { get; set; }

    public string Language { get; set; } = "en";

    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>What pings answer, at once. With none, no answer comes, and each ping ends at its timeout.</summary>
    public int? RoundTrip { get; set; } = 20;

    public int PingCount { get; private set; }

    /// <summary>The unanswered pings whose timeout has not yet passed, by the clock's real time.</summary>
    public int PingsOut => m_Unanswered.Count(ping => !ping.HasEnded);

    public List<Uri> OpenedPages { get; } = [];

    public ValueTask<int> Ping(IPAddress address, TimeSpan timeout)
    {
        PingCount++;
        if (RoundTrip is { } milliseconds)
            return new(milliseconds);

        var ping = new UnansweredPing(Clock.RealTime + timeout.TotalSeconds);
        m_Unanswered.Add(ping);
        return new(ping, 0);
    }

    public void OpenPage(Uri address) => OpenedPages.Add(address);

    /// <summary>A ping that ends with no reply once the clock reaches its deadline. It is polled, never awaited.</summary>
    private sealed class UnansweredPing(double deadline) : IValueTaskSource<int>
    {
        public bool HasEnded => Clock.RealTime >= deadline;

        public ValueTaskSourceStatus GetStatus(short token) =>
            HasEnded ? ValueTaskSourceStatus.Succeeded : ValueTaskSourceStatus.Pending;

        public int GetResult(short token) =>
            HasEnded ? IDevice.NO_REPLY : throw new InvalidOperationException("The ping has not ended yet.");

        public void OnCompleted(
            Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags) =>
            throw new NotSupportedException("A scripted ping ends with the manual clock, which only a poll sees.");
    }
}
