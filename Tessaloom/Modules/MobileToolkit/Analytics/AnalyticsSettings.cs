/*
 * Stores the analytics options in one settings asset, which GetSettings looks up by the two paths
 * and may return as null. ShouldInstantiateAttribution decides from the international choice
 * whether an attribution service may run. The Adjust getters give the international token and
 * events.
 */
using Tessaloom.SerializableDictionaries.V1;

namespace Tessaloom.MobileToolkit.Analytics;

/// <summary>What is reported and to whom, and the variables of the remote configuration.</summary>
public class AnalyticsSettings : MTSettingsFile
{
    public const string ASSETS_PATH = "Assets/TessaloomConfig/Resources/MTAnalyticsSettings.asset";
    /// <summary>
    /// Matches the file name in ASSETS_PATH without its extension, so a renamed asset needs both
    /// changed.
    /// </summary>
    public const string RESOURCES_PATH = "MTAnalyticsSettings";

    public bool SendAnalyticsInDebug;
    public bool SendConnectionEvents;
    public List<RemoteVariable> RemoteSettings = [];
    public string TenjinAPIKey = "";
    public string Adjust_AppToken = "";
    public string Adjust_AppTokenChina = "";
    public bool Adjust_ForceSandboxMode;
    public string Adjust_InterShowEvent = "";
    public string Adjust_InterShowEventChina = "";
    public string Adjust_RewardedShowEvent = "";
    public string Adjust_RewardedShowEventChina = "";

    /// <summary>Event tokens by product identifier.</summary>
    public StringStringDictionary Adjust_IAPEvents = StringStringDictionary.New<StringStringDictionary>();

    /// <summary>
    /// With Tenjin here, ShouldInstantiateAttribution is true for Tenjin and false for Adjust; with
    /// Default it is true for both.
    /// </summary>
    public ForcedAttributionPlatform ForcedAttribution_International;
    public ForcedAttributionPlatform ForcedAttribution_China;

    public enum ForcedAttributionPlatform
    {
        /// <summary>
        /// Comes first and so is zero, which means that a field never set forces no service.
        /// </summary>
        Default,
        Tenjin,
        Adjust,
    }

    public static AnalyticsSettings? GetSettings() => GetSettings<AnalyticsSettings>(RESOURCES_PATH, ASSETS_PATH);

    /// <summary>Whether an attribution service may run: any may, unless one is forced.</summary>
    public bool ShouldInstantiateAttribution(ForcedAttributionPlatform platform) =>
        ForcedAttribution_International == ForcedAttributionPlatform.Default
        || ForcedAttribution_International == platform;

    /// <summary>
    /// Gives an empty text, not null, as long as no token has been configured.
    /// </summary>
    public string GetAdjustAppToken() => Adjust_AppToken;

    public string GetAdjustInterShowEvent() => Adjust_InterShowEvent;

    public string GetAdjustRewardShowEvent() => Adjust_RewardedShowEvent;
}
