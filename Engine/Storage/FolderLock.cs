namespace Engine.Storage;

/// <summary>
/// Keeps a data folder for one process at a time: two copies of an application on one folder would each write the
/// record that it read, over whatever the other had stored since. The lock is on a file in the folder, and the system
/// lets go of it when the process ends, however it ends, so that a killed copy leaves nothing stale behind.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string NAME = "lock";

    private readonly int m_File = -1;
    private readonly FileStream? m_Stream;

    private FolderLock(int file, FileStream? stream) => (m_File, m_Stream) = (file, stream);

    /// <summary>Whether another process holds the folder.</summary>
    public bool IsHeldElsewhere { get; private init; }

    /// <summary>Why the folder could not be locked, when it could not for another reason than another copy.</summary>
    public string? Refusal { get; private init; }

    /// <summary>Takes the folder, made when missing; when another process holds it, nothing in it is touched.</summary>
    public static FolderLock Take(string folder)
    {
        string path = Path.Combine(folder, NAME);
        try
        {
            Directory.CreateDirectory(folder);
            switch (LinuxFile.TryLock(path, out int file))
            {
                case true:
                    return new(file, null);
                case false:
                    return new(-1, null) { IsHeldElsewhere = true };
            }

            // Elsewhere the system's own sharing rules keep a file open by one process at a time.
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new(-1, stream);
        }
        catch (IOException exception) when (File.Exists(path) && exception is not DirectoryNotFoundException)
        {
            return new(-1, null) { IsHeldElsewhere = true };
        }
        catch (Exception exception) when (LocalDisk.IsRefusal(exception))
        {
            return new(-1, null) { Refusal = exception.Message };
        }
    }

    public void Dispose()
    {
        if (m_File >= 0)
            LinuxFile.Release(m_File);
        m_Stream?.Dispose();
    }
}
