/*
 * Pings a fixed address from a routine and keeps the latest outcome for the static properties to
 * read. If the device reports no network on the first frame, a failed test is recorded at once and
 * the routine is not started. SendAnalytics is separate from testing: it reports the stored
 * outcome when called.
 */
using System.Net;
using Tessaloom.Core.Singletons;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.PrefsFields;

namespace Tessaloom.MobileToolkit;

/// <summary>Finds out, at start-up and every two minutes, whether the internet answers.</summary>
public class InternetChecker : ProtectedSingletonBehaviour<InternetChecker>
{
    private const string ANALYTICS_FIRST_CONNECTION_EVENT = "first_connection_group";
    private const string ANALYTICS_CONNECTION_EVENT = "connection_group";
    private const string ANALYTICSPARAMETER_CONNECTION_QUALITY = "high_quality";
    private const float PING_TIMEOUT = 2;
    private const float TIME_BETWEEN_PINGS = 120;

    private static readonly IPAddress s_PingAddress = IPAddress.Parse("1.1.1.1");

    private static BoolPrefsField s_FirstConnectionTest = null!;

    /// <summary>
    /// Null means that no test has finished, which HasHQConnection reads as true and _SendAnalytics
    /// as nothing to report.
    /// </summary>
    private bool? m_HasHQConnection;
    private bool m_FirstTestDone;
    private bool m_IsFirstConnection;

    public static bool HasTestedConnection => _Instance?.m_FirstTestDone ?? false;

    /// <summary>The result of the latest test; true until there is one.</summary>
    public static bool HasHQConnection => _Instance?.m_HasHQConnection ?? true;

    public static void SendAnalytics() => _Instance?._SendAnalytics();

    protected override void OnFirstFrame()
    {
        s_FirstConnectionTest = new("InternetChecker_FirstConnectionTest", false);
        if (App.Host.Device.IsNetworkReachable)
            StartRoutine(KeepTesting());
        else
            CompleteTest(available: false);
    }

    private IEnumerator<Wait> KeepTesting()
    {
        while (true)
        {
            var ping = App.Host.Device.Ping(s_PingAddress, TimeSpan.FromSeconds(PING_TIMEOUT));
            // Waits a frame at a time so the game keeps running, and gives up after two seconds
            // even if the ping is still pending.
            for (float waited = 0; !ping.IsCompleted && waited < PING_TIMEOUT; waited += Clock.RealDelta)
                yield return Wait.NextFrame;

            // Result is read only after success, so a pending or faulted ping counts as a failed
            // test and can neither block nor throw here. A negative result fails too.
            CompleteTest(ping.IsCompletedSuccessfully && ping.Result >= 0);
            yield return Wait.RealSeconds(TIME_BETWEEN_PINGS);
        }
    }

    private void CompleteTest(bool available)
    {
        // The mark is saved whatever the outcome, so only the installation's first run with a
        // finished test sends the first-connection event, along with the ordinary one.
        if (!s_FirstConnectionTest.GetValue())
        {
            s_FirstConnectionTest.SetValue(true);
            s_FirstConnectionTest.Save(true);
            m_IsFirstConnection = true;
        }

        m_FirstTestDone = true;
        m_HasHQConnection = available;
    }

    private void _SendAnalytics()
    {
        if (m_HasHQConnection is not { } highQuality)
            return;

        if (m_IsFirstConnection)
            Send(ANALYTICS_FIRST_CONNECTION_EVENT);
        Send(ANALYTICS_CONNECTION_EVENT);

        // Each event gets its own dictionary because adapters may keep the one they are given.
        void Send(string eventName) =>
            TessAnalytics.LogEvent(eventName, new() { [ANALYTICSPARAMETER_CONNECTION_QUALITY] = highQuality });
    }
}
