/*
 * Drives AdManager on a simulated stage and checks when ads load, show, pay and close. Most
 * scenarios let the placeholder ads run by themselves and tap their buttons. Those that begin with
 * StartScripted play the ad platform's part instead, calling callbacks such as OnLoadSuccess on
 * the ad that the Ad helper finds, and then compare the calls that ScriptedAds recorded. Settings
 * that shape the start are edited before the stage is created.
 */
using brinkwell.VNT.Content;
using Tessaloom.MobileToolkit.Ads;
using Tessaloom.MobileToolkit.Common;
using static Tessaloom.MobileToolkit.Ads.AdType;

namespace Tests.Framework.MobileToolkit;

public class AdTests
{
    /// <param name="shown">A request every ten seconds from start-up: x is an ad shown.</param>
    [Scenario]
    [InlineData(0, 0, "xxxx")]
    [InlineData(3, 0, "..x..x")]
    [InlineData(0, 25, "..x..x")]
    [InlineData(2, 100, ".x.x")]
    [InlineData(9, 15, ".x.x")]
    [InlineData(-1, 0, "......")]
    public void InterstitialsArePacedByRequestsOrByTime(int tries, int seconds, string shown)
    {
        // Requests fall every ten seconds. With 3 tries the third and sixth are shown, and with 25
        // seconds the ones at 30 and 60. When both limits are set, whichever is met first lets the
        // ad through: 2 tries beat 100 seconds, and 15 seconds beat 9 tries. A zero puts its limit
        // out of use, two zeros allow every request, and -1 tries with no time limit allows none.
        Stage.EditSettings(
            "MTAdSettings", ("MaxTriesBetweenInterstitials", tries), ("MaxTimeBetweenFullScreenAd", seconds));
        using var stage = Stage.WithToolkit();
        foreach (bool expected in shown.Select(mark => mark == 'x'))
        {
            stage.Run(10);
            // Asking must not count as a request, or the pacing by tries would run ahead of the
            // expected pattern.
            Assert.Equal(expected, AdManager.WillInterstitialBeShown());
            Assert.Equal(expected, AdManager.ShowAd(Interstitial));
            if (expected)
                stage.TapWhenReady("CloseButton");
        }
    }

    [Scenario]
    public void TheTimeLimitIsStrictAndARewardedVideoRestartsIt()
    {
        using var stage = Stage.WithToolkit();
        AdManager.SetMaxTimeBetweenFullScreenAds(30);
        // A frame of 1/64 second is exact in binary, so 30 seconds of frames add up to exactly 30.
        // That is not yet enough, and one more frame is.
        stage.FramesPerSecond = 64;
        stage.Run(30);
        Assert.False(AdManager.WillInterstitialBeShown());
        stage.Step();
        Assert.True(AdManager.WillInterstitialBeShown());

        AdManager.ShowAd(RewardedVideo);
        stage.TapWhenReady("CloseButton");
        Assert.False(AdManager.WillInterstitialBeShown());
    }

    [Scenario]
    public void ARewardIsEarnedOnlyByTheVideoThatGaveIt()
    {
        List<bool> closes = [];
        BaseRewardedAd.OnAfterClose += closes.Add;
        using var stage = Stage.WithToolkit();
        // The unrewarded video stands between two rewarded ones, so a reward left over from the
        // first would show up as a wrong second entry in closes.
        foreach (string button in new[] { "RewardButton", "CloseButton", "RewardButton" })
        {
            // A shown video is used up, so each round starts without one and has to wait for a
            // load.
            Assert.False(AdManager.IsAdReady(RewardedVideo));
            stage.Run(Stage.AD_LOAD_SECONDS);
            Assert.True(AdManager.ShowAd(RewardedVideo));
            stage.TapWhenReady(button);
            Assert.False(stage.Sees("Placeholder video"));
        }

        Assert.Equal([true, false, true], closes);
        // The count covers videos seen, including the one closed without a reward.
        Assert.Equal(3, MobileToolkitProfile.Instance.AdsRewardedSeenCount);
    }

