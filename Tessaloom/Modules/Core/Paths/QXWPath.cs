namespace Tessaloom.Core;

/// <summary>A path whose type says what it is relative to, so that one kind is never taken for another.</summary>
public abstract class QXWPath(string path)
{
    private protected const string ASSETS = "Assets";

    private const string RESOURCES = "Resources/";

    protected readonly string m_Path = path;

    public string FileNameWithoutExtensions => Path.GetFileNameWithoutExtension(m_Path);

    public string FileName => Path.GetFileName(m_Path);

    public string DirectoryName => Path.GetDirectoryName(m_Path) ?? "";

    /// <summary>The name that a file anywhere below a Resources folder is loaded by.</summary>
    public string ResourcePath => m_Path.Contains(RESOURCES)
        ? FileNameWithoutExtensions
        : throw new InvalidOperationException(
            "Cannot cast to ResourcePath, there's no occurence of Resources in the path");

    private protected static string DataFolder => App.Host.DataFolder;

    private protected static bool StartsAtAssets(string path) => path.StartsWith(ASSETS, StringComparison.Ordinal);

    public static implicit operator string(QXWPath path) => path.m_Path;

    public override string ToString() => m_Path;
}
