namespace Tessaloom.Core;

/// <summary>The framework's fixed folders.</summary>
public static class QXWPaths
{
    public static readonly ShortPath BASE = "Tessaloom/";
    public static readonly ShortPath MODULES = "Tessaloom/Modules";
    public static readonly ShortPath TEMPLATES = "Tessaloom/Templates";
    public static readonly ShortPath WIDGETS = "Tessaloom/Widgets";
    public static readonly ShortPath THIRD_PARTY = "Tessaloom/ThirdPartyAssets";
    public static readonly ShortPath PLUGINS = "Tessaloom/Plugins";
    public static readonly ShortPath ACTIVE_PLUGINS = "Tessaloom/Plugins/Active";
    public static readonly ShortPath DEPRECATED = "TessaloomDeprecated/";
    public static readonly ShortPath SCRIPTS = "Scripts/";

    public static ShortPath GetPluginsPlatformDirectory(QXWBuildPlatform platform) =>
        Path.Combine(PLUGINS, platform.ToString());

    public static ShortPath GetModuleDirectory(string module) => Path.Combine(MODULES, module);
}
