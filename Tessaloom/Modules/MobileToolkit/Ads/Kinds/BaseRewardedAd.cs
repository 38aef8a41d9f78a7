using Tessaloom.MobileToolkit.Native;

namespace Tessaloom.MobileToolkit.Ads;

/// <summary>A full-screen video that the player chooses to watch, for a reward.</summary>
public abstract class BaseRewardedAd(AdManager manager) : BaseFullScreenAd(manager, AdType.RewardedVideo)
{
    private bool m_ShouldReward;

    /// <summary>Raised when a video has closed, with whether the reward was earned.</summary>
    public static event Action<bool>? OnAfterClose;

    public static void ShowAdUnavailablePopup() => BlameTheConnection("No rewarded video available");

    /// <summary>The network says that the video being shown has earned its reward.</summary>
    public void OnRewardSuccess() => m_ShouldReward = true;

    protected override void _Hide() => Debug.LogWarning("[AdFlow] Rewarded videos cannot be manually hidden");

    private protected override void AnnounceClose()
    {
        bool rewarded = m_ShouldReward;
        m_ShouldReward = false;
        OnAfterClose?.Invoke(rewarded);
    }

    private protected override void ExplainFailedShow() => BlameTheConnection("Error while showing video");

    private static void BlameTheConnection(string title) =>
        QBZNative.Dialogs.ShowDialog(title, "Please check your internet connection and try again", "OK", null);
}
