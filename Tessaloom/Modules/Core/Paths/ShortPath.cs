namespace Tessaloom.Core;

/// <summary>A path below the asset root, without the root's name: Tessaloom/Modules.</summary>
public sealed class ShortPath : QXWPath
{
    public ShortPath(string path) : base(path)
    {
        if (StartsAtAssets(path))
            throw new ArgumentException("Invalid ShortPath exception: should not start with Assets");
    }

    public static implicit operator ShortPath(string path) => new(path);

    public FullPath ToFullPath() => Path.Combine(DataFolder, m_Path);

    public AssetPath ToAssetPath() => Path.Combine(ASSETS, m_Path);
}
