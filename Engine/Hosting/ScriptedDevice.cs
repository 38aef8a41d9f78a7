using System.Net;

namespace Engine.Hosting;

/// <summary>A machine that is whatever a script says. Nothing leaves it: it only notes what was asked of it.</summary>
public sealed class ScriptedDevice : IDevice
{
    public DevicePlatform Platform { get; set; }

    public string Language { get; set; } = "en";

    public bool IsNetworkReachable { get; set; } = true;

    /// <summary>What pings answer, at once. With none, they never end.</summary>
    public int? RoundTrip { get; set; } = 20;

    public int PingCount { get; private set; }

    public List<Uri> OpenedPages { get; } = [];

    public ValueTask<int> Ping(IPAddress address)
    {
        PingCount++;
        return RoundTrip is { } milliseconds ? new(milliseconds) : new(new TaskCompletionSource<int>().Task);
    }

    public void OpenPage(Uri address) => OpenedPages.Add(address);
}
