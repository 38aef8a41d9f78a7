/*
 * Imitates a banner with one scene object, created inactive with the ad and then switched on and
 * off. With no network to call back, the class itself reports each load, show and hide.
 */
namespace Tessaloom.MobileToolkit.Ads.EditorFakeAds;

/// <summary>A placeholder banner, which always loads.</summary>
public class EditorFakeBannerAd : BaseBannerAd
{
    public const string TEMPLATE_RESOURCE_PATH = "EditorFakeAds_Banner";

    private const float LOAD_SECONDS = 1;

    private readonly SceneObject m_FakeBanner;

    public EditorFakeBannerAd(AdManager manager) : base(manager) =>
        m_FakeBanner = FakeAd.Open(TEMPLATE_RESOURCE_PATH, this).Inactive();

    protected override bool _PlatformAutomaticallyShowsOnLoad => false;

    public override void Destroy()
    {
    }

    /// <summary>
    /// The placement is ignored, and the manager runs the wait.
    /// </summary>
    protected override void ProviderLoad(string placementID) => m_Manager.StartRoutine(FakeLoad());

    protected override void ProviderShow(string placementID)
    {
        // Activated before reporting, so listeners find the banner already visible.
        m_FakeBanner.Active = true;
        OnShow();
    }

    protected override void ProviderHide()
    {
        m_FakeBanner.Active = false;
        OnHide();
    }

    private IEnumerator<Wait> FakeLoad()
    {
        yield return Wait.Seconds(LOAD_SECONDS);
        OnLoadSuccess();
    }
}
