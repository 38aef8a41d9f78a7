using System.Text.Json.Nodes;
using brinkwell.VNT;
using StandIns.AppAnalytics;
using StandIns.Attribution;
using StandIns.GameTelemetry;
using StandIns.SocialAnalytics;
using Tessaloom.Analytics.GameAnalytics;
using Tessaloom.Facebook;
using Tessaloom.MobileToolkit.Ads;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.Common;
using Tessaloom.MobileToolkit.GDPR;
using Tessaloom.Templates.Core;
using Tessaloom.TessFirebase;
using Tests.Framework.MobileToolkit;
using Tests.Gameplay;

namespace Tests.Framework.Services;

public class AnalyticsAdapterTests
{
    // Every adapter that the hub finds is held to the answer, not a list of them here, so that a new one is held to it too.
    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void OnceAnalyticsAreRefusedNothingMoreIsCollected(bool atFirstStart)
    {
        using var stage = atFirstStart ? Launch.First() : Launch.Consented();
        // Confirming the customised choices without switching any on has to count as a refusal.
        if (atFirstStart)
            TapInTurn(stage, "Customize", "Confirm");

        stage.RunThroughLoading();
        string[] services = [];
        if (!atFirstStart)
        {
            // This proves that a probe reaches a service for each adapter, so the empty result
            // after the refusal cannot come from a probe that reaches nobody.
            services = Collecting(stage, "probewhileconsented");
            Assert.Equal(TessAnalytics.Adapters.Count, services.Length);
            GDPR.ChangeGDPRSettings();
            TapInTurn(stage, "Analytics", "Done");
        }

        Assert.Empty(Collecting(stage, "probeoncerefused"));
        // A level report and the wish to be forgotten must not wake a service either: its last
        // call has to remain the one that turned collection off.
        TessAnalytics.LogLevelStarted(3);
        stage.Run(40);
        GDPR.ChangeGDPRSettings();
        TapInTurn(stage, "Forget me", "Yes, forget me");

        // At a first start the list is empty and this checks nothing; the journal must then hold
        // no session line at all.
        Assert.All(services, service => Assert.Equal("collection on=false", Journal.Calls(service)[^1]));
        Assert.Equal(!atFirstStart, File.ReadLines(Journal.FilePath).Any(line => line.Contains("session")));
        // Sharing has to stop before the request to forget goes out, in both cases.
        Assert.Equal(["stop-sharing", "forget-me"], Journal.Calls(AttributionService.SERVICE)[^2..]);
    }

    [Scenario]
    public void LevelsAndReceiptsTakeTheShapesOfEachService()
    {
        using var stage = Launch.Consented();
        stage.RunThroughLoading();
        // The text before the level is split at its colons, so "world:" gives "world" and an empty
        // part. The level is padded to four digits: 12 becomes level_0012, while 12345 keeps its
        // five.
        TessAnalytics.LogLevelSuccess(12, 300, "world:");
        // "a:b:c" has one part too many, so "c" is dropped with a warning. The missing score is
        // sent as empty.
        TessAnalytics.LogLevelFailed(12345, null, "a:b:c");
        TessAnalytics.LogEvent("odd_one", new() { ["flag"] = true, ["half"] = 0.5f, ["none"] = null }, 2);
        // Each of the six receipts is unreadable in its own way, and each must log one error
        // without throwing.
        foreach (string? receipt in (string?[])[null, "junk", "[]", "null", "{}", """{"Payload":"{}"}"""])
            new GameAnalyticsManager().LogPurchaseEvent(new("gems") { Receipt = receipt }, "", "");

        // A decimal is not among the parameter types this adapter converts, so it throws instead
        // of sending the event.
        Assert.Throws<InvalidCastException>(() => new FirebaseAnalytics().LogEvent("bad", new() { ["price"] = 1m }));
        stage.Run(40);

        // These are the last three calls, so the unreadable receipts have added no purchase after
        // them. The design event has its underscore turned into a colon.
        Assert.Equal(
            [
                """progression status=Complete parts=["world","","level_0012"] score=300""",
                """progression status=Fail parts=["a","b","level_12345"] score=""",
                "design id=odd:one",
            ],
            Journal.Calls(Telemetry.SERVICE)[^3..]);
        // The flag arrives as the number 1, and the null is passed on.
        Assert.Equal(
            """event name=odd_one parameters={"flag":1,"half":0.5,"none":null}""",
            Journal.Calls(AppEvents.SERVICE)[^1]);
        Assert.StartsWith("event name=odd_one sum=2 ", Journal.Calls(SocialEvents.SERVICE)[^1]);
        LogWatch.ExpectWarning("[GameAnalytics] Trying to send more than 2 dimensions as progression phase, "
            + "only the first 2 will be processed");
        LogWatch.ExpectError("The receipt of gems cannot be read", 6);
    }

