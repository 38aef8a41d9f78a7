namespace Tessaloom.MobileToolkit.Ads.EditorFakeAds;

/// <summary>A placeholder interstitial, which loads unless the settings say that none is available.</summary>
public class EditorFakeInterstitialAd(AdManager manager) : BaseInterstitialAd(manager)
{
    public const string TEMPLATE_RESOURCE_PATH = "EditorFakeAds_Interstitial";

    private SceneObject? m_FakeInterstitial;

    protected override void ProviderLoad(string placementID) => m_Manager.StartRoutine(FakeAd.FakeLoad(
        this, () => m_Manager.FakeInterstitialsAvailable, "[AdFlow] Fake Ads - No Interstitials Available"));

    protected override void ProviderShow(string placementID)
    {
        // Asked twice, it must not leave a screen behind that nothing can close.
        m_FakeInterstitial?.Destroy();
        m_FakeInterstitial = FakeAd.OpenFullScreen(TEMPLATE_RESOURCE_PATH, this);
        FakeAd.Bind(m_FakeInterstitial, FakeAd.CLOSE_BUTTON, HideFakeObject);
        OnShow();
    }

    private void HideFakeObject()
    {
        if (m_FakeInterstitial is not null)
            FakeAd.CloseFullScreen(m_FakeInterstitial);
        m_FakeInterstitial = null;
        OnHide();
    }
}
