using System.Reflection;
using Engine.Storage;

namespace Tessaloom.DataAssetSuite;

/// <summary>A data asset whose heavy fields stay empty until asked for; see <see cref="LoadOnDemand"/>.</summary>
public class DataAssetExtended : DataAsset
{
    private const string RESOURCES = "Resources/";

    public string FileName = "";

    /// <summary>Assets/Skins/Resources/Red/Sword.asset as Red/Sword. A path outside Resources stays as it is.</summary>
    public static string AssetToResourcePath(string path)
    {
        if (path.Split(RESOURCES, 2) is not [_, string below])
            return path;
        return below.LastIndexOf('.') is >= 0 and var dot ? below[..dot] : below;
    }

    /// <param name="fieldName">The field to fill, or null for all.</param>
    /// <param name="async">Whether to fill it at the start of the next frame, and not now.</param>
    public void Load(string? fieldName, bool async)
    {
        foreach (var (marked, target) in FieldsOnDemand(fieldName))
        {
            if (marked.GetValue(this) is not LoadOnDemandInfo info)
                continue;

            if (async)
                Assets.Request(info.ResourcePath, target.FieldType, asset => target.SetValue(this, asset));
            else
                target.SetValue(this, Assets.Find(info.ResourcePath, target.FieldType));
        }
    }

    /// <param name="fieldName">The field to empty, or null for all.</param>
    public void Unload(string? fieldName)
    {
        foreach (var (_, target) in FieldsOnDemand(fieldName))
            target.SetValue(this, null);
    }

    private IEnumerable<(FieldInfo Marked, FieldInfo Target)> FieldsOnDemand(string? fieldName)
    {
        var type = GetType();
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (field.GetCustomAttribute<LoadOnDemand>()?.FieldName is { } name && name == (fieldName ?? name))
                yield return (field, type.GetField(name) ?? throw new MissingFieldException(type.Name, name));
        }
    }
}
