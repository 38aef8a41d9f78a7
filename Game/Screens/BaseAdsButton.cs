using Tessaloom.TweenPlayers;

namespace brinkwell.VNT;

/// <summary>
/// Gives a rewarded-video button one look while a video is ready, and another, with a spinner, while it is not.
/// </summary>
public abstract class BaseAdsButton : Component
{
    public SceneObject m_ClaimAds = null!;
    public SceneObject m_NoClaimAds = null!;
    public RewardedAdButton? m_RewardedAdButton;
    public TweenPlayer m_Loading = null!;

    protected abstract void ChangeButtonAspect(bool isAvailable);

    protected override void OnCreate() => m_RewardedAdButton?.OnRewardedAdStatusChanged += ChangeButtonAspect;

    protected override void OnDestroyed() => m_RewardedAdButton?.OnRewardedAdStatusChanged -= ChangeButtonAspect;

    protected void ShowLook(bool available, bool spinsWhenInactive)
    {
        (m_ClaimAds.Active, m_NoClaimAds.Active) = (available, !available);
        if (Transform.Parent is { SceneObject.IsLive: false })
            return;

        if (available)
            m_Loading.Stop();
        else if (spinsWhenInactive || m_Loading.SceneObject.IsLive)
            m_Loading.Play();
    }
}
