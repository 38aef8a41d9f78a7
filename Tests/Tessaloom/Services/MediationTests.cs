using System.Text.Json.Nodes;
using brinkwell.VNT.Content;
using StandIns.AppAnalytics;
using StandIns.Attribution;
using StandIns.GameTelemetry;
using StandIns.Mediation;
using StandIns.SocialAnalytics;
using Tessaloom.AppLovinMAX;
using Tessaloom.MobileToolkit.Ads;
using Tests.Framework.MobileToolkit;

namespace Tests.Framework.Services;

public class MediationTests
{
    /// <summary>
    /// Planted as app key and as part of the attribution tokens, so that one search shows whether
    /// any of them was written out.
    /// </summary>
    private const string SECRET = "s3cret";

    /// <summary>
    /// Filled by the listener in Open, for the watched ad type only.
    /// </summary>
    private readonly List<string> m_Statuses = [];

    [Scenario]
    public void FromTheFirstStartEveryServiceHearsOfAVideoAndAnInterstitial()
    {
        UseMediation();
        // Without banners, the mediation calls are those of the video and the interstitial alone,
        // and can be compared in full.
        Stage.EditSettings("MTAdSettings", ("EnableBanners", false));
        Stage.EditSettings("MTAnalyticsSettings", ("SendConnectionEvents", false), ("Adjust_AppToken", SECRET),
            ("Adjust_InterShowEvent", $"{SECRET}-inter"), ("Adjust_RewardedShowEvent", $"{SECRET}-video"));
        using var game = new Stage();
        game.Start(EdgewiseApp.Create());
        game.TapWhenReady("Accept");
        game.RunUntil(() => SceneLoader.CurrentIndex == EdgewiseApp.GAME_SCENE);
        game.Run(0.5);

        new Bot(game).PlayRun();
        game.Run(2);
        // Read before the video, so that the gain can only come from its reward.
        int earned = brinkwell.VNT.Data.Instance.Coins;
        game.TapWhenReady("Multiply");
        game.TapWhenReady("RewardButton");
        game.Run(4);
        Assert.True(brinkwell.VNT.Data.Instance.Coins > earned);
        // ShowAd returns false while no interstitial may be shown. The condition is therefore the
        // attempt itself, repeated until one succeeds.
        game.RunUntil(() => AdManager.ShowAd(AdType.Interstitial), withinSeconds: 100);
        game.TapWhenReady("CloseButton");

        // The list is complete: consent follows the start and comes before any load, and each ad
        // shown is followed by a fresh load for the same unit.
        Assert.Equal(
            [
                "start", "consent given=true",
                "load format=INTER unit=edgewise-interstitial", "load format=REWARDED unit=edgewise-rewarded",
                "show format=REWARDED unit=edgewise-rewarded", "load format=REWARDED unit=edgewise-rewarded",
                "show format=INTER unit=edgewise-interstitial", "load format=INTER unit=edgewise-interstitial",
            ],
            Journal.Calls(AdMediation.SERVICE));
        // Only beginnings are given, as other calls may come between. The video's event and its
        // revenue of 0.02 come before those of the interstitial, with 0.01.
        AssertHeard(
            AttributionService.SERVICE,
            "launch sandbox=false quiet=true background=false", "event number=1",
            "ad-revenue source=applovin_max_sdk revenue=0.02 currency=USD placement= unit=edgewise-rewarded",
            "event number=2", "ad-revenue source=applovin_max_sdk revenue=0.01");
        AssertHeard(
            Telemetry.SERVICE,
            "start", "collection on=true", "design id=session:start",
            """progression status=Start parts=["level_0000"]""",
            """progression status=Complete parts=["level_0000"]""",
            "impression format=REWARDED", "ad action=Show kind=RewardedVideo sdk=placeholder placement=default",
            "impression format=INTER", "ad action=Show kind=Interstitial",
            """progression status=Start parts=["critical_inter","1"]""",
            """progression status=Complete parts=["critical_inter","1"]""");
        AssertHeard(
            SocialEvents.SERVICE,
            "advertiser-id on=true", "collection on=true", "activate", "event name=session_start",
            "event name=level_start", "event name=level_success", "event name=ad_rewarded_show",
            "event name=ad_inter");
        AssertHeard(
            AppEvents.SERVICE,
            "collection on=true", "event name=session_start", """event name=level_start parameters={"index":0""",
            "event name=ad_rewarded_show",
            """event name=ad_impression parameters={"ad_platform":"AppLovin","ad_source":"placeholder","""
                + """
                  "ad_unit_name":"edgewise-rewarded","ad_format":"REWARDED","value":0.02,"currency":"USD"}
                  """,
            "event name=ad_inter", "event name=ad_impression");
        // The tokens were in use above, where the journal shows the events by number. Neither the
        // journal nor the log may hold the text itself.
        Assert.DoesNotContain(SECRET, File.ReadAllText(Journal.FilePath));
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Message.Contains(SECRET));
    }

    [Scenario]
    public void TheBannerCountsItsPaidImpressionAndTakesAtMostItsShareOfTheScreen()
    {
        using var stage = Open(AdType.Banner);
        Assert.Equal(144, AdManager.BannerYMax, 0.01);
        stage.Tap("Placeholder banner/Banner");
        // The banner is loaded already, so this must bring neither a second LoadSuccess nor a
        // second create-banner call.
        AdManager.LoadAd(AdType.Banner);
        AdMediation.Banner.Collapse();
        stage.Step();

        Assert.Equal(["LoadSuccess", "Show", "Show", "Click", "Hide"], m_Statuses);
        Assert.False(stage.Sees("Placeholder banner"));
        Assert.Single(Journal.Calls(AdMediation.SERVICE), "create-banner unit=edgewise-banner position=BottomCenter");
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoThatCannotShowReleasesWhoeverWaits(bool expired)
    {
        using var stage = Open(AdType.RewardedVideo);
        // Two ways to fail after a successful load: the loaded video expires, or the network
        // breaks at the moment of showing.
        if (expired)
            AdMediation.Rewarded.Expire();
        else
            AdMediation.Condition = NetworkCondition.BrokenAds;

        bool? rewarded = null;
        AdManager.ShowAd(AdType.RewardedVideo);
        // Added after ShowAd, so the close has to be reported in a later step. Were it raised
        // inside ShowAd, the value would stay null, and the check for false would fail.
        BaseRewardedAd.OnAfterClose += earned => rewarded = earned;
        stage.Run(1);

        Assert.False(rewarded);
        // The failure still ends with Hide, which frees the waiting code, and a new video is
        // loaded at once.
        Assert.Equal(["LoadSuccess", "ShowError", "Hide", "LoadSuccess"], m_Statuses);
        LogWatch.ExpectError("[AdFlow] Flow error in ad management!", expired ? 1 : 0);
    }

    [Scenario]
    [InlineData(AdType.Banner)]
    [InlineData(AdType.Interstitial)]
    public void ALoadThatFailsIsTriedAgain(AdType type)
    {
        // Set before Open, because the first load already happens during the start.
        AdMediation.Condition = NetworkCondition.NoFill;
        using var stage = Open(type);
        Assert.Equal(["LoadError"], m_Statuses);

        AdMediation.Condition = NetworkCondition.Working;
        // Nothing here asks for another load, so the ad becomes ready only if the failed one is
        // retried.
        stage.RunUntil(() => AdManager.IsAdReady(type));
    }

    [Scenario]
    public void StartUpGoesOnWithoutASilentSdk()
    {
        UseMediation();
        AdMediation.Condition = NetworkCondition.Silent;
        using var stage = Launch.Consented();

        // RunUntil gives the time waited: the start holds on for about ten seconds and then goes
        // on without the SDK.
        Assert.InRange(stage.RunUntil(() => Launch.Manager.Initialized), 10, 11);
        stage.RunThroughLoading();
        Assert.False(AdManager.ShowAd(AdType.RewardedVideo));
        LogWatch.ExpectWarning("Going on without its ads");
    }

    /// <summary>
    /// The platform's settings are a dictionary saved as two arrays, so each key belongs to the
    /// value at the same place.
    /// </summary>
    private static void UseMediation() => Stage.EditSettings(
        "MTAdSettings",
        ("MainAdPlatformClassName", typeof(AppLovinMAXPlatform).FullName),
        ("m_Settings", JsonNode.Parse($$"""{"keys":["m_BannerPosition","m_AppKey"],"values":["7","{{SECRET}}"]}""")));

    /// <summary>Calls with these beginnings came in this order, whatever came between them.</summary>
    private static void AssertHeard(string service, params string[] beginnings)
    {
        string[] calls = Journal.Calls(service);
        // The place from which the next beginning is sought. A match at index 4 moves it to 5, so
        // one call cannot serve two beginnings.
        int next = 0;
        foreach (string beginning in beginnings)
        {
            // FindIndex gives -1 for no match, which makes next 0 and fails the check below.
            // Starting at the very end of the array is allowed and also gives -1.
            next = 1 + Array.FindIndex(calls, next, call => call.StartsWith(beginning, StringComparison.Ordinal));
            Assert.True(next > 0, $"No \"{beginning}\" in its turn:\n{string.Join('\n', calls)}");
        }
    }

    private Stage Open(AdType watched)
    {
        UseMediation();
        // Attached before the launch, or the status of the first load would be missed.
        AdManager.OnAdStatusChanged += (type, status) =>
        {
            if (type == watched)
                m_Statuses.Add($"{status}");
        };
        var stage = Launch.Consented();
        stage.RunThroughLoading();
        return stage;
    }
}
