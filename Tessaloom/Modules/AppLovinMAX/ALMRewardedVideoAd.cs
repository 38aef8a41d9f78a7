/*
 * Connects the base class's rewarded flow to the SDK's shared rewarded format, with requests going
 * out through the Provider methods and results coming back as events. A successful show reports
 * the impression first, then the reward if it was earned, and the close last.
 */
using StandIns.Mediation;
using Tessaloom.MobileToolkit.Ads;

namespace Tessaloom.AppLovinMAX;

/// <summary>The mediation SDK's rewarded video. It counts as shown when its revenue is reported.</summary>
public class ALMRewardedVideoAd : BaseRewardedAd
{
    public ALMRewardedVideoAd(AdManager manager) : base(manager)
    {
        Sdk.Loaded += OnRewardedAdLoadedEvent;
        Sdk.LoadFailed += OnRewardedAdFailedToLoadEvent;
        Sdk.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        Sdk.Hidden += OnRewardedAdClosedEvent;
        Sdk.Clicked += OnRewardedAdClickedEvent;
        Sdk.RevenuePaid += OnRewardedShownEvent;
        Sdk.RewardReceived += OnRewardedAdReceivedRewardEvent;
    }

    private static FullScreenFormat Sdk => AdMediation.Rewarded;

    protected override void ProviderLoad(string placementID) => Sdk.Load(placementID);

    protected override void ProviderShow(string placementID) =>
        Sdk.ShowOrFail(this, placementID, "[AdFlow] Flow error in ad management!");

    private void OnRewardedAdLoadedEvent(string adUnit) => OnLoadSuccess();

    private void OnRewardedAdFailedToLoadEvent(string adUnit, AdError error) => OnLoadError(error.ToString());

    /// <summary>
    /// Neither a reward nor a close follows a failed display, so this is the only report that ends
    /// it.
    /// </summary>
    private void OnRewardedAdFailedToDisplayEvent(string adUnit, AdError error) => OnShowError(error.ToString());

    private void OnRewardedAdClosedEvent(string adUnit) => OnHide();

    private void OnRewardedAdClickedEvent(string adUnit) => OnClick();

    /// <summary>
    /// Comes before OnHide, so the reward is known when the close is handled. Leaving by the close
    /// button raises only Hidden, and this is not called.
    /// </summary>
    private void OnRewardedAdReceivedRewardEvent(string adUnit) => OnRewardSuccess();

    private void OnRewardedShownEvent(string adUnit, AdInfo ad)
    {
        // Stored before OnShow, so that whatever OnShow runs can already read the network.
        m_NetworkID = ad.Network;
        OnShow();
    }
}
