/*
 * Starts the mediation SDK during preinitialization and creates the banner, interstitial and
 * rewarded ads that talk to it. Preinitialize loads the settings, starts the SDK and waits for its
 * answer or a timeout, which leaves the later initialization steps with nothing to do. The
 * settings must be loaded before a banner is created, since it takes its position and colour from
 * them.
 */
using StandIns.Mediation;
using Tessaloom.MobileToolkit.Ads;

namespace Tessaloom.AppLovinMAX;

/// <summary>Serves ads through the mediation SDK, which it starts ahead of the consent screens.</summary>
public class AppLovinMAXPlatform : AdPlatform
{
    /// <summary>The longest that start-up waits for the SDK, in seconds.</summary>
    public const float START_TIMEOUT = 10;

    private const string APP_ID_PLACEHOLDER = "ca-app-pub-XXXXXXXXXXXXXXXX~YYYYYYYYYY";

    [AdSettings("Banner Position", "Banners", BannerPosition.BottomCenter)]
    public BannerPosition m_BannerPosition;

    [AdSettings("Banner BG Color", "Banners", "255255255255")]
    public Color m_BannerBGColor;

    [AdSettings("API Key", "AppLovin MAX Keys", "")]
    public string? m_AppKey;

    [AdSettings("Android App ID", "AdMob App IDs", APP_ID_PLACEHOLDER)]
    public string? m_AdMobAndroidAppID;

    [AdSettings("iOS App ID", "AdMob App IDs", APP_ID_PLACEHOLDER)]
    public string? m_AdMobiOSAppID;

    [AdSettings("Android App ID", "AdMob App IDs - China", APP_ID_PLACEHOLDER)]
    public string? m_AdMobAndroidAppIDChina;

    [AdSettings("iOS App ID", "AdMob App IDs - China", APP_ID_PLACEHOLDER)]
    public string? m_AdMobiOSAppIDChina;

    private bool m_Initialized;
    private MediationConfiguration? m_ActiveSDKConfiguration;

    protected override bool _HasPreinitialization => true;

    protected override bool _AsynchronousInitialization => false;

    public string? GetAppKey() => m_AppKey;

    public override IEnumerator<Wait> Preinitialize()
    {
        // Fills m_AppKey, so it must come before SetKey.
        AdSettings.LoadSettingsIntoObject(this);
        // Subscribed before Start, so that the answer cannot be missed. The handler stays
        // attached, so an answer after the timeout still sets the flag.
        AdMediation.Started += configuration => (m_ActiveSDKConfiguration, m_Initialized) = (configuration, true);
        AdMediation.SetKey(m_AppKey);
        AdMediation.Start();

        // An SDK that never answers must not hold up start-up for good: a wait begun at 3 seconds
        // ends at 13 at the latest.
        double deadline = Clock.RealTime + START_TIMEOUT;
        yield return Wait.Until(() => m_Initialized || Clock.RealTime >= deadline);

        if (!m_Initialized)
            Debug.LogWarning("[AdFlow] The mediation SDK has not started. Going on without its ads.");
    }

    public override void SetConsent(bool consent) => AdMediation.SetUserConsent(consent);

    /// <summary>
    /// The banner keeps the position and colour it is given here, so later changes to these
    /// settings do not reach it.
    /// </summary>
    public override BaseBannerAd CreateBanner(AdManager manager) =>
        new ALMBannerAd(manager, m_BannerPosition, m_BannerBGColor);

    public override BaseInterstitialAd CreateInterstitial(AdManager manager) => new ALMInterstitialAd(manager);

    public override BaseRewardedAd CreateRewardedVideo(AdManager manager) => new ALMRewardedVideoAd(manager);

    public override void PostInitialization()
    {
    }

    protected override void _Initialize()
    {
    }

    /// <summary>
    /// No routine is needed, as the waiting is done in Preinitialize.
    /// </summary>
    protected override IEnumerator<Wait>? _InitializeRoutine() => null;
}