    // Only the button that collects pays, and the placeholder's words say so, in each of its languages.
    [Scenario]
    [InlineData("en")]
    [InlineData("fr")]
    public void APlaceholderVideoNamesTheButtonThatPays(string language)
    {
        using var stage = Launch.Consented(language);
        stage.RunUntil(() => AdManager.IsAdReady(RewardedVideo));
        AdManager.ShowAd(RewardedVideo);
        stage.Step();

        // The button's own label is excluded, since it would trivially contain itself. Some other
        // text has to quote it.
        string collect = stage.Text("RewardButton");
        Assert.Contains(stage.Texts, text => text != collect && text.Contains(collect, StringComparison.Ordinal));
    }

    [Scenario]
    public void APlaceholderVideoOutlastsItsSceneAndStillReportsItsClose()
    {
        List<bool> closes = [];
        BaseRewardedAd.OnAfterClose += closes.Add;
        using var stage = Launch.Consented();
        stage.RunUntil(() => AdManager.IsAdReady(RewardedVideo));
        // The video must open while the loading scene is still current. Otherwise no scene change
        // would happen beneath it and the scenario would prove nothing.
        Assert.Equal(EdgewiseApp.LOADING_SCENE, SceneLoader.CurrentIndex);
        Assert.True(AdManager.ShowAd(RewardedVideo));

        stage.RunThroughLoading();
        stage.TapWhenReady("RewardButton");
        Assert.Equal([true], closes);
    }

    [Scenario]
    public void AFailedLoadIsTriedAgainEverySevenSecondsUntilItSucceeds()
    {
        List<double> failures = [];
        // The spread adds the current time on a load error and nothing on other statuses.
        AdManager.OnAdStatusChanged += (_, status) =>
            failures.AddRange(status == AdStatus.LoadError ? [Clock.Time] : []);
        Stage.EditSettings("MTAdSettings", ("FakeInterstitialsAvailable", false));
        using var stage = Stage.WithToolkit();
        stage.Run(20);
        // The stage is already running, so the live settings object is changed here, not the
        // settings file. The failures came at 2, 9 and 16 seconds, so the next attempt has time to
        // succeed within the second run.
        AdSettings.GetSettings()!.FakeInterstitialsAvailable = true;
        stage.Run(20);

        Assert.Equal([2, 9, 16], failures.Select(time => Math.Round(time, 1)));
        LogWatch.ExpectWarning("Ad Interstitial () error LoadError: [AdFlow] Fake Ads - No Interstitials Available", 3);
        Assert.True(AdManager.IsAdReady(Interstitial));
    }

    [Scenario]
    public void TheBannerShowsOnceLoadedAndOutlastsTheScene()
    {
        using var stage = Launch.Consented();
        stage.Run(0.5);
        // BannerYMax is 0 whenever no banner is shown, and takes the banner's upper edge once it
        // is.
        Assert.Equal((false, 0f), (AdManager.IsBannerVisible, AdManager.BannerYMax));
        stage.RunThroughLoading();
        Assert.Equal((true, 145f), (AdManager.IsBannerVisible, AdManager.BannerYMax));

        stage.Tap("Banner");
        Assert.Equal("ad_banner_click", Journal.EventNames[^1]);
        AdManager.HideAd(Banner);
        Assert.Equal((false, 0f), (stage.Sees("Banner"), AdManager.BannerYMax));
    }

    [Scenario]
    public void ABannerThatShowsItselfIsTakenDownIfNobodyWantsIt()
    {
        using var stage = StartScripted();
        // The banner is given up before its load completes. When the load then reports success,
        // exactly one hide must reach the platform.
        AdManager.HideAd(Banner);
        Ad(Banner).OnLoadSuccess();

        Assert.Equal(["hide banner"], ScriptedAds.Calls);
        Assert.False(AdManager.IsBannerVisible);
    }

