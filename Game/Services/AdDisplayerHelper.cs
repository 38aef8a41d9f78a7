using Tessaloom.MobileToolkit.Ads;
using Tessaloom.Templates.Level;

namespace brinkwell.VNT;

/// <summary>
/// Hands the remote interstitial rules to the <see cref="AdDisplayer"/> beside it and to the ad manager.
/// </summary>
public sealed class AdDisplayerHelper : Component
{
    protected override void OnFirstFrame()
    {
        Get<AdDisplayer>().LevelIndexBeforeFirstAd = RemoteConfigManager.Instance.GetFirstInterstitial();
        AdManager.SetMaxTimeBetweenFullScreenAds(RemoteConfigManager.Instance.GetCooldownInterstitial());
    }
}
