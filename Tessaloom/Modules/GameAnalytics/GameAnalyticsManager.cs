/*
 * Registers itself with the mobile toolkit as an analytics platform, and passes what it is told on
 * to Telemetry. Instantiate adds and starts the SDK; after that the Log methods funnel into LogAd,
 * LogCriticalPath and LogLevel, which build the names that are sent, while plain events become
 * design events. Purchases go out only if their receipt yields a purchase and a signature. The
 * parts of the last level are cached in a static field, so that instances share them.
 */
using System.Text.Json;
using Engine.Storage;
using StandIns.GameTelemetry;
using Tessaloom.MobileToolkit;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.MobileToolkit.IAP;
using static System.Globalization.CultureInfo;
using static Tessaloom.MobileToolkit.IInstantiablePlatform;

namespace Tessaloom.Analytics.GameAnalytics;

/// <summary>
/// Starts the game-analytics SDK, and turns the hub's reports into its kinds of event. Start-up and the hub each create
/// their own, so it keeps no state.
/// </summary>
public class GameAnalyticsManager : AnalyticsPlatform, IInstantiablePlatform
{
    private const string AD_UNKNOWN_SDK = "default";
    private const string PREFIX_LEVEL = "level_";
    private const string CRITICAL_INTER = "critical_inter";
    private const int MAX_PHASES = 2;

    private static (int Level, string[] Parts)? s_LevelOnly;

    /// <summary>
    /// Runs once, before the first instance is made or a static method is called. Naming the class
    /// in a typeof does not set it off.
    /// </summary>
    static GameAnalyticsManager() =>
        MobileToolkitManager.AddInstantiablePlatform(PlatformType.Analytics, typeof(GameAnalyticsManager));

    public string GetName() => "GameAnalytics";

    /// <summary>
    /// An iterator, so nothing here happens until the caller takes its first step; then it all runs
    /// in one go, without a wait.
    /// </summary>
    public IEnumerator<Wait> Instantiate(SceneObject platformObject)
    {
        platformObject.Add(new Telemetry());
        platformObject.Get<FrameRateReports>().StopRoutines();
        Initialize();
        yield break;
    }

    public override void LogAdBannerShown(string? placementID, string? networkID) =>
        LogAd(AdAction.Show, AdKind.Banner, placementID, networkID);

    public override void LogAdBannerClicked(string? placementID, string? networkID) =>
        LogAd(AdAction.Clicked, AdKind.Banner, placementID, networkID);

    public override void LogAdInterstitialShown(string? placementID, string? networkID) =>
        LogAd(AdAction.Show, AdKind.Interstitial, placementID, networkID);

    public override void LogAdInterstitialClicked(string? placementID, string? networkID) =>
        LogAd(AdAction.Clicked, AdKind.Interstitial, placementID, networkID);

    public override void LogAdRewardedShown(string? placementID, string? networkID) =>
        LogAd(AdAction.Show, AdKind.RewardedVideo, placementID, networkID);

    public override void LogAdRewardedClicked(string? placementID, string? networkID) =>
        LogAd(AdAction.Clicked, AdKind.RewardedVideo, placementID, networkID);

    /// <summary>
    /// Floating spaces have no ad kind or network of their own here, so they go out as Undefined
    /// and under AD_UNKNOWN_SDK.
    /// </summary>
    public override void LogFloatingSpaceShown(string? placementID) =>
        LogAd(AdAction.Show, AdKind.Undefined, placementID, null);

    public override void LogFloatingSpaceClicked(string? placementID) =>
        LogAd(AdAction.Clicked, AdKind.Undefined, placementID, null);

    public override void LogCriticalPathInterShown(int interID) => LogCriticalPath(Progress.Start, interID);

    public override void LogCriticalPathInterClosed(int interID) => LogCriticalPath(Progress.Complete, interID);

    public override void LogLevelStarted(int level, string? progressionPhase) =>
        LogLevel(Progress.Start, level, null, progressionPhase);

    public override void LogLevelSuccess(int level, int? score, string? progressionPhase) =>
        LogLevel(Progress.Complete, level, score, progressionPhase);

    public override void LogLevelFailed(int level, int? score, string? progressionPhase) =>
        LogLevel(Progress.Fail, level, score, progressionPhase);

    /// <summary>
    /// Colons separate the levels of a name, so "shop_open_gems" is sent as "shop:open:gems".
    /// Colons already in a name stay.
    /// </summary>
    public override void LogEvent(string eventName) => Telemetry.SendDesign(eventName.Replace('_', ':'));

    public override void LogEvent(string eventName, Dictionary<string, object?> data) => LogEvent(eventName);