    [Scenario]
    public void AVideoThatFailsToShowExplainsItselfAndEndsAsAClose()
    {
        using var stage = StartScripted();
        // Nothing is loaded yet, so the request is refused, but the recorded calls begin with a
        // load.
        Assert.False(AdManager.ShowAd(RewardedVideo));
        Ad(RewardedVideo).OnLoadSuccess();
        // Subscribing after the load success keeps its status out of the list, which then holds
        // just what the failed show causes.
        AdManager.OnAdStatusChanged += (_, status) => ScriptedAds.Calls.Add($"{status}");
        BaseRewardedAd.OnAfterClose += rewarded => ScriptedAds.Calls.Add($"rewarded {rewarded}");
        AdManager.ShowAd(RewardedVideo);
        Ad(RewardedVideo).OnShowError("no codec");
        stage.Run(1);

        const string LOAD = "load edgewise-rewarded";
        // The order matters: the error comes first, then the hide, then the close without a
        // reward, and only after that the load of the next video.
        Assert.Equal([LOAD, "show edgewise-rewarded", "ShowError", "Hide", "rewarded False", LOAD], ScriptedAds.Calls);
        Assert.True(stage.Shows("Error while showing video"));
    }

    [Scenario]
    public void APoorConnectionChoosesTheLighterPlacementFromTheNextLoad()
    {
        // A time limit of 0 keeps pacing from holding back the interstitial.
        Stage.EditSettings("MTAdSettings", ("EnableConnectionPlacements", true), ("MaxTimeBetweenFullScreenAd", 0));
        using var stage = StartScripted();
        Ad(Interstitial).OnLoadSuccess();
        stage.Device.RoundTrip = -1;
        stage.Run(120);

        // The ad loaded before the connection went bad is still shown under its usual placement.
        // The lighter one is chosen when the next load starts, after the hide.
        AdManager.ShowAd(Interstitial);
        Ad(Interstitial).OnHide();
        Assert.Equal(["show edgewise-interstitial", "load edgewise-interstitial-light"], ScriptedAds.Calls);
    }

    [Scenario]
    public void APlaytestBuildGrantsConsentAndShowsNoAds()
    {
        Stage.EditSettings("MTBuildSettings", ("IsPlaytestBuild", true));
        using var stage = Launch.First();
        stage.Tap("Customize");
        // Confirming without touching a switch would store two refusals in an ordinary build, so
        // the consents found below come from the playtest setting.
        stage.TapWhenReady("Confirm");
        stage.RunThroughLoading();
        // Without the time limit, pacing cannot be what refuses the interstitial.
        AdManager.SetMaxTimeBetweenFullScreenAds(0);

        Assert.True(MobileToolkitProfile.Instance is { AdsConsent: true, AnalyticsConsent: true });
        Assert.False(AdManager.IsBannerVisible || AdManager.ShowAd(Interstitial) || AdManager.ShowAd(RewardedVideo));
        // A video counts as ready although showing it is refused, and the player is told why.
        Assert.True(AdManager.IsAdReady(RewardedVideo));
        stage.Run(1);
        Assert.True(stage.Shows("Ads have been deactivated for this test"));
    }

    [Scenario]
    [InlineData("")]
    [InlineData("No.Such.Platform")]
    [InlineData("System.String")]
    public void WithoutAPlatformEveryRequestIsRefusedQuietly(string className)
    {
        // The three names are an empty one, one that matches no type, and one of a real type that
        // is no ad platform.
        Stage.EditSettings("MTAdSettings", ("MainAdPlatformClassName", className));
        using var stage = Stage.WithToolkit();
        AdManager.LoadAd(RewardedVideo);
        AdManager.HideAd(Banner);
        AdManager.SetMaxTimeBetweenFullScreenAds(0);
        stage.Run(3);

        Assert.False(AdManager.HasPlatform() || AdManager.IsCreated(true) || AdManager.IsInitialized);
        Assert.False(AdManager.IsAdReady(RewardedVideo) || AdManager.ShowAd(Banner)
            || AdManager.WillInterstitialBeShown());
    }

    /// <summary>
    /// Needs a running AdManager that has created this type of ad; otherwise the null-forgiving
    /// operators lead to a null reference.
    /// </summary>
    private static BaseAd Ad(AdType type) => World.Find<AdManager>()!.GetAd(type)!;

    private static Stage StartScripted()
    {
        // The scripted platform has to be installed before the launch that picks it up. Calls made
        // during start-up are cleared at the end, so a scenario sees just its own.
        ScriptedAds.Install();
        var stage = Launch.Consented();
        stage.RunThroughLoading();
        ScriptedAds.Calls.Clear();
        return stage;
    }
}
