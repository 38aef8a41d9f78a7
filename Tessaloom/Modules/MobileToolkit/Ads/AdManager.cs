using Tessaloom.Core.Singletons;
using Tessaloom.MobileToolkit.BuildSystem;
using Tessaloom.MobileToolkit.Native;

namespace Tessaloom.MobileToolkit.Ads;

/// <summary>
/// The one entry point for advertising: it owns a banner, an interstitial and a rewarded video of the configured
/// platform. In an application without an ad manager, the static operations do nothing and answer false.
/// </summary>
public partial class AdManager : ProtectedSingletonBehaviour<AdManager>
{
    private BaseBannerAd? m_Banner;
    private BaseInterstitialAd? m_Interstitial;
    private BaseRewardedAd? m_RewardedVideo;

    public static bool IsBannerVisible => Current?.m_Banner?.Shown ?? false;

    /// <summary>The height in pixels that the banner takes at the bottom of the screen; 0 while none shows.</summary>
    public static float BannerYMax => Current?.m_Banner is { Shown: true } banner ? banner.GetYMax() : 0;

    public bool FakeInterstitialsAvailable => Settings.FakeInterstitialsAvailable;

    public bool FakeRewardedVideosAvailable => Settings.FakeRewardedVideosAvailable;

    /// <summary>The settings, without which no platform and no ad is ever made.</summary>
    internal static AdSettings Settings => AdSettings.GetSettings() ?? new AdSettings();

    // Never searches the scene: layouts ask about the banner on every frame, with or without ads.
    private static AdManager? Current => IsCreated(false) ? _Instance : null;

    /// <param name="placementName">None for the type's default placement.</param>
    public static void LoadAd(AdType type, string? placementName = null) => Current?._LoadAd(type, placementName);

    /// <param name="placementName">None for the type's default placement.</param>
    /// <returns>Whether the ad is now being shown.</returns>
    public static bool ShowAd(AdType type, string? placementName = null) =>
        Current?._ShowAd(type, placementName) ?? false;

    /// <summary>Hides the banner. Only the player can close the other types.</summary>
    public static void HideAd(AdType type) => Current?._HideAd(type);

    public static bool IsAdReady(AdType type) => Current?._IsAdReady(type) ?? false;

    /// <summary>Runs a routine on the manager's object, for a caller whose own object may be inactive.</summary>
    public static void StaticStartRoutine(IEnumerator<Wait> routine) => Current?.StartRoutine(routine);

    public static string GetPlacementID(AdType type, string placementName) =>
        Settings.GetPlacementID(type, placementName);

    public BaseAd? GetAd(AdType type) => type switch
    {
        AdType.Banner => m_Banner,
        AdType.Interstitial => m_Interstitial,
        AdType.RewardedVideo => m_RewardedVideo,
        _ => null,
    };

    private void _LoadAd(AdType type, string? placementName)
    {
        if (type == AdType.RewardedVideo || !BuildSettings.IsPlaytest)
            GetAd(type)?.Load(placementName);
    }

    private bool _ShowAd(AdType type, string? placementName)
    {
        placementName ??= Settings.GetDefaultPlacementName(type);
        if (BuildSettings.IsPlaytest)
        {
            if (type == AdType.RewardedVideo)
                QBZNative.Dialogs.ShowDialog("Ads disabled", "Ads have been deactivated for this test", "OK", null);
            return false;
        }

        if (type == AdType.Interstitial && !CheckFullScreenAdRules())
            return false;
        return GetAd(type)?.Show(placementName) ?? false;
    }

    private void _HideAd(AdType type)
    {
        if (type == AdType.Banner && !BuildSettings.IsPlaytest)
            m_Banner?.Hide();
    }

    private bool _IsAdReady(AdType type) => GetAd(type)?.Ready ?? false;
}
