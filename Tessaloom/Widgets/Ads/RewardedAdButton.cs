using Engine.UI;
using Tessaloom.MobileToolkit.Ads;
using Tessaloom.MobileToolkit.BuildSystem;

namespace Tessaloom.Widgets;

/// <summary>What a rewarded-ad button tells: whether a video is loaded, or whether one earned its reward.</summary>
public delegate void RewardedAdEvent(bool value);

/// <summary>A button that offers a rewarded video. It can be pressed only while one is loaded.</summary>
public class RewardedAdButton : Button
{
    private const float STATUS_DELAY = 0.1f;

    public string? m_PlacementName;

    /// <summary>Whether a playtest build, which shows no videos, grants the reward all the same.</summary>
    public bool m_IncludedInPlaytests;

    // The close event does not say whose video it was, so only one button at a time may be waiting for it.
    private static RewardedAdButton? s_Waiting;

    /// <summary>With whether a video is loaded.</summary>
    public event RewardedAdEvent? OnRewardedAdStatusChanged;

    /// <summary>When this button's video closes, with whether the reward was earned.</summary>
    public event RewardedAdEvent? OnRewardedAdCompleted;

    public void SetPlacementName(string placementName) => m_PlacementName = placementName;

    protected override void OnFirstFrame()
    {
        SetReady(AdManager.IsAdReady(AdType.RewardedVideo));
        AdManager.OnAdStatusChanged += AdManager_OnAdStatusChanged;
        Clicked += _OnButtonClicked;
    }

    protected override void OnDestroyed()
    {
        AdManager.OnAdStatusChanged -= AdManager_OnAdStatusChanged;
        StopWaiting();
    }

    private void AdManager_OnAdStatusChanged(AdType adType, AdStatus adStatus)
    {
        // On the ad manager, so that a button on an inactive object keeps up too.
        if (adType == AdType.RewardedVideo && adStatus is AdStatus.Show or AdStatus.LoadSuccess)
            AdManager.StaticStartRoutine(Co_SetReadySoon(adStatus == AdStatus.LoadSuccess));
    }

    private IEnumerator<Wait> Co_SetReadySoon(bool ready)
    {
        yield return Wait.Seconds(STATUS_DELAY);
        if (!IsDestroyed)
            SetReady(ready);
    }

    private void SetReady(bool ready)
    {
        Interactable = ready;
        OnRewardedAdStatusChanged?.Invoke(ready);
    }

    private void _OnButtonClicked()
    {
        if (string.IsNullOrEmpty(m_PlacementName))
        {
            Debug.LogErrorCat("[RewardedAdButton] No placement set!");
            return;
        }

        if (s_Waiting is not null || !AdManager.IsAdReady(AdType.RewardedVideo))
            return;

        s_Waiting = this;
        BaseRewardedAd.OnAfterClose += BaseRewardedAd_onAfterClose;
        if (AdManager.ShowAd(AdType.RewardedVideo, m_PlacementName))
            return;

        if (m_IncludedInPlaytests && BuildSettings.IsPlaytest)
            BaseRewardedAd_onAfterClose(true);
        StopWaiting();
    }

    private void BaseRewardedAd_onAfterClose(bool success)
    {
        StopWaiting();
        OnRewardedAdCompleted?.Invoke(success);
    }

    private void StopWaiting()
    {
        BaseRewardedAd.OnAfterClose -= BaseRewardedAd_onAfterClose;
        if (s_Waiting == this)
            s_Waiting = null;
    }
}