    // Each adapter fills one dictionary again for every level report, so one that holds reports back must copy them.
    [Scenario]
    public void EachLevelReportKeepsItsOwnFigures()
    {
        using var stage = Launch.Consented();
        // Made by hand before loading, while the social service is not yet initialized, so its two
        // reports must be held back. They go to this service alone, which is why the others know
        // only level 8.
        var early = new FacebookAnalytics();
        Assert.False(SocialEvents.IsInitialized);
        early.LogLevelStarted(7, null);
        early.LogLevelSuccess(7, 50, null);
        stage.RunThroughLoading();
        TessAnalytics.LogLevelStarted(8);
        TessAnalytics.LogLevelFailed(8, 20);
        stage.Run(40);

        // The held reports come first and in their order. Were the shared dictionary kept by
        // reference, the start of level 7 would show the score 50 as well.
        Assert.Equal(
            [
                """event name=level_start sum= parameters={"index":7}""",
                """event name=level_success sum= parameters={"index":7,"score":50}""",
                """event name=level_start sum= parameters={"index":8}""",
                """event name=level_fail sum= parameters={"index":8,"score":20}""",
            ],
            Journal.Calls(SocialEvents.SERVICE).Where(call => call.Contains("name=level_")));
        Assert.Equal(
            [
                """event name=level_start parameters={"index":8}""",
                """event name=level_fail parameters={"index":8,"score":20}""",
            ],
            Journal.Calls(AppEvents.SERVICE)[^2..]);
        Assert.Equal(["level_start index=8", "level_fail index=8 score=20"], Journal.Events[^2..]);
        Assert.Equal(
            [
                """progression status=Start parts=["level_0008"] score=""",
                """progression status=Fail parts=["level_0008"] score=20""",
            ],
            Journal.Calls(Telemetry.SERVICE).Where(call => call.StartsWith("progression")).TakeLast(2));
    }

    [Scenario]
    [InlineData("Default", true)]
    [InlineData("Tenjin", false)]
    public void AttributionStartsUnlessAnotherServiceIsForced(string forced, bool starts)
    {
        // The setting is edited before the launch, because the start decides which attribution
        // service is registered.
        Stage.EditSettings("MTAnalyticsSettings", ("ForcedAttribution_International", forced));
        using var stage = Launch.Consented();
        stage.RunThroughLoading();

        Assert.Equal(starts, MobileToolkitProfile.Instance.RegisteredForAttribution);
        // The profile's flag alone would not show that the service was really started, or really
        // left alone, so its calls are checked too.
        Assert.Equal(starts, Journal.Calls(AttributionService.SERVICE).Length > 0);
    }

