/*
 * Follows the toolkit from the first launch to running services: consent, the loading bar, the
 * connection test, and the order in which platforms come up. Scenarios build a stage through
 * Launch, run it on simulated time, and compare the journal of events and the lines in
 * ScriptedAds.Calls. The adapters at the end write into that same list, which puts their place
 * among the ad calls on record. Device state and adapters have to be set before the stage runs the
 * part that uses them.
 */
using brinkwell.VNT.Content;
using Engine.UI;
using Tessaloom.MobileToolkit;
using Tessaloom.MobileToolkit.Analytics;
using static Tessaloom.MobileToolkit.IInstantiablePlatform;

namespace Tests.Framework.MobileToolkit;

public class StartUpTests
{
    /// <summary>
    /// Looked up at each use, and valid only while a LoadingScene is in the world.
    /// </summary>
    private static Image Bar => World.Find<LoadingScene>()!.m_LoadingBar;

    [Scenario]
    public void NothingStartsBeforeConsentAndThenAllStartsInOrder()
    {
        ScriptedAds.Install();
        // Attribution is registered first, yet the list below has analytics first: the order of
        // registration does not decide the order of start-up.
        MobileToolkitManager.AddInstantiablePlatform(PlatformType.Attribution, typeof(PlainAdapter));
        MobileToolkitManager.AddInstantiablePlatform(PlatformType.Analytics, typeof(SlowAdapter));
        // Notes whether analytics is up at the moment the remote variables are ready. The expected
        // False means that they come first.
        RemoteSettings.OnInitialize += () => ScriptedAds.Calls.Add($"remote, analytics {TessAnalytics.IsInitialized}");
        using var stage = Launch.First();
        // Ten seconds are ample for everything to start, so what is missing afterwards is held
        // back by consent alone.
        stage.Run(10);

        Assert.Equal(["Native", "InternetChecker", "Ads"], Children());
        Assert.Equal(["preinitialized"], ScriptedAds.Calls);
        Assert.False(Launch.Manager.ReadyToInitialize);
        Assert.Empty(Journal.Events);

        stage.Tap("Accept");
        stage.RunThroughLoading();
        // The plain adapter follows the slow one although it needs no time itself, so adapters are
        // awaited in turn. Consent reaches the ad network before it initializes, and the ads are
        // requested only after that.
        Assert.Equal(
            [
                "preinitialized", "slow on Slow", "plain on Plain", "consent True", "remote, analytics False",
                "initialized", "load edgewise-banner", "load edgewise-interstitial", "load edgewise-rewarded", "ready",
            ],
            ScriptedAds.Calls);
        Assert.Equal(
            ["session_start", "first_connection_group high_quality=true", "connection_group high_quality=true"],
            Journal.Events);
        Assert.DoesNotContain("IAP", Children());

        static string[] Children() =>
            [.. Launch.Manager.Transform.Children.ToArray().Select(child => child.SceneObject.Name)];
    }

    [Scenario]
    public void TheBarFillsInThreeSecondsAndWaitsForItsLoadables()
    {
        using var stage = Launch.Consented();
        // In place of the scene's own, which are ready at once without a sound device.
        var loadable = new Loadable { Progress = 0.75f };
        Launch.Manager.m_Loadables = [loadable];
        // From the request for the next scene, which comes as soon as consent is known.
        stage.RunUntil(() => Launch.Manager.ReadyToInitialize);
        // Half of the three seconds gives half a bar.
        stage.Run(1.5);
        Assert.Equal(0.5, Bar.FillAmount, tolerance: 0.02);
        // Time alone would have filled the bar long ago. It stops at 0.75, the progress of the
        // slowest loadable.
        stage.Run(10);
        Assert.Equal(0.75f, Bar.FillAmount);

        loadable.Progress = 1;
        // The time has been served, so only the half second or so that follows a full bar remains.
        Assert.InRange(stage.RunThroughLoading(), 0.5, 0.6);
    }

    /// <summary>
    /// A round trip of 20 is an answer, -1 a failure that comes at once, and null a ping that never
    /// ends. Only the last costs time, two seconds; without a network no ping is sent.
    /// </summary>
    [Scenario]
    [InlineData(true, 20, true, 0)]
    [InlineData(true, -1, false, 0)]
    [InlineData(true, null, false, 2)]
    [InlineData(false, null, false, 0)]
    public void OnlyAPingThatHangsDelaysTheStart(bool reachable, int? roundTrip, bool highQuality, int delay)
    {
        using var stage = Launch.Consented();
        (stage.Device.IsNetworkReachable, stage.Device.RoundTrip) = (reachable, roundTrip);
        // The connection counts as good until a test has said otherwise.
        Assert.True(InternetChecker.HasHQConnection);

        // Three seconds of bar and about half a second after it make 3.5. The hanging ping makes
        // it 5.5 before the delay is taken off.
        Assert.InRange(stage.RunThroughLoading() - delay, 3.5, 3.65);
        Assert.Equal(highQuality, InternetChecker.HasHQConnection);

        stage.Device.RoundTrip = 20;
        // The repeated test must not depend on game time. With the clock stopped, 120 seconds
        // bring exactly one more ping, which now succeeds if the network is reachable.
        Clock.Scale = 0;
        stage.Run(120);
        Assert.Equal(reachable ? 2 : 0, stage.Device.PingCount);
        Assert.Equal(reachable, InternetChecker.HasHQConnection);
    }

