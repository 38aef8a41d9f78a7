namespace Tessaloom.MobileToolkit.BuildSystem;

/// <summary>What kind of build this is, and its identity in the stores.</summary>
public class BuildSettings : MTSettingsFile
{
    public const string ASSETS_PATH = "Assets/TessaloomConfig/Resources/MTBuildSettings.asset";
    public const string RESOURCES_PATH = "MTBuildSettings";

    public bool AutomaticallyGenerateManifest = true;
    public bool AutomaticallyGenerateLink = true;
    public string ChineseProductName = "";
    public string InternationalBundleID = "";
    public string ChineseEngineServicesProjectID = "";

    /// <summary>A playtest build shows no ads, asks for no rating and has both consents.</summary>
    public bool IsPlaytestBuild;

    /// <summary>Whether the running build is a playtest. One without build settings is not.</summary>
    public static bool IsPlaytest => GetSettings()?.IsPlaytestBuild ?? false;

    public static BuildSettings? GetSettings() => GetSettings<BuildSettings>(RESOURCES_PATH, ASSETS_PATH);

    public string GetChineseBundleID() => InternationalBundleID + "cn";
}
