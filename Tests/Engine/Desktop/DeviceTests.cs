using System.Net;
using Engine.Desktop;
using Engine.Hosting;

namespace Tests.EngineTests.Desktop;

public class DeviceTests
{
    private static readonly TimeSpan s_Timeout = TimeSpan.FromSeconds(2);

    // One state serves ping after ping; a ping started while another is still out goes its own way.
    [Fact]
    public async Task PingsOneAfterAnotherAndSideBySideAllEnd()
    {
        var device = new DesktopDevice();
        for (int i = 0; i < 3; i++)
            AssertAnswer(await device.Ping(IPAddress.Loopback, s_Timeout));

        var (first, second) = (device.Ping(IPAddress.Loopback, s_Timeout), device.Ping(IPAddress.Loopback, s_Timeout));
        AssertAnswer(await second);
        AssertAnswer(await first);
        AssertAnswer(await device.Ping(IPAddress.Loopback, s_Timeout));
    }

    private static void AssertAnswer(int roundTrip) => Assert.True(roundTrip >= 0 || roundTrip == IDevice.NO_REPLY);
}
