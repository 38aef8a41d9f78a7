using Engine.Storage;
using Tessaloom.SerializableDictionaries.V1;

namespace Tessaloom.MobileToolkit.Ads;

/// <summary>Which ad platform runs, which ads it serves, under which placements, and how often.</summary>
public partial class AdSettings : MTSettingsFile, IStorageHooks
{
    public const string ASSETS_PATH = "Assets/TessaloomConfig/Resources/MTAdSettings.asset";
    public const string RESOURCES_PATH = "MTAdSettings";

    /// <summary>The qualified name of an <see cref="AdPlatform"/>; empty for no ads.</summary>
    public string? MainAdPlatformClassName;

    public bool EnableBanners;
    public bool EnableInterstitials;
    public bool EnableRewardedVideos;

    // The older tables, from name to ID. InitializePlacements moves their entries into the new ones.
    public StringStringDictionary m_BannerPlacements_iOS = Table<StringStringDictionary>();
    public StringStringDictionary m_InterstitialPlacements_iOS = Table<StringStringDictionary>();
    public StringStringDictionary m_RewardedPlacements_iOS = Table<StringStringDictionary>();
    public StringStringDictionary m_BannerPlacements_Android = Table<StringStringDictionary>();
    public StringStringDictionary m_InterstitialPlacements_Android = Table<StringStringDictionary>();
    public StringStringDictionary m_RewardedPlacements_Android = Table<StringStringDictionary>();

    public PlacementDictionary m_NewBannerPlacements_iOS = Placements();
    public PlacementDictionary m_NewInterstitialPlacements_iOS = Placements();
    public PlacementDictionary m_NewRewardedPlacements_iOS = Placements();
    public PlacementDictionary m_NewBannerPlacements_Android = Placements();
    public PlacementDictionary m_NewInterstitialPlacements_Android = Placements();
    public PlacementDictionary m_NewRewardedPlacements_Android = Placements();

    public bool ShowBannerOnLoad;
    public int MaxTriesBetweenInterstitials;

    /// <summary>In seconds.</summary>
    public int MaxTimeBetweenFullScreenAd;

    public bool FakeInterstitialsAvailable = true;
    public bool FakeRewardedVideosAvailable = true;

    /// <summary>Whether interstitials use <see cref="DEFAULT_PLACEMENT_LQ"/> while the connection is poor.</summary>
    public bool EnableConnectionPlacements;

    /// <summary>The values of the platform's <see cref="AdSettingsAttribute"/> fields, by field name.</summary>
    public SettingsDictionary m_Settings = Table<SettingsDictionary>();

    public AdSettings() => InitializePlacements();

    public static AdSettings? GetSettings() => GetSettings<AdSettings>(RESOURCES_PATH, ASSETS_PATH);

    void IStorageHooks.OnBeforeSave()
    {
    }

    // The file is edited by hand, so nothing else would ever migrate an older table in it.
    void IStorageHooks.OnAfterLoad() => InitializePlacements();

    private static T Table<T>() where T : SerializableDictionary<string, string>, new() =>
        SerializableDictionary<string, string>.New<T>();

    private static PlacementDictionary Placements() => PlacementDictionary.New<PlacementDictionary>();

    public class SettingsDictionary : SerializableDictionary<string, string>;
}
