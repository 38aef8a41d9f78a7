/*
 * Stands in for an ad network in start-up scenarios and as a target for loading settings. Install
 * names this class in the ad settings, and the toolkit then creates it and asks it for a banner,
 * an interstitial and a rewarded ad. Requests end up as lines in the static Calls, to which other
 * test types add their own, so one list shows the order across services. No ad reports back from
 * here that it has loaded or been shown.
 */
using Tessaloom.MobileToolkit.Ads;

namespace Tests.Framework.MobileToolkit;

/// <summary>An ad network that writes down what it is asked, and reports only when a scenario does so for it.</summary>
public class ScriptedAds : AdPlatform
{
    [AdSettings("Volume", "Sound", 1f)] public float m_Volume;
    [AdSettings("Day", "Calendar", DayOfWeek.Monday)] public DayOfWeek m_Day;
    /// <summary>
    /// Starts with a value so that loading settings can be seen to replace it: without an entry for
    /// the key it becomes null.
    /// </summary>
    [AdSettings("Key", "Account", "unused")] public string? m_Key = "overwritten";

    public static List<string> Calls { get; } = [];

    protected override bool _HasPreinitialization => true;

    protected override bool _AsynchronousInitialization => true;

    /// <summary>
    /// Call it before the stage starts, since the platform class is chosen from the settings. The
    /// assembly-qualified name lets the type be found from another assembly.
    /// </summary>
    public static void Install() =>
        Stage.EditSettings("MTAdSettings", ("MainAdPlatformClassName", typeof(ScriptedAds).AssemblyQualifiedName));

    public override IEnumerator<Wait> Preinitialize()
    {
        yield return Wait.Seconds(0.2f);
        Calls.Add("preinitialized");
    }

    public override void SetConsent(bool consent) => Calls.Add($"consent {consent}");

    public override void PostInitialization() => Calls.Add("ready");

    public override BaseBannerAd CreateBanner(AdManager manager) => new Banner(manager);

    public override BaseInterstitialAd CreateInterstitial(AdManager manager) => new Interstitial(manager);

    public override BaseRewardedAd CreateRewardedVideo(AdManager manager) => new Rewarded(manager);

    /// <summary>
    /// The synchronous path must not be taken while _AsynchronousInitialization is true. Throwing
    /// makes a wrong turn fail loudly.
    /// </summary>
    protected override void _Initialize() => throw new InvalidOperationException("It is asynchronous.");

    protected override IEnumerator<Wait> _InitializeRoutine()
    {
        // Waiting a frame keeps initialization from finishing in the frame in which it began.
        yield return Wait.NextFrame;
        Calls.Add("initialized");
    }

    private sealed class Banner(AdManager manager) : BaseBannerAd(manager)
    {
        protected override bool _PlatformAutomaticallyShowsOnLoad => true;

        public override void Destroy() => Calls.Add("destroy banner");

        protected override void ProviderLoad(string placementID) => Calls.Add($"load {placementID}");

        protected override void ProviderShow(string placementID) => Calls.Add($"show {placementID}");

        protected override void ProviderHide() => Calls.Add("hide banner");
    }

    private sealed class Interstitial(AdManager manager) : BaseInterstitialAd(manager)
    {
        protected override void ProviderLoad(string placementID) => Calls.Add($"load {placementID}");

        protected override void ProviderShow(string placementID) => Calls.Add($"show {placementID}");
    }

    private sealed class Rewarded(AdManager manager) : BaseRewardedAd(manager)
    {
        protected override void ProviderLoad(string placementID) => Calls.Add($"load {placementID}");

        protected override void ProviderShow(string placementID) => Calls.Add($"show {placementID}");
    }
}
