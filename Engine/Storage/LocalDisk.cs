using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>The computer's own file system.</summary>
public sealed class LocalDisk : IDisk
{
    /// <summary>Whether an exception is the disk saying no, and not a fault of the program.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public bool Exists(string path) => Path.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public bool RemoveEmptyFolder(string path)
    {
        try
        {
            // Removes a folder only when it holds nothing, and never what a link points to.
            if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null } folder)
                folder.Delete(recursive: false);
            return !Path.Exists(path);
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return false;
        }
    }

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> contents) => WriteAnew(path, contents);

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// Makes a file anew and returns once its bytes would survive a power cut. Whatever file or link had its name is
    /// removed first, and the file is created, never opened, so that nothing outside is written through a link.
    /// </summary>
    public static void WriteAnew(string path, ReadOnlySpan<byte> contents)
    {
        if (LinuxFile.TryWrite(path, contents))
            return;

        using var file = Create(path);
        RandomAccess.Write(file, contents, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>
    /// Removes a link that has the name of a file about to be opened: a symbolic link, or a file that has another name
    /// elsewhere. What is opened there next is then a file of the application's own.
    /// </summary>
    public static void ReplaceLink(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null || (file.Exists && LinuxFile.IsLinkedElsewhere(path)))
            file.Delete();
    }

    // The folder is made only when it is found missing, which spares the usual write the work of looking.
    private static SafeFileHandle Create(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }

        return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }
}
