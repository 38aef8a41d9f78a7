namespace Tessaloom.DataAssetSuite;

/// <summary>Where to find an asset that is not loaded until it is asked for.</summary>
public class LoadOnDemandInfo(string editorGUID, string resourcePath)
{
    public string EditorGUID = editorGUID;
    public string ResourcePath = resourcePath;
}
