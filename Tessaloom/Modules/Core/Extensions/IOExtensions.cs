using System.Text.RegularExpressions;

namespace Tessaloom.Core;

/// <summary>Copies folders for the framework's tooling.</summary>
public static partial class IOExtensions
{
    private const string SIDECAR = ".meta";

    [GeneratedRegex("guid: [0-9a-f]+")]
    private static partial Regex Identifier { get; }

    /// <summary>Copies a folder and all below it, over any files already there. The source is never changed.</summary>
    /// <param name="generateNewGUIDS">Whether the copied sidecar files get identifiers of their own.</param>
    public static void Copy(this DirectoryInfo source, string destination, bool generateNewGUIDS)
    {
        string within = Path.GetRelativePath(source.FullName, destination);
        if (!Path.IsPathRooted(within) && within.Split(Path.DirectorySeparatorChar)[0] != "..")
            throw new ArgumentException("A folder cannot be copied into itself.", nameof(destination));

        var files = source.GetFiles();
        Directory.CreateDirectory(destination);
        foreach (var file in files)
        {
            string copy = Path.Combine(destination, file.Name);
            if (generateNewGUIDS && file.Extension == SIDECAR)
                File.WriteAllText(copy, WithNewIdentifiers(File.ReadAllText(file.FullName)));
            else
                file.CopyTo(copy, overwrite: true);
        }

        foreach (var folder in source.GetDirectories())
            folder.Copy(Path.Combine(destination, folder.Name), generateNewGUIDS);
    }

    private static string WithNewIdentifiers(string sidecar) =>
        Identifier.Replace(sidecar, _ => $"guid: {Guid.NewGuid():N}");
}
