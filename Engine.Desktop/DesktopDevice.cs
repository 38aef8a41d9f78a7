/*
 * Answers the engine's questions about the computer through .NET's own services and leaves pings
 * to a Pinger. A failed network query reads as unreachable, and a browser that will not start is
 * only logged.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.NetworkInformation;
using Engine.Hosting;

namespace Engine.Desktop;

/// <summary>The computer that the window is on.</summary>
public sealed class DesktopDevice : IDevice
{
    private readonly Pinger m_Pinger = new();

    public DevicePlatform Platform => DevicePlatform.Desktop;

    /// <summary>
    /// Read once, at construction; a culture of en-GB gives "en".
    /// </summary>
    public string Language { get; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public bool IsNetworkReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public ValueTask<int> Ping(IPAddress address, TimeSpan timeout) => m_Pinger.Start(address, timeout);

    public void OpenPage(Uri address)
    {
        try
        {
            // The shell picks the browser. Start may return null when a running process takes the
            // page, and Dispose frees only the handle, not the browser.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could open {address}: {exception.Message}");
        }
    }
}
