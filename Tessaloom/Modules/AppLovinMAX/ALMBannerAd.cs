/*
 * Passes the base class's requests to the SDK's banner, and the SDK's events back as load, show,
 * hide and click reports. The first load creates the banner, which then loads by itself; showing
 * it is a separate step. A requested hide raises no SDK event, so it is reported here.
 */
using StandIns.Mediation;
using Tessaloom.MobileToolkit.Ads;

namespace Tessaloom.AppLovinMAX;

/// <summary>The mediation SDK's banner. Every paid impression counts as a show.</summary>
public class ALMBannerAd : BaseBannerAd
{
    private const float MARGIN = 20;
    private const float MAX_SHARE_OF_SCREEN = 0.075f;

    private readonly BannerPosition m_Position;
    private readonly Color m_BGColor;
    private bool m_BannerCreated;

    public ALMBannerAd(AdManager manager, BannerPosition position, Color background) : base(manager)
    {
        (m_Position, m_BGColor) = (position, background);
        Sdk.Clicked += OnBannerAdClickedEvent;
        Sdk.Collapsed += OnBannerAdCollapsedEvent;
        Sdk.RevenuePaid += OnBannerAdShownEvent;
        Sdk.Loaded += OnBannerAdLoadedEvent;
        Sdk.LoadFailed += OnBannerAdLoadFailedEvent;
    }

    protected override bool _PlatformAutomaticallyShowsOnLoad => false;

    private static BannerFormat Sdk => AdMediation.Banner;

    /// <summary>
    /// Scales the banner to the full screen width, adds the margin and caps the result. On a 1080
    /// by 1920 screen, 320 by 50 gives 168.75 + 20 = 188.75, capped at 144. A width of zero means
    /// no banner, and the check also avoids dividing by it.
    /// </summary>
    public override float GetYMax() => Sdk.GetSize(m_PlacementID) is { X: > 0 } size
        ? MathF.Min((size.Y * Screen.WIDTH / size.X) + MARGIN, MAX_SHARE_OF_SCREEN * Screen.HEIGHT)
        : DEFAULT_BANNER_HEIGHT;

    public override void Destroy()
    {
        Hide();
        // Makes the SDK forget the ad unit, so that a load answer still on its way is dropped.
        Sdk.Destroy(m_PlacementID);
    }

    protected override void ProviderLoad(string placementID)
    {
        if (!m_BannerCreated)
        {
            Sdk.Create(placementID, m_Position);
            Sdk.SetBackground(placementID, m_BGColor);
            m_BannerCreated = true;
        }

        m_PlacementID = placementID;
    }

    protected override void ProviderShow(string placementID)
    {
        Sdk.Show(m_PlacementID);
        OnShow();
    }

    protected override void ProviderHide()
    {
        Sdk.Hide(m_PlacementID);
        OnHide();
    }

    private void OnBannerAdClickedEvent(string adUnit) => OnClick();

    /// <summary>
    /// The SDK has already removed the banner by now, so only the base class needs telling.
    /// </summary>
    private void OnBannerAdCollapsedEvent(string adUnit) => OnHide();

    private void OnBannerAdLoadedEvent(string adUnit) => OnLoadSuccess();

    /// <summary>
    /// The SDK may already have queued its own retry, so a success can follow without another
    /// ProviderLoad.
    /// </summary>
    private void OnBannerAdLoadFailedEvent(string adUnit, AdError error) => OnLoadError(error.ToString());

    private void OnBannerAdShownEvent(string adUnit, AdInfo ad)
    {
        m_NetworkID = ad.Network;
        OnShow();
    }
}
