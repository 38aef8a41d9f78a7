/*
 * Checks which analytics events reach the journal, and with which parameters. Each scenario runs
 * the toolkit and then compares the journal's lines as text, so the order of parameters counts
 * too.
 */
using Tessaloom.MobileToolkit.Ads;
using Tessaloom.MobileToolkit.Analytics;

namespace Tests.Framework.MobileToolkit;

public class AnalyticsTests
{
    [Scenario]
    public void LevelEventsCarryOnlyWhatTheyWereGiven()
    {
        using var stage = Stage.With();
        // An event logged before Initialize is dropped, not queued. The second Initialize adds no
        // second session_start.
        TessAnalytics.LogEvent("too early");
        TessAnalytics.Initialize();
        TessAnalytics.Initialize();
        // An empty progression is left out of the event, just like a score that was not passed.
        TessAnalytics.LogLevelStarted(7, "");
        TessAnalytics.LogLevelSuccess(7, 50, "boss");
        TessAnalytics.LogLevelFailed(8);

        Assert.Equal(
            ["session_start", "level_start index=7", "level_success index=7 score=50 progression=boss",
                "level_fail index=8"],
            Journal.Events);
    }

    [Scenario]
    public void OnlyTheFirstThreeInterstitialsOfAnInstallationAreCritical()
    {
        Stage.EditSettings("MTAdSettings", ("MaxTimeBetweenFullScreenAd", 0), ("EnableBanners", false));
        // The first launch watches interstitials 1 and 2, and the stored count carries over.
        // Deleting the journal leaves the second launch's events alone in it: number 3 is still
        // critical, number 4 no longer is.
        Sandbox.Launch(WatchTwo);
        File.Delete(Journal.FilePath);
        WatchTwo();

        Assert.Equal(
            [
                "ad_interstitial_show placement=default count=3 network=",
                "ad_critical_inter_show index=3",
                "ad_critical_inter_closed index=3",
                "ad_interstitial_show placement=default count=4 network=",
            ],
            Journal.Events.Where(text => text.StartsWith("ad_")));
    }

    [Scenario]
    public void ADebugBuildReportsOnlyIfTheSettingsSaySo()
    {
        Stage.EditSettings("MTAnalyticsSettings", ("SendAnalyticsInDebug", false));
        using var stage = Stage.With();
        TessAnalytics.Initialize();

        Assert.True(TessAnalytics.IsInitialized);
        // Initialization succeeds either way; the setting silences a development build and has no
        // effect on others.
        Assert.Equal(App.IsDevelopmentBuild ? [] : ["session_start"], Journal.Events);
    }

    private static void WatchTwo()
    {
        using var stage = Stage.WithToolkit();
        for (int i = 0; i < 2; i++)
        {
            stage.RunUntil(() => AdManager.IsAdReady(AdType.Interstitial));
            AdManager.ShowAd(AdType.Interstitial);
            stage.TapWhenReady("CloseButton");
        }
    }
}