    /// <summary>
    /// Ends in the overload that takes the name alone, so neither the data nor the value is sent.
    /// </summary>
    public override void LogEvent(string eventName, Dictionary<string, object?> data, float valueToSum) =>
        LogEvent(eventName, data);

    public override void LogPurchaseEvent(ProductData product, string itemType, string purchaseLocation)
    {
        // The pattern fails on a null payload and on a null or empty field alike, so past this
        // point both texts have content.
        if (ReadPayload(product.Receipt) is not { json.Length: > 0, signature.Length: > 0 } payload)
        {
            Debug.LogError(
                $"[GameAnalytics] The receipt of {product.ID} cannot be read. The purchase is not reported.");
            return;
        }

        // The price goes out in hundredths, and the cast drops what is left over: 1.999 becomes
        // 199.
        int cents = (int)(product.LocalizedPrice * 100);
        Telemetry.SendPurchase(
            product.IsoCurrencyCode, cents, itemType, product.ID, purchaseLocation, payload.json, payload.signature);
    }

    public override void SetConsent(bool consent) => Telemetry.SetSubmission(consent);

    public override void GDPRForgetUser()
    {
    }

    private static void Initialize()
    {
        Telemetry.Start();
        Telemetry.CollectImpressions();
        GameAnalyticsRemote.Initialize();
    }

    private static void LogAd(AdAction action, AdKind kind, string? placementID, string? networkID) =>
        Telemetry.SendAd(action, kind, networkID ?? AD_UNKNOWN_SDK, placementID);

    /// <summary>
    /// Showing an inter starts a progression and closing it completes the same one, so both calls
    /// must pass the same ID to match.
    /// </summary>
    private static void LogCriticalPath(Progress status, int interID) =>
        Telemetry.SendProgression(status, [CRITICAL_INTER, interID.ToString(InvariantCulture)]);

    private static void LogLevel(Progress status, int level, int? score, string? progressionPhase)
    {
        // Without a phase the level is the whole name, and its cached parts can be used.
        if (string.IsNullOrEmpty(progressionPhase))
        {
            Telemetry.SendProgression(status, LevelOnly(level), score);
            return;
        }

        string[] phases = progressionPhase.Split(':');
        if (phases.Length > MAX_PHASES)
        {
            Debug.LogWarning("[GameAnalytics] Trying to send more than 2 dimensions as progression phase, "
                + "only the first 2 will be processed");
        }

        // The level comes last, after at most two phases: "desert:hard" with level 12 gives
        // desert, hard, level_0012, and "a:b:c" loses its c.
        Telemetry.SendProgression(status, [.. phases.Take(MAX_PHASES), LevelPart(level)], score);
    }

    // A level's start, end and any retry name the same level, so the parts that name it alone are kept while it
    // lasts. The service journals them before it returns and keeps nothing.
    private static string[] LevelOnly(int level)
    {
        // One level is kept at a time: the start and the failure of level 7 get the same array,
        // and level 8 replaces it. As the array is shared, its contents must not be changed.
        if (s_LevelOnly is not { } kept || kept.Level != level)
            s_LevelOnly = kept = (level, [LevelPart(level)]);
        return kept.Parts;
    }

    /// <summary>
    /// Padding to four digits makes names sort in the order of the levels up to 9999: 7 gives
    /// level_0007. A longer number is kept whole, as in level_12345.
    /// </summary>
    private static string LevelPart(int level) => PREFIX_LEVEL + level.ToString("D4", InvariantCulture);

    private static PayloadAndroid? ReadPayload(string? receipt)
    {
        try
        {
            // The receipt is parsed first, then the text in its Payload as a second document. A
            // JsonException from either step ends as null, which makes LogPurchaseEvent log an
            // error and send nothing.
            return Json.Load<PayloadAndroid>(Json.Load<Receipt>(receipt ?? "").Payload ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A store's receipt. Its payload is JSON again.</summary>
    public class Receipt(string store, string transactionID, string payload)
    {
        public string Store = store;
        public string TransactionID = transactionID;
        /// <summary>
        /// May be null; ReadPayload puts an empty text in its place before parsing.
        /// </summary>
        public string? Payload = payload;

        public Receipt() : this("", "", "")
        {
        }
    }

    /// <summary>What a Google Play receipt carries: the purchase, as JSON, and its signature.</summary>
    public class PayloadAndroid(string purchase, string purchaseSignature)
    {
        /// <summary>
        /// Sent on as text, exactly as it was read, next to the signature that belongs to it.
        /// </summary>
        public string json = purchase;
        public string signature = purchaseSignature;

        public PayloadAndroid() : this("", "")
        {
        }
    }
}
