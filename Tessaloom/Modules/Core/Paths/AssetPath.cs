namespace Tessaloom.Core;

/// <summary>A path that begins with the asset root's name: Assets/Tessaloom/Modules.</summary>
public sealed class AssetPath : QXWPath
{
    public AssetPath(string path) : base(path)
    {
        if (!StartsAtAssets(path))
            throw new ArgumentException("Invalid AssetPath exception: doesn't start with Assets");
    }

    private string BelowRoot => m_Path[(ASSETS.Length + 1)..];

    public static implicit operator AssetPath(string path) => new(path);

    public ShortPath ToShortPath() => BelowRoot;

    public FullPath ToFullPath() => Path.Combine(DataFolder, BelowRoot);
}