    [Scenario]
    [InlineData(AdType.Interstitial, "Adjust_InterShowEvent", "InterShowEvent", "inter")]
    [InlineData(AdType.RewardedVideo, "Adjust_RewardedShowEvent", "RewardedShowEvent", "rewarded")]
    public void AViewWithoutItsAttributionTokenIsOnlyWarnedOf(AdType type, string setting, string name, string kind)
    {
        Stage.EditSettings("MTAnalyticsSettings", (setting, ""));
        using var stage = Launch.Consented();
        stage.RunThroughLoading();
        // The view is reported straight to the manager, so no ad has to load or show.
        World.Find<AdManager>()!.AdSeen(type, "default", "placeholder");

        LogWatch.ExpectWarning($"[Adjust] There is no {name} defined in the Adjust settings. "
            + $"Consider adding this event to track {kind} shows with Adjust");
        Assert.DoesNotContain(Journal.Calls(AttributionService.SERVICE), call => call.StartsWith("event"));
    }

    // Level 2 ends without the needle unless the gap is 1. Each key that a file in time leaves out keeps its default,
    // with a warning.
    [Scenario]
    [InlineData("""{"easymode":"true","multgap":1,"ab_id":"soft_start","ab_variant":"B"}""", 0.25f, true, null)]
    [InlineData("""{"easymode": "true", "multgap": "1"}""", 0.25f, true, null)]
    [InlineData("""{"easymode":"true","multgap":"1"}""", 4.5f, false, "after timeout")]
    [InlineData("""{"easymode":"true","multgap":[1]}""", 0.25f, false, "remote-config.json is ignored")]
    [InlineData("""{"easymode":"tr""", 0.25f, false, "remote-config.json is ignored")]
    public void ARemoteConfigurationChangesTheGameIfItIsSoundAndInTime(
        string file, float seconds, bool applies, string? warning)
    {
        // File and delay are set before the game opens. At 0.25 seconds the file is in time, at
        // 4.5 it is too late.
        File.WriteAllText(Path.Combine(Sandbox.DataFolder, RemoteConfig.FILE_NAME), file);
        RemoteConfig.DeliverySeconds = seconds;
        using var game = Proving.Open(level: 1);
        game.Run(2);
        // The easy mode deactivates this part, which makes the "easymode" key visible. The
        // "multgap" key shows in whether "Multiply" appears after the win.
        var part = new SceneObject("Hard part");
        new SceneObject("Arc", new RingObstacle { m_ObjectToRemoveOnEasyMode = [part] }, part).Spawn();
        game.FaceTheBosses(101);
        game.RunUntil(State.WIN);
        game.Run(1);

        // A file with one bad value is refused whole: with multgap as an array, the sound easymode
        // has no effect either.
        Assert.Equal((!applies, applies), (part.Active, game.Sees("Multiply")));
        // The test's name and variant are sent only if the file applies, and "soft_start" becomes
        // "soft:start" on the way.
        Assert.Equal(
            file.Contains("ab_id") && applies, Journal.Calls(Telemetry.SERVICE).Contains("design id=ABTest:soft:start:B"));
        if (warning is not null)
            LogWatch.ExpectWarning(warning);
        // The quotes around the key keep it from matching inside a longer one. A file that is late
        // or refused brings no such warnings.
        LogWatch.ExpectWarning("but not found in Remote Config",
            applies ? RemoteSettings.GetVariableKeys().Count(key => !file.Contains($"\"{key}\"")) : 0);
        // Expected warnings have left the entries by now, so whatever remains was not foreseen.
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>The services that have collected an event, sent now through the hub to every adapter that it found.</summary>
    private static string[] Collecting(Stage stage, string probe)
    {
        // The probe needs a name of its own without underscores: one service turns them into
        // colons, and the search for the name would then miss its line.
        TessAnalytics.LogEvent(probe);
        stage.Run(40);
        // Each journal line is a JSON object that names its service. A service that wrote the
        // probe twice counts once.
        return [.. File.ReadLines(Journal.FilePath).Where(line => line.Contains(probe))
            .Select(line => (string)JsonNode.Parse(line)!["service"]!).Distinct()];
    }

    private static void TapInTurn(Stage stage, params string[] controls)
    {
        foreach (string control in controls)
        {
            // Lets the control that the previous tap brought up appear before it is tapped.
            stage.Run(1);
            stage.Tap(control);
        }
    }
}
