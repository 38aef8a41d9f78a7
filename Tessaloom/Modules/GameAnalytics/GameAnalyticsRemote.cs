using StandIns.GameTelemetry;
using Tessaloom.MobileToolkit.Analytics;

namespace Tessaloom.Analytics.GameAnalytics;

/// <summary>
/// Hands the first remote configuration of a run to <see cref="RemoteSettings"/>, and reports the cohort.
/// </summary>
public static class GameAnalyticsRemote
{
    public static void Initialize() => RemoteConfig.Updated += GameAnalyticsOnOnRemoteConfigsUpdatedEvent;

    private static void GameAnalyticsOnOnRemoteConfigsUpdatedEvent()
    {
        RemoteConfig.Updated -= GameAnalyticsOnOnRemoteConfigsUpdatedEvent;

        // An answer that overtakes start-up would find no variables to set.
        if (RemoteSettings.Initialized)
            Feed();
        else
            RemoteSettings.OnInitialize += FeedOnce;
    }

    // The game initialises the settings again later, which must not bring the answer back.
    private static void FeedOnce()
    {
        RemoteSettings.OnInitialize -= FeedOnce;
        Feed();
    }

    private static void Feed()
    {
        if (!string.IsNullOrEmpty(RemoteConfig.TestId))
            TessAnalytics.LogEvent($"ABTest:{RemoteConfig.TestId}:{RemoteConfig.VariantId}");

        var values = new Dictionary<string, string>();
        foreach (string key in RemoteSettings.GetVariableKeys())
        {
            if (RemoteConfig.GetValue(key) is { } value)
                values.Add(key, value);
        }

        RemoteSettings.UpdateConfig(values);
    }
}
