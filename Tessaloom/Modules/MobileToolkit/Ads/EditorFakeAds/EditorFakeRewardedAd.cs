namespace Tessaloom.MobileToolkit.Ads.EditorFakeAds;

/// <summary>A placeholder rewarded video, with one button that earns the reward and one that does not.</summary>
public class EditorFakeRewardedAd(AdManager manager) : BaseRewardedAd(manager)
{
    public const string TEMPLATE_RESOURCE_PATH = "EditorFakeAds_Rewarded";

    private SceneObject? m_FakeRewarded;

    protected override void ProviderLoad(string placementID) => m_Manager.StartRoutine(FakeAd.FakeLoad(
        this, () => m_Manager.FakeRewardedVideosAvailable, "[AdFlow] Fake Ads - No Rewarded Video Available"));

    protected override void ProviderShow(string placementID)
    {
        // Asked twice, it must not leave a screen behind that nothing can close.
        HideFakeObject();
        m_FakeRewarded = FakeAd.OpenFullScreen(TEMPLATE_RESOURCE_PATH, this);
        FakeAd.Bind(m_FakeRewarded, FakeAd.CLOSE_BUTTON, Close);
        FakeAd.Bind(m_FakeRewarded, "RewardButton", DoReward);
        OnShow();
    }

    private static IEnumerator<Wait> AddDelay(float delay, Action callback)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        callback();
    }

    private void DoReward()
    {
        OnRewardSuccess();
        Close();
    }

    private void Close()
    {
        HideFakeObject();
        m_Manager.StartRoutine(AddDelay(0, OnHide));
    }

    private void HideFakeObject()
    {
        if (m_FakeRewarded is not null)
            FakeAd.CloseFullScreen(m_FakeRewarded);
        m_FakeRewarded = null;
    }
}
