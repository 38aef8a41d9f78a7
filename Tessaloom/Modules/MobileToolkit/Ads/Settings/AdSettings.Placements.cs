/*
 * Resolves a placement name to the ID under which the ad network knows it, and fills the tables
 * that this reads. The default name depends on the ad type and, for interstitials, on the
 * connection; GetPlacementID falls back to it when a name is unknown. InitializePlacements runs
 * from the constructor and again after each load of the file, so it must stay harmless when
 * repeated.
 */
using Engine.Hosting;
using Tessaloom.SerializableDictionaries.V1;

namespace Tessaloom.MobileToolkit.Ads;

// From the name of a placement to the network's ID for it.
public partial class AdSettings
{
    public const string DEFAULT_PLACEMENT = "default";
    public const string LQ_PLACEMENT_SUFFIX = "_lq";

    public static string DEFAULT_PLACEMENT_LQ => DEFAULT_PLACEMENT + LQ_PLACEMENT_SUFFIX;

    public static bool IsSupportedLQPlacementType(AdType type) => type == AdType.Interstitial;

    /// <summary>
    /// The checks run in this order, so the connection is not queried for other types or while the
    /// setting is off.
    /// </summary>
    public bool ShouldUseLQPlacement(AdType type) =>
        IsSupportedLQPlacementType(type) && EnableConnectionPlacements && !InternetChecker.HasHQConnection;

    public string GetDefaultPlacementName(AdType type) =>
        ShouldUseLQPlacement(type)
            ? DEFAULT_PLACEMENT_LQ
            : Choose(type, DEFAULT_PLACEMENT, DEFAULT_PLACEMENT, DEFAULT_PLACEMENT);

    /// <summary>
    /// The ID of a placement, or else of the type's default one. A table that lacks that too gives the ID that a new
    /// table would hold: the default's own name.
    /// </summary>
    public string GetPlacementID(AdType type, string placementName)
    {
        var placements = GetPlacementDictionary(type);
        // A name found in the table is kept whatever the connection. For example, an interstitial
        // asked for under an unknown name, on a poor connection with EnableConnectionPlacements
        // on, is looked up as default_lq; if that entry is missing too, the text default_lq is
        // returned.
        string name = placements.ContainsKey(placementName) ? placementName : GetDefaultPlacementName(type);
        placements.TryGetValue(name, out var placement);
        return placement?.InternationalPlacementID ?? name;
    }

    public PlacementDictionary GetPlacementDictionary(AdType type) =>
        GetPlacementDictionary(DevicePlatform.Android, type);

    /// <summary>
    /// Any platform other than Android gets the iOS tables. The result is the settings' own table
    /// and not a copy, which is how Migrate can fill it.
    /// </summary>
    public PlacementDictionary GetPlacementDictionary(DevicePlatform platform, AdType type) =>
        platform == DevicePlatform.Android
            ? Choose(
                type, m_NewBannerPlacements_Android,
                    m_NewInterstitialPlacements_Android, m_NewRewardedPlacements_Android)
            : Choose(type, m_NewBannerPlacements_iOS, m_NewInterstitialPlacements_iOS, m_NewRewardedPlacements_iOS);

    public StringStringDictionary GetOldPlacementDictionary(AdType type) =>
        GetOldPlacementDictionary(DevicePlatform.Android, type);

    public StringStringDictionary GetOldPlacementDictionary(DevicePlatform platform, AdType type) =>
        platform == DevicePlatform.Android
            ? Choose(type, m_BannerPlacements_Android, m_InterstitialPlacements_Android, m_RewardedPlacements_Android)
            : Choose(type, m_BannerPlacements_iOS, m_InterstitialPlacements_iOS, m_RewardedPlacements_iOS);

    /// <summary>Moves each older table into its new one or, where it is empty, adds the default placements.</summary>
    public void InitializePlacements()
    {
        foreach (var platform in (ReadOnlySpan<DevicePlatform>)[DevicePlatform.IPhone, DevicePlatform.Android])
        {
            foreach (var type in (ReadOnlySpan<AdType>)[AdType.Banner, AdType.Interstitial, AdType.RewardedVideo])
                Migrate(GetOldPlacementDictionary(platform, type), GetPlacementDictionary(platform, type));
        }
    }

    private static void Migrate(StringStringDictionary old, PlacementDictionary placements)
    {
        if (old.Count == 0)
        {
            // TryAdd leaves an existing entry alone, so IDs that were entered by hand survive
            // later runs.
            placements.TryAdd(DEFAULT_PLACEMENT, new(DEFAULT_PLACEMENT, DEFAULT_PLACEMENT));
            placements.TryAdd(DEFAULT_PLACEMENT_LQ, new(DEFAULT_PLACEMENT_LQ, DEFAULT_PLACEMENT_LQ));
        }

        // An older entry replaces a new one of the same name. Its single ID becomes the
        // international one, and the Chinese one is set to the default name.
        foreach (var (name, id) in old)
            placements[name] = new(id, DEFAULT_PLACEMENT);
        // Emptied, or the next run would copy the old IDs over changes made in the new table
        // since.
        old.Clear();
    }

    private static T Choose<T>(AdType type, T banner, T interstitial, T rewarded) => type switch
    {
        AdType.Banner => banner,
        AdType.Interstitial => interstitial,
        AdType.RewardedVideo => rewarded,
        _ => throw new ArgumentException("[AdSettings] Unexpected AdType"),
    };
}
