using Tessaloom.MobileToolkit.Common;

namespace Tessaloom.MobileToolkit.Ads;

// What the ad objects report, and the events through which the rest of the application hears of it.
public partial class AdManager
{
    public static event Action<AdType, AdStatus>? OnAdStatusChanged;

    /// <summary>Raised with the placement's and the network's name, once the profile has counted the ad.</summary>
    public static event Action<AdType, string?, string?>? OnAdSeen;

    /// <summary>Raised with the placement's and the network's name.</summary>
    public static event Action<AdType, string?, string?>? OnAdClicked;

    public static event Action<AdType>? OnAdClosed;

    public void AdSeen(AdType type, string? placementName, string? networkName)
    {
        if (type == AdType.RewardedVideo)
            MobileToolkitProfile.Instance.AdRewardedSeen();
        else if (type == AdType.Interstitial)
            MobileToolkitProfile.Instance.AdInterSeen();
        OnAdSeen?.Invoke(type, placementName, networkName);
    }

    public void AdClicked(AdType type, string? placementName, string? networkName) =>
        OnAdClicked?.Invoke(type, placementName, networkName);

    public void AdClosed(AdType type)
    {
        if (type is AdType.Interstitial or AdType.RewardedVideo)
            RestartPacing();
        OnAdClosed?.Invoke(type);
    }

    public void SendAdStatusNotification(AdType type, AdStatus status) => OnAdStatusChanged?.Invoke(type, status);
}
