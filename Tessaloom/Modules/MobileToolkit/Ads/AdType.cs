namespace Tessaloom.MobileToolkit.Ads;

public enum AdType
{
    Banner,
    Interstitial,
    RewardedVideo,

    /// <summary>An ad placed in the world. No platform serves it.</summary>
    FloatingSpace,
}

public enum AdStatus
{
    Show,
    ShowError,
    Hide,
    Click,
    LoadSuccess,
    LoadError,
}
