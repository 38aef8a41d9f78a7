using System.Diagnostics.CodeAnalysis;
using Tessaloom.Core;
using Tessaloom.JSONFiles;

namespace Tessaloom.MobileToolkit;

/// <summary>The list of toolkit features that a project enables, as design-time tools read and write it.</summary>
public static class ToolkitConfig
{
    public static readonly ShortPath CONFIG_PATH = new("TessaloomConfig/Resources/Tessaloom_LocalConfig.json");

    [SuppressMessage("Style", "IDE1006", Justification = "The name that design-time tools know.")]
    private static Manifest? m_LoadedManifest;

    /// <summary>The manifest in memory, read from the shipped resource first if there is none or on request.</summary>
    public static Manifest? Get(bool forceReload = false)
    {
        if (m_LoadedManifest is null || forceReload)
            m_LoadedManifest = JSONUtils.ParseAsset<Manifest>(CONFIG_PATH.ResourcePath, true);
        return m_LoadedManifest;
    }

    public static void Reload() =>
        m_LoadedManifest = JSONUtils.ParseText<Manifest>(File.ReadAllText(CONFIG_PATH.ToFullPath()));

    public static void Save() =>
        JSONUtils.Serialize(m_LoadedManifest ?? new Manifest(), CONFIG_PATH.ToFullPath(), true);

    /// <summary>The feature groups, as the manifest's JSON holds them.</summary>
    public class Manifest
    {
        public AdsFeatureGroup Ads = new();
        public FeatureGroup SpecialAds = new();
        public FeatureGroup Analytics = new();
        public FeatureGroup Attribution = new();
        public FeatureGroup PlatformFeatures = new();

        private HashSet<string> m_EnabledFeatures = [];

        public IReadOnlySet<string> GetEnabledFeatures()
        {
            BaseFeatureGroup[] groups = [Ads, SpecialAds, Analytics, Attribution, PlatformFeatures];
            m_EnabledFeatures = [.. groups.SelectMany(group => group.UpdateEnabledFeatures())];
            return m_EnabledFeatures;
        }

        public bool IsFeatureEnabled(string featureID) => GetEnabledFeatures().Contains(featureID);
    }
}
