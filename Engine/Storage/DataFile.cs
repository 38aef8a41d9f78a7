namespace Engine.Storage;

/// <summary>
/// The one way that the application writes a file. Each write first asks <see cref="WriteGate"/> whether its folder
/// may be written now, and is refused as the disk's own refusals are when not. No write follows a link: a file is
/// made anew in place of whatever had its name, or opened without following a link and checked as opened, so that
/// a link put in its place, even between a look and an open, leaves what it points to as it was. Where the system's
/// own calls cannot be made, the usual calls do what they can of the same.
/// </summary>
public static class DataFile
{
    private const string DRAFT = ".tmp";

    // The folder of the last path, kept so that a write in the usual folder makes no garbage to name it.
    private static string? s_Folder;

    /// <summary>
    /// Makes a file anew, in place of whatever file or link had its name, and returns once its bytes would survive a
    /// power cut. A file cut short by a refusal is removed.
    /// </summary>
    /// <exception cref="IOException">The gate or the disk refused.</exception>
    public static void WriteAnew(string path, ReadOnlySpan<byte> contents)
    {
        Admit(path);
        if (LinuxFile.TryWriteAnew(path, contents))
            return;

        File.Delete(path);
        using var file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        RandomAccess.Write(file, contents, fileOffset: 0);
        RandomAccess.FlushToDisk(file);
    }

    /// <summary>
    /// Replaces a file's contents in one step: they are written to a draft beside it, which is then renamed over it.
    /// Whenever the process or the power is cut, the old contents or the new stand under the file's name.
    /// </summary>
    /// <exception cref="IOException">The gate or the disk refused; the old contents are unharmed.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        string draft = path + DRAFT;
        WriteAnew(draft, contents);
        Rename(draft, path);
    }

    /// <summary>
    /// Renames a file or a link in one step, over whatever has the new name, and returns once the change would survive
    /// a power cut.
    /// </summary>
    /// <exception cref="IOException">The gate or the disk refused.</exception>
    public static void Rename(string from, string to)
    {
        Admit(to);
        if (!LinuxFile.TryRename(from, to))
            File.Move(from, to, overwrite: true);
    }

    /// <summary>
    /// Gives a copy the contents of a file that is never written in place, in place of whatever file or link had the
    /// copy's name: a second name of the same file where the disk has them, which costs no writing, or else a copy.
    /// </summary>
    /// <exception cref="IOException">The gate or the disk refused.</exception>
    public static void KeepCopy(string path, string copy)
    {
        Admit(copy);
        if (!LinuxFile.TryLink(path, copy))
            WriteAnew(copy, File.ReadAllBytes(path));
    }

    /// <summary>Removes a file or a link, never what a link points to. One already gone is fine.</summary>
    /// <exception cref="IOException">The gate or the disk refused.</exception>
    public static void Delete(string path)
    {
        Admit(path);
        if (!LinuxFile.TryRemove(path))
            File.Delete(path);
    }

    /// <summary>Removes a folder that holds nothing, never what a link points to.</summary>
    /// <returns>Whether nothing now stands in its place.</returns>
    public static bool RemoveEmptyFolder(string path)
    {
        try
        {
            Admit(path);
            if (new DirectoryInfo(path) is { Exists: true, LinkTarget: null } folder)
                folder.Delete(recursive: false);
            return !Path.Exists(path);
        }
        catch (Exception exception) when (LocalDisk.IsRefusal(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Adds bytes at the end of a file, in one step; the file is made when missing, and a link, or a file with another
    /// name elsewhere, in its place is replaced by a file of its own.
    /// </summary>
    /// <returns>The length of the file after.</returns>
    /// <exception cref="IOException">The gate or the disk refused.</exception>
    public static long Append(string path, ReadOnlySpan<byte> bytes)
    {
        Admit(path);
        long length = LinuxFile.TryAppend(path, bytes);
        if (length >= 0)
            return length;

        ReplaceLink(path);
        using var file = File.OpenHandle(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        long end = RandomAccess.GetLength(file);
        RandomAccess.Write(file, bytes, end);
        return end + bytes.Length;
    }

    /// <summary>
    /// Adds a line at the end of a file that never outgrows a bound. The folder's holder makes the file when missing,
    /// replaces a link in its place, and when the line would not fit, keeps only the whole lines of the file's newer
    /// half. A process that does not hold the folder, which the gate speaks for, asks no gate and harms nothing there:
    /// it adds the line only to a plain file of the folder's own that is already there, and only where the line fits.
    /// </summary>
    /// <exception cref="IOException">The gate or the disk refused.</exception>
    public static void AppendWithin(string path, ReadOnlySpan<byte> line, long mostBytes, bool holdsFolder)
    {
        if (holdsFolder)
            Admit(path);
        if (LinuxFile.TryAppendWithin(path, line, mostBytes, holdsFolder))
            return;

        if (holdsFolder)
            ReplaceLink(path);
        else if (new FileInfo(path) is not { Exists: true, LinkTarget: null })
            return;

        var mode = holdsFolder ? FileMode.OpenOrCreate : FileMode.Open;
        using var file = File.Open(path, mode, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (file.Length + line.Length > mostBytes)
        {
            if (!holdsFolder)
                return;
            KeepNewerHalf(file, mostBytes);
        }

        file.Seek(0, SeekOrigin.End);
        file.Write(line);
    }

    /// <exception cref="IOException">The gate refused.</exception>
    private static void Admit(string path)
    {
        var folder = Path.GetDirectoryName(path.AsSpan());
        string? named = s_Folder;
        if (named is null || !folder.SequenceEqual(named))
            s_Folder = named = folder.ToString();
        if (!WriteGate.Allows(named))
            throw new IOException($"Nothing may be written into {named} now");
    }

    private static void ReplaceLink(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is not null || (file.Exists && LinuxFile.IsLinkedElsewhere(path)))
            file.Delete();
    }

    private static void KeepNewerHalf(FileStream file, long mostBytes)
    {
        byte[] newer = new byte[Math.Min(file.Length, mostBytes / 2)];
        file.Seek(-newer.Length, SeekOrigin.End);
        file.ReadExactly(newer);
        file.SetLength(0);
        file.Write(newer.AsSpan(newer.AsSpan().IndexOf((byte)'\n') + 1));
    }
}
