/*
 * Holds the event names and parameter keys, including those that AnalyticsPlatform's default
 * reports pass to LogEvent. An adapter that doesn't override a report receives these exact texts,
 * so changing one changes what it is given to send. Being constants, they are copied into the
 * assemblies that use them, which need a rebuild after a change.
 */
namespace Tessaloom.MobileToolkit.Analytics;

#pragma warning disable IDE1006 // A catalogue, whose entries read like the members of an enumeration.

/// <summary>The names of the events that the toolkit sends.</summary>
public static class AnalyticsEvents
{
    public const string SessionStart = "session_start";
    public const string SessionNotification = "session_notification";
    public const string AdBannerShown = "ad_banner_show";
    public const string AdBannerClicked = "ad_banner_click";
    public const string AdInterstitialShown = "ad_interstitial_show";
    public const string AdInterstitialClicked = "ad_interstitial_click";
    public const string AdRewardedShown = "ad_rewarded_show";
    public const string AdRewardedClicked = "ad_rewarded_click";
    public const string FloatingSpaceShown = "ad_floatingspace_show";
    public const string FloatingSpaceClicked = "ad_floatingspace_click";
    public const string AdCriticalInterShown = "ad_critical_inter_show";
    public const string AdCriticalInterClosed = "ad_critical_inter_closed";
    public const string LevelStart = "level_start";
    public const string LevelSuccess = "level_success";
    public const string LevelFail = "level_fail";
    public const string GDPRAdConsentPrefix = "gdpr_adconsent_";
    public const string GDPRAnalyticsConsentPrefix = "gdpr_analyticsconsent_";
    public const string GDPRForgetMe = "gdpr_forgetme";
    public const string GDPRInitialConsent = "gdpr_initialconsent";
}

/// <summary>The names of those events' parameters.</summary>
public static class AnalyticsParameters
{
    public const string Placement = "placement";
    public const string Network = "network";
    /// <summary>
    /// Added by the default reports when an interstitial or rewarded video is shown, from the
    /// profile's seen counts; clicks and banners go without it.
    /// </summary>
    public const string Count = "count";
    /// <summary>
    /// Carries the level number in level events, but an ID in those for notifications and critical
    /// interstitials.
    /// </summary>
    public const string Index = "index";
    /// <summary>
    /// Left out when there is no score, as at a level's start, instead of being sent as zero.
    /// </summary>
    public const string Score = "score";
    public const string Progression = "progression";
}
