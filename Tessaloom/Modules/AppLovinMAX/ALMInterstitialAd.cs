/*
 * Connects the base class's interstitial flow to the SDK's shared interstitial format. Load and
 * show requests go out through the Provider methods, and results come back only as events, which
 * the handlers turn into reports. A load is good for one show, so each show needs a new one before
 * it.
 */
using StandIns.Mediation;
using Tessaloom.MobileToolkit.Ads;

namespace Tessaloom.AppLovinMAX;

/// <summary>The mediation SDK's interstitial. It counts as shown when its revenue is reported.</summary>
public class ALMInterstitialAd : BaseInterstitialAd
{
    public ALMInterstitialAd(AdManager manager) : base(manager)
    {
        Sdk.Loaded += OnInterstitialLoadedEvent;
        Sdk.LoadFailed += OnInterstitialFailedToLoadEvent;
        Sdk.DisplayFailed += OnInterstitialFailedToDisplayEvent;
        Sdk.Hidden += OnInterstitialClosedEvent;
        Sdk.Clicked += OnInterstitialClickedEvent;
        Sdk.RevenuePaid += OnInterstitialShownEvent;
    }

    private static FullScreenFormat Sdk => AdMediation.Interstitial;

    protected override void ProviderLoad(string placementID) => Sdk.Load(placementID);

    protected override void ProviderShow(string placementID) =>
        Sdk.ShowOrFail(this, placementID, "Flow error in ad management!");

    private void OnInterstitialLoadedEvent(string adUnit) => OnLoadSuccess();

    private void OnInterstitialFailedToLoadEvent(string adUnit, AdError error) => OnLoadError(error.ToString());

    /// <summary>
    /// A failed display raises no Hidden event, so this report alone ends the show. The load may be
    /// used up even so.
    /// </summary>
    private void OnInterstitialFailedToDisplayEvent(string adUnit, AdError error) => OnShowError(error.ToString());

    private void OnInterstitialClosedEvent(string adUnit) => OnHide();

    private void OnInterstitialClickedEvent(string adUnit) => OnClick();

    /// <summary>
    /// The SDK raises this while its Show call is still running, right after the ad opens, so
    /// OnShow comes before any click or close.
    /// </summary>
    private void OnInterstitialShownEvent(string adUnit, AdInfo ad)
    {
        m_NetworkID = ad.Network;
        OnShow();
    }
}
