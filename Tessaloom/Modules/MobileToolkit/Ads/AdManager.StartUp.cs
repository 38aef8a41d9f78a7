using Tessaloom.MobileToolkit.BuildSystem;
using Tessaloom.MobileToolkit.Common;
using static Tessaloom.MobileToolkit.Common.MobileToolkitProfile;

namespace Tessaloom.MobileToolkit.Ads;

// From the platform's name in the settings to three ads that are loading.
public partial class AdManager
{
    private AdPlatform? m_ActivePlatform;
    private bool m_IsInitialized;

    public static bool IsInitialized => Current?.m_IsInitialized ?? false;

    /// <summary>Whether the settings name an ad platform that exists.</summary>
    public static bool HasPlatform() => GetPlatformType() is not null;

    /// <summary>Creates the platform, and lets it start its SDK ahead of the consent screens.</summary>
    public static IEnumerator<Wait> Preinitialize()
    {
        if (Current is { } manager)
            yield return manager.StartRoutine(manager._PreinitializeRoutine());
    }

    /// <summary>Starts to load ads: now or, while the consent popup is owed, once it has been answered.</summary>
    public static void Initialize()
    {
        if (Current is not { } manager)
            return;

        if (MobileToolkitProfile.Instance.AskConsent == AskConsentBehaviour.ShouldAsk)
            GDPR.GDPR.AddConsentCallback(manager._Initialize);
        else
            manager._Initialize();
    }

    protected override void OnCreate() => _Instance = this;

    protected override void OnDestroyed() => GDPR.GDPR.OnConsentChanged -= ApplyConsent;

    /// <summary>Says in the log why there are no ads, when the settings name no platform that exists.</summary>
    internal static void ReportMissingPlatform()
    {
        string file = $"{AdSettings.RESOURCES_PATH}.json";
        string? name = AdSettings.GetSettings()?.MainAdPlatformClassName;
        if (AdSettings.GetSettings() is null)
            Debug.LogWarning($"No ad settings could be read from {file}: the game plays on without ads");
        else if (string.IsNullOrWhiteSpace(name))
            Debug.Log($"{file} names no ad platform: the game plays on without ads");
        else if (GetPlatformType() is null)
            Debug.LogWarning(
                $"{file} names the ad platform \"{name}\", which the game does not have: it plays on without ads");
    }

    private static Type? GetPlatformType()
    {
        // The name may go on with its assembly's. Only what is loaded already is searched: a setting runs no new code.
        string? name = AdSettings.GetSettings()?.MainAdPlatformClassName?.Split(',')[0].Trim();
        return string.IsNullOrEmpty(name)
            ? null
            : AppDomain.CurrentDomain.GetAssemblies()
                .Select(assembly => assembly.GetType(name))
                .FirstOrDefault(type => type is { IsAbstract: false } && type.IsSubclassOf(typeof(AdPlatform)));
    }

    private IEnumerator<Wait> _PreinitializeRoutine()
    {
        m_ActivePlatform = GetPlatformType() is { } type ? (AdPlatform?)Activator.CreateInstance(type, true) : null;
        if (m_ActivePlatform is { HasPreinitialization: true })
            yield return StartRoutine(m_ActivePlatform.Preinitialize());
    }

    private void _Initialize() => StartRoutine(_InitializeRoutine());

    private IEnumerator<Wait> _InitializeRoutine()
    {
        if (m_IsInitialized || m_ActivePlatform is not { } platform)
            yield break;

        m_MaxTimeBetweenFullScreenAd = Settings.MaxTimeBetweenFullScreenAd;
        m_MaxTriesBetweenInterstitials = Settings.MaxTriesBetweenInterstitials;
        if (MobileToolkitProfile.Instance.AskConsent == AskConsentBehaviour.HasAsked)
            ApplyConsent();
        GDPR.GDPR.OnConsentChanged += ApplyConsent;
        yield return StartRoutine(platform.Initialize());

        CreateAds(platform);
        m_LastFullScreenAdTimestamp = Now;
        platform.PostInitialization();
        m_IsInitialized = true;
    }

    private void CreateAds(AdPlatform platform)
    {
        if (Settings.EnableBanners && !BuildSettings.IsPlaytest)
        {
            m_Banner = platform.CreateBanner(this);
            _LoadAd(AdType.Banner, null);
            if (Settings.ShowBannerOnLoad)
                _ShowAd(AdType.Banner, null);
        }

        if (Settings.EnableInterstitials && !BuildSettings.IsPlaytest)
        {
            m_Interstitial = platform.CreateInterstitial(this);
            _LoadAd(AdType.Interstitial, null);
        }

        if (Settings.EnableRewardedVideos)
        {
            m_RewardedVideo = platform.CreateRewardedVideo(this);
            _LoadAd(AdType.RewardedVideo, null);
        }
    }

    private void ApplyConsent() => m_ActivePlatform?.SetConsent(MobileToolkitProfile.Instance.AdsConsent);
}
