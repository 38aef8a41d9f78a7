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
    public DevicePlatform Platform => DevicePlatform.Desktop;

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

    // Without the right to open a raw socket, a ping starts a helper program: that must not hold up a frame.
    public Task<int> Ping(IPAddress address) => Task.Run(async () =>
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : IDevice.NO_REPLY;
        }
        catch (Exception exception) when (exception is PingException or PlatformNotSupportedException)
        {
            return IDevice.NO_REPLY;
        }
    });

    public void OpenPage(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could open {address}: {exception.Message}");
        }
    }
}
