using Microsoft.Win32.SafeHandles;

namespace Engine.Storage;

/// <summary>The computer's own file system.</summary>
public sealed class LocalDisk : IDisk
{
    /// <summary>Whether an exception is the disk saying no, and not a fault of the program.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public bool Exists(string path) => Path.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> contents)
    {
        if (LinuxFile.TryWrite(path, contents))
            return;

        using var file = Create(path);
        RandomAccess.Write(file, contents, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    // The folder is made only when it is found missing, which spares the usual write the work of looking.
    private static SafeFileHandle Create(string path)
    {
        try
        {
            return File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.None);
        }
        catch (DirectoryNotFoundException)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return File.OpenHandle(path, FileMode.Create, FileAccess.Write, FileShare.None);
        }
    }
}