    // A ping is given as long to answer as the test waits for it, so that none goes on behind one given up on.
    [Scenario]
    public void APingGivenUpOnHasEnded()
    {
        using var stage = Launch.Consented();
        stage.Device.RoundTrip = null;
        for (int tests = 1; tests <= 2; tests++)
        {
            stage.RunUntil(() => stage.Device.PingCount == tests, withinSeconds: 130);
            // The limit is the two seconds allowed for an answer plus a small margin. By then the
            // ping must be closed as well as the test.
            stage.RunUntil(() => InternetChecker.HasTestedConnection && stage.Device.PingsOut == 0, withinSeconds: 2.1);
        }

        Assert.False(InternetChecker.HasHQConnection);
    }

    [Scenario]
    public void WithoutConnectionChecksOrASceneToLoadTheServicesStartWhereTheyAre()
    {
        ToolkitScreens.Register();
        using var stage = new Stage();
        stage.StartConsented(new("Tests", "1.0.0", [new("Stage", () =>
        {
            // Scene 0 is the only scene and the one already running, so there is no move to
            // another scene to wait for.
            var toolkit = LoadingScreen.Toolkit(sceneToLoad: 0);
            toolkit.Get<MobileToolkitManager>().m_EnableInternetChecks = false;
            return [toolkit];
        })]));
        stage.Run(5);

        Assert.True(Launch.Manager.Initialized);
        Assert.Equal((0, 0f), (SceneLoader.CurrentIndex, Launch.Manager.LoadingProgress));
        Assert.DoesNotContain(
            Launch.Manager.Transform.Children.ToArray(), child => child.SceneObject.Name == "InternetChecker");
        Assert.Equal("session_start", Journal.EventNames[0]);
        Assert.DoesNotContain(Journal.EventNames, name => name.Contains("connection"));

        // Nothing has declared the end of start-up, so a late remote answer is still taken; each key that it leaves out
        // keeps its value, with a warning.
        RemoteSettings.UpdateConfig(new Dictionary<string, string> { ["interdelay"] = "30" });
        Assert.Equal(30, RemoteSettings.GetInt("interdelay"));
        // All keys but the one supplied are warned about, hence the length less one.
        LogWatch.ExpectWarning("not found in Remote Config", RemoteSettings.GetVariableKeys().Length - 1);
        Assert.DoesNotContain(LogWatch.Entries, entry => entry.Level == LogLevel.Warning);
    }

    [Scenario]
    public void TheFirstSceneLoadedAgainKeepsTheFirstManager()
    {
        using var stage = Launch.Consented();
        stage.RunThroughLoading();
        var first = Launch.Manager;

        // Scene 0 brings a manager of its own. The newcomer has to give way, and the session must
        // not start twice.
        SceneLoader.Load(0);
        stage.Run(5);
        Assert.Same(first, Assert.Single(World.FindAll<MobileToolkitManager>()));
        Assert.Single(Journal.EventNames, "session_start");
    }

    [Scenario]
    [InlineData("MTAdSettings.json")]
    [InlineData("MTAnalyticsSettings.json")]
    [InlineData("MTBuildSettings.json")]
    [InlineData("gdpr_en.json")]
    public void AMalformedSettingsFileIsReportedOnceAndStartUpGoesOn(string file)
    {
        Stage.ChangeSettings(file, "{\n  \"oops\" true }");
        using var stage = Launch.First();
        // Consent can still be given when the broken file is the consent text itself.
        stage.Tap("Accept");
        stage.RunThroughLoading();

        LogWatch.ExpectError($"{file} is ignored: line 2, column 10");
    }

    private sealed class Loadable : Component, ILoadable
    {
        public float Progress { get; set; }

        public float GetLoadingProgress() => Progress;
    }

    /// <summary>
    /// Being a component, it can name the object it sits on. Its one-second wait would let a later
    /// adapter overtake it if start-up did not wait.
    /// </summary>
    private sealed class SlowAdapter : Component, IInstantiablePlatform
    {
        public string GetName() => "Slow";

        public IEnumerator<Wait> Instantiate(SceneObject platformObject)
        {
            yield return Wait.Seconds(1);
            ScriptedAds.Calls.Add($"slow on {SceneObject.Name}");
        }
    }

    /// <summary>
    /// Not a component, so it has only the object handed to it to name.
    /// </summary>
    private sealed class PlainAdapter : IInstantiablePlatform
    {
        public string GetName() => "Plain";

        public IEnumerator<Wait> Instantiate(SceneObject platformObject)
        {
            ScriptedAds.Calls.Add($"plain on {platformObject.Name}");
            yield break;
        }
    }
}
