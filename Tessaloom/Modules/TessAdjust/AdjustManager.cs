/*
 * Passes the toolkit's ad, purchase and consent events on to one AttributionService. The static
 * constructor registers the type as an attribution platform, and Instantiate discards the
 * platform's object when the settings do not choose it. OnFirstFrame attaches the service,
 * subscribes to the ad events, launches the service and then applies consent. After that, ad views
 * go through LogShow and LogEvent, while revenue and purchases are tracked directly.
 */
using StandIns.Attribution;
using StandIns.Mediation;
using Tessaloom.MobileToolkit;
using Tessaloom.MobileToolkit.Ads;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.Attribution;
using Tessaloom.MobileToolkit.Common;
using Tessaloom.MobileToolkit.GDPR;
using Tessaloom.MobileToolkit.IAP;
using static Tessaloom.MobileToolkit.Common.MobileToolkitProfile;
using static Tessaloom.MobileToolkit.IInstantiablePlatform;

namespace Tessaloom.TessAdjust;

/// <summary>Reports full-screen ad views, ad revenue and purchases to the attribution service.</summary>
public class AdjustManager : AttributionPlatform<AdjustManager>, IInstantiablePlatform
{
    private const string REVENUE_SOURCE = "applovin_max_sdk";

    private readonly AttributionService m_Adjust = new();

    /// <summary>
    /// Runs once, just before the type is first used, so registration waits until something touches
    /// the type.
    /// </summary>
    static AdjustManager() =>
        MobileToolkitManager.AddInstantiablePlatform(PlatformType.Attribution, typeof(AdjustManager));

    /// <summary>
    /// Looked up at each use; when no settings are found, a fresh default object stands in, so
    /// callers need no null check.
    /// </summary>
    private static AnalyticsSettings Settings => AnalyticsSettings.GetSettings() ?? new();

    private static MobileToolkitProfile Profile => MobileToolkitProfile.Instance;

    public string GetName() => "Adjust";

    /// <summary>
    /// As an iterator it does nothing until the caller advances it, and it then finishes in that
    /// one step without waiting a frame.
    /// </summary>
    public IEnumerator<Wait> Instantiate(SceneObject platformObject)
    {
        if (!Settings.ShouldInstantiateAttribution(AnalyticsSettings.ForcedAttributionPlatform.Adjust))
            platformObject.Inactive().Destroy();

        yield break;
    }

    public override void GDPRForgetUser() => m_Adjust.ForgetUser();

    protected override void OnFirstFrame()
    {
        SceneObject.Add(m_Adjust);
        AdManager.OnAdSeen += AdManager_onAdSeen;
        foreach (var format in AdMediation.Formats)
            format.RevenuePaid += OnAdRevenuePaid;

        m_Adjust.Launch(
            new(Settings.GetAdjustAppToken(), Settings.Adjust_ForceSandboxMode, Quiet: true, SendInBackground: false));

        // Later changes of consent arrive through the event. An answer given earlier raises no new
        // one here, so HasAsked applies it at once, after Launch.
        GDPR.OnConsentChanged += GDPRCallback;
        if (Profile.AskConsent == AskConsentBehaviour.ShouldAsk)
            GDPR.AddConsentCallback(GDPRCallback);
        else if (Profile.AskConsent == AskConsentBehaviour.HasAsked)
            GDPRCallback();

        PostInitialization();
    }

    protected override void _RegisterAppForAdNetworkAttribution()
    {
    }

    protected override void _UpdateConversionValue(int value) => m_Adjust.UpdateConversionValue(value);

    /// <summary>
    /// The product's ID selects the event token. Without an entry an error is logged and the
    /// purchase goes unreported. The price is sent in the product's own currency, with no
    /// conversion.
    /// </summary>
    protected override void _LogPurchase(ProductData product)
    {
        if (Settings.Adjust_IAPEvents.TryGetValue(product.ID, out string? token))
            m_Adjust.Track(
                new AttributionEvent(token) { Revenue = new((double)product.LocalizedPrice, product.IsoCurrencyCode) });
        else
            Debug.LogError($"[Adjust] There's no IAP event registered for product {product.ID}");
    }

    /// <summary>
    /// Null parameter sets count as empty. Being static, it reaches the service through Instance.
    /// </summary>
    private static void LogEvent(
        string eventName, Dictionary<string, string>? callbackParameters, Dictionary<string, string>? partnerParameters)
    {
        var happening = new AttributionEvent(eventName);
        foreach (var (key, value) in callbackParameters ?? [])
            happening.CallbackParameters.Add(key, value);

        foreach (var (key, value) in partnerParameters ?? [])
            happening.PartnerParameters.Add(key, value);

        Instance.m_Adjust.Track(happening);
    }

    /// <summary>
    /// Only rewarded videos and interstitials are reported; other ad types fall through silently.
    /// </summary>
    private static void AdManager_onAdSeen(AdType adType, string? placementName, string? networkName)
    {
        if (adType == AdType.RewardedVideo)
        {
            LogShow(Settings.GetAdjustRewardShowEvent(), "[Adjust] There is no RewardedShowEvent defined in the Adjust "
                + "settings. Consider adding this event to track rewarded shows with Adjust");
        }
        else if (adType == AdType.Interstitial)
        {
            LogShow(Settings.GetAdjustInterShowEvent(), "[Adjust] There is no InterShowEvent defined in the Adjust "
                + "settings. Consider adding this event to track inter shows with Adjust");
        }
    }

    /// <summary>
    /// A null or empty token means that the event is not set up, so the view is dropped with a
    /// warning.
    /// </summary>
    private static void LogShow(string? token, string missingTokenWarning)
    {
        if (string.IsNullOrEmpty(token))
            Debug.LogWarning(missingTokenWarning);
        else
            LogEvent(token, null, null);
    }

    /// <summary>
    /// The amount is labelled as US dollars as it stands, without conversion.
    /// </summary>
    private void OnAdRevenuePaid(string adUnitID, AdInfo adInfo) =>
        m_Adjust.Track(
            new AdRevenue(REVENUE_SOURCE, new(adInfo.Revenue, "USD"), adInfo.Placement, adUnitID, adInfo.Network));

    // Sharing, once stopped, is never resumed.
    private void GDPRCallback()
    {
        if (!Profile.AnalyticsConsent)
            m_Adjust.StopSharingData();
    }
}
