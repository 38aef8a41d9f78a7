namespace Engine.Storage;

/// <summary>The computer's own file system, written by way of <see cref="DataFile"/>.</summary>
public sealed class LocalDisk : IDisk
{
    /// <summary>Whether an exception is the disk saying no, and not a fault of the program.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public bool Exists(string path) => Path.Exists(path);

    public bool IsFolder(string path) => Directory.Exists(path);

    public bool RemoveEmptyFolder(string path) => DataFile.RemoveEmptyFolder(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> contents) => DataFile.WriteAnew(path, contents);

    public void KeepCopy(string path, string copy) => DataFile.KeepCopy(path, copy);

    public void Rename(string from, string to) => DataFile.Rename(from, to);
}
