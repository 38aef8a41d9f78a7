/*
 * Covers the toolkit's stored configuration: the table of ad settings, the placement names and the
 * manifest of enabled platforms. Scenarios change the files first where needed, then start a stage
 * and read through the toolkit's own accessors. Values are stored as text, so much of the checking
 * is about what survives the trip there and back.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tessaloom.MobileToolkit;
using Tessaloom.MobileToolkit.Ads;

namespace Tests.Framework.MobileToolkit;

public class SettingsTests
{
    [Scenario]
    public void TheAdTableReadsTheSameOnAFrenchMachine()
    {
        CultureInfo.CurrentCulture = new("fr-FR");
        using var stage = Stage.With();
        var settings = AdSettings.GetSettings()!;
        settings.SetSettings("m_Volume", 0.25f);
        settings.SetSettings("m_Day", DayOfWeek.Friday);
        // Red, green and blue become three digits each, and alpha is left out: 1 gives 255, 0
        // gives 000 and 0.5 gives 128. Reading back therefore returns 128/255, not 0.5.
        settings.SetSettings("tint", new Color(1, 0, 0.5f, 1));
        settings.SetSettings("flag", "true");
        // A French parser would take this as a quarter. It has to be refused, so the read logs an
        // error and returns the 7 passed in.
        settings.SetSettings("comma", "0,25");
        var platform = new ScriptedAds();
        AdSettings.LoadSettingsIntoObject(platform);

        Assert.Equal(("0.25", "255000128255"), (settings.m_Settings["m_Volume"], settings.m_Settings["tint"]));
        Assert.Equal((0.25f, DayOfWeek.Friday, null), (platform.m_Volume, platform.m_Day, platform.m_Key));
        Assert.Equal(new Color(1, 0, 128 / 255f, 1), settings.GetSettingsAsColor("tint", default));
        // Lower-case text reads as false, and the default of true is not used since the entry
        // exists.
        Assert.False(settings.GetSettingsAsBool("flag", true));
        Assert.Equal(7, settings.GetSettingsAsFloat("comma", 7));
        LogWatch.ExpectError("The entry comma is not a valid");
    }

    [Scenario]
    public void OlderPlacementsAreMigratedAndUnknownOnesFallBack()
    {
        Stage.EditSettings(
            "MTAdSettings",
                ("m_BannerPlacements_Android", JsonNode.Parse("""{ "keys": ["menu"], "values": ["abc"] }""")));
        using var stage = Stage.With();
        var settings = AdSettings.GetSettings()!;

        // The old table is empty after the move, and its one entry is found under the current
        // accessor.
        Assert.Empty(settings.GetOldPlacementDictionary(AdType.Banner));
        Assert.Equal("abc", settings.GetPlacementID(AdType.Banner, "menu"));
        Assert.Equal("edgewise-interstitial", settings.GetPlacementID(AdType.Interstitial, "menu"));
        Assert.Equal(
            "[AdSettings] Unexpected AdType",
            Assert.Throws<ArgumentException>(() => settings.GetDefaultPlacementName(AdType.FloatingSpace)).Message);
    }

    [Scenario]
    public void TheManifestListsEveryGroupAndSurvivesASave()
    {
        Stage.ChangeSettings("Tessaloom_LocalConfig.json", """
            { "Ads": { "MainPlatform": "A", "MediationPlatforms": ["B"] }, "SpecialAds": { "EnabledFeatures": ["D"] } }
            """);
        using var stage = Stage.With();
        var manifest = ToolkitConfig.Get()!;
        // Analytics is absent from the JSON, yet its group is an object that can be asked, not
        // null.
        Assert.False(manifest.IsFeatureEnabled("C") || manifest.Analytics.IsEnabled);

        manifest.Ads.AddMediationPlatform("C");
        Assert.True(manifest.IsFeatureEnabled("C"));
        // After saving, a forced Get still lacks C, while Reload brings it in. The two calls are
        // not interchangeable.
        ToolkitConfig.Save();
        Assert.False(ToolkitConfig.Get(forceReload: true)!.IsFeatureEnabled("C"));
        ToolkitConfig.Reload();
        Assert.Equal(["A", "B", "C", "D"], ToolkitConfig.Get()!.GetEnabledFeatures().Order());
    }
}
