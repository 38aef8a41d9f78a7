using System.Net;

namespace Engine.Hosting;

public enum DevicePlatform
{
    Desktop,
    Android,
    IPhone,
}

/// <summary>The machine that the application runs on: what it is, the language it speaks, and its network.</summary>
public interface IDevice
{
    /// <summary>The round trip of a ping that failed.</summary>
    const int NO_REPLY = -1;

    DevicePlatform Platform { get; }

    /// <summary>The two-letter code of the system language, such as "en".</summary>
    string Language { get; }

    /// <summary>Whether the machine is on a network, which may or may not lead anywhere.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>
    /// Starts a ping, which ends with its round trip in milliseconds or, once the timeout has passed with no answer,
    /// <see cref="NO_REPLY"/>. Its result is read at most once, and it is not waited for once the next ping has started.
    /// </summary>
    ValueTask<int> Ping(IPAddress address, TimeSpan timeout);

    /// <summary>Shows a web page in the player's browser.</summary>
    void OpenPage(Uri address);
}
