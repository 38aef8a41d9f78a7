using Engine.Storage;

namespace Tessaloom.JSONFiles;

/// <summary>Reads an object's stored fields from a JSON asset, and writes them to a file.</summary>
public static class JSONUtils
{
    /// <summary>Gives the default when the asset is missing, and for any path that is not a resource's.</summary>
    public static T? ParseAsset<T>(string path, bool isResourcePath) =>
        isResourcePath && Assets.Find<TextAsset>(path) is { } asset ? ParseText<T>(asset.Text) : default;

    public static T ParseText<T>(string text) => Json.Load<T>(text);

    public static void Serialize<T>(T manifest, string path, bool prettyPrint) where T : notnull
    {
        string text = Json.Save(manifest, prettyPrint);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllText(path, text);
    }
}
