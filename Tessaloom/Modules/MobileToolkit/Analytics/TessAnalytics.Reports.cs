/*
 * Turns events of the ad and purchase managers into reports to the adapters. _Initialize
 * subscribes these handlers once, after the adapters have been created, and each handler passes
 * its arguments on through Report. Interstitials get an extra report while the player's stored
 * count of them is still low.
 */
using Tessaloom.MobileToolkit.Ads;
using Tessaloom.MobileToolkit.IAP;

namespace Tessaloom.MobileToolkit.Analytics;

// What the hub reports by itself: ads and purchases.
public static partial class TessAnalytics
{
    /// <summary>An installation's first interstitials, up to this one, are where players are most often lost.</summary>
    private const int MAX_INTER_CRITICAL_PATH = 3;

    /// <summary>
    /// The limit is inclusive: a stored count of 3 still qualifies and 4 does not. The count is
    /// read when the event arrives, and nothing here advances it.
    /// </summary>
    private static bool IsOnCriticalPath => Profile.AdsInterSeenCount <= MAX_INTER_CRITICAL_PATH;

    private static void OnAdSeen(AdType type, string? placementName, string? networkName)
    {
        switch (type)
        {
            case AdType.Banner:
                Report(adapter => adapter.LogAdBannerShown(placementName, networkName));
                break;
            case AdType.Interstitial:
                Report(adapter => adapter.LogAdInterstitialShown(placementName, networkName));
                if (IsOnCriticalPath)
                    Report(adapter => adapter.LogCriticalPathInterShown(Profile.AdsInterSeenCount));
                break;
            case AdType.RewardedVideo:
                Report(adapter => adapter.LogAdRewardedShown(placementName, networkName));
                break;
        }
    }

    private static void OnAdClicked(AdType type, string? placementName, string? networkName)
    {
        switch (type)
        {
            case AdType.Banner:
                Report(adapter => adapter.LogAdBannerClicked(placementName, networkName));
                break;
            case AdType.Interstitial:
                Report(adapter => adapter.LogAdInterstitialClicked(placementName, networkName));
                break;
            case AdType.RewardedVideo:
                Report(adapter => adapter.LogAdRewardedClicked(placementName, networkName));
                break;
        }
    }

    private static void OnAdClosed(AdType type)
    {
        if (type == AdType.Interstitial && IsOnCriticalPath)
            Report(adapter => adapter.LogCriticalPathInterClosed(Profile.AdsInterSeenCount));
    }

    private static void IAPManager_OnPurchaseSuccess(ProductData product, bool isRestore)
    {
        // A restored purchase was paid for earlier, so reporting it would count the same income
        // twice. The event carries neither an item type nor a location, hence the two fixed texts.
        if (!isRestore)
            Report(adapter => adapter.LogPurchaseEvent(product, "default", "default"));
    }
}
