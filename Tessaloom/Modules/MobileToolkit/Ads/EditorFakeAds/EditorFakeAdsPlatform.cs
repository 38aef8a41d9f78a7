/*
 * Lets the ad flow run without an SDK: the three factory methods supply fake ads, and the start-up
 * and consent hooks do nothing.
 */
namespace Tessaloom.MobileToolkit.Ads.EditorFakeAds;

/// <summary>An ad platform with no network: after a pretended load, it shows placeholders.</summary>
public class EditorFakeAdsPlatform : AdPlatform
{
    protected override bool _HasPreinitialization => false;

    protected override bool _AsynchronousInitialization => false;

    public override BaseBannerAd CreateBanner(AdManager manager) => new EditorFakeBannerAd(manager);

    public override BaseInterstitialAd CreateInterstitial(AdManager manager) => new EditorFakeInterstitialAd(manager);

    public override BaseRewardedAd CreateRewardedVideo(AdManager manager) => new EditorFakeRewardedAd(manager);

    /// <summary>
    /// Replaces the base version, so no settings are loaded into this object.
    /// </summary>
    public override IEnumerator<Wait> Preinitialize()
    {
        yield break;
    }

    public override void SetConsent(bool consent)
    {
    }

    public override void PostInitialization()
    {
    }

    protected override void _Initialize()
    {
    }

    /// <summary>
    /// Null is acceptable because initialization is declared synchronous, so the base calls the
    /// empty method above instead.
    /// </summary>
    protected override IEnumerator<Wait>? _InitializeRoutine() => null;
}
