using Engine.Storage;

namespace Tessaloom.MobileToolkit;

/// <summary>One of the files, shipped with the application, that configure the toolkit.</summary>
public abstract class MTSettingsFile : DataAsset
{
    /// <summary>The settings under a resource name; none when the file is missing or malformed.</summary>
    /// <param name="assetPath">Where design-time tools keep the file. The running application ignores it.</param>
    protected static T? GetSettings<T>(string resourcePath, string assetPath) where T : MTSettingsFile =>
        Assets.Find<T>(resourcePath);
}
