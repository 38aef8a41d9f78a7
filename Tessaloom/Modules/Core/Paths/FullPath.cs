namespace Tessaloom.Core;

/// <summary>An absolute path in the file system, where the asset root is the application's data folder.</summary>
public sealed class FullPath(string path) : QXWPath(path)
{
    public static implicit operator FullPath(string path) => new(path);

    public ShortPath ToShortPath() => WithRoot("");

    public AssetPath ToAssetPath() => WithRoot(ASSETS);

    private string WithRoot(string root)
    {
        string rooted = m_Path.Replace(DataFolder, root);
        return rooted is ['/' or '\\', .. var rest] ? rest : rooted;
    }
}
