using Engine.Storage;

namespace Tessaloom.MobileToolkit;

/// <summary>One of the files, shipped with the application, that configure the toolkit.</summary>
public abstract class MTSettingsFile : DataAsset
{
    /// <summary>
    /// Says what a part does without the settings of a resource name: as an error when there is no such file, and as
    /// a warning when there is one that could not be read, since the loader has logged that error already. So a file
    /// that is missing or damaged costs one error.
    /// </summary>
    public static void ReportGoingWithout(string resourcePath, string message)
    {
        if (Assets.IsIgnored(resourcePath))
            Debug.LogWarning(message);
        else
            Debug.LogError(message);
    }

    /// <summary>The settings under a resource name; none when the file is missing or malformed.</summary>
    /// <param name="assetPath">Where design-time tools keep the file. The running application ignores it.</param>
    protected static T? GetSettings<T>(string resourcePath, string assetPath) where T : MTSettingsFile =>
        Assets.Find<T>(resourcePath);
}
