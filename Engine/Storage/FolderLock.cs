namespace Engine.Storage;

/// <summary>
/// Keeps a data folder for one process at a time: two copies of an application on one folder would each write the
/// record that it read, over whatever the other had stored since. The lock is on the folder itself, which needs no
/// right to write and no file that can be deleted, replaced or made unwritable; the system lets go of it when the
/// process ends, however it ends, so that a killed copy leaves nothing stale behind. Before each write the folder's
/// name is checked to lead still to the folder held: one found missing is made again and held before anything goes
/// into it, and one that another process holds is written no more.
/// </summary>
public sealed class FolderLock : IDisposable
{
    /// <summary>
    /// The file that the copies of earlier versions lock: it is still held, so that one of them started beside this
    /// copy finds the folder taken, and this copy finds it taken by one of them.
    /// </summary>
    public const string NAME = "lock";

    private readonly string m_Folder;
    private readonly string m_Given;
    private readonly byte[]? m_Name;
    private readonly byte[]? m_OldStyleName;
    private readonly Lock m_Lock = new();
    private int m_Held = -1;
    private int m_OldStyle = -1;
    private LinuxFolder.Identity m_Identity;
    private LinuxFolder.Identity m_Seen;
    private bool m_Lost;
    private bool m_Refused;
    private FileStream? m_Stream;

    private FolderLock(string folder)
    {
        m_Given = Path.TrimEndingDirectorySeparator(folder);
        m_Folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        m_Name = LinuxFolder.Name(m_Folder);
        m_OldStyleName = LinuxFolder.Name(Path.Combine(m_Folder, NAME));
    }

    /// <summary>Whether another process holds the folder, which this one has then not touched.</summary>
    public bool IsHeldElsewhere { get; private set; }

    /// <summary>Why nothing can be stored in the folder, when the folder is not another copy's.</summary>
    public string? Refusal { get; private set; }

    /// <summary>
    /// Tells, from whichever thread is writing, why the folder has been given up while the application runs: it has
    /// been made again or replaced and another process holds it now, or something that is no folder has its name.
    /// </summary>
    public event Action<string>? Lost;

    /// <summary>Takes the folder, made when missing; when another process holds it, nothing in it is touched.</summary>
    public static FolderLock Take(string folder)
    {
        var ownership = new FolderLock(folder);
        if (!LinuxFolder.IsAvailable || ownership.m_Name is null || ownership.m_OldStyleName is null)
        {
            ownership.TakeElsewhere();
            return ownership;
        }

        lock (ownership.m_Lock)
        {
            switch (ownership.Hold())
            {
                case Outcome.Held:
                    int refused = LinuxFolder.MayWriteIn(ownership.m_Name);
                    if (refused != 0)
                    {
                        ownership.Refusal = $"The data folder {ownership.m_Folder} cannot be written "
                            + $"({LinuxFolder.Describe(refused)}): play goes on, unsaved";
                    }

                    break;
                case Outcome.HeldElsewhere:
                    ownership.IsHeldElsewhere = true;
                    break;
                case Outcome.Refused refusal:
                    ownership.Refusal = refusal.Why;
                    break;
            }
        }

        return ownership;
    }

    /// <summary>
    /// Whether a file may be written into a folder now, which exists when it may: in the data folder, only while this
    /// process holds it. Made for <see cref="WriteGate.Decider"/>.
    /// </summary>
    public bool Allows(string folder)
    {
        var trimmed = Path.TrimEndingDirectorySeparator(folder.AsSpan());
        if ((IsIn(trimmed, m_Given) ?? IsIn(trimmed, m_Folder)) is { } itself && m_Name is not null
            && LinuxFolder.IsAvailable)
        {
            if (!Keeps())
                return false;
            if (itself)
                return true;
        }

        Directory.CreateDirectory(folder);
        return true;
    }

    /// <summary>The process that holds the folder, when another does, as the system lists its locks.</summary>
    /// <returns>None where the system does not say, or the folder was let go of meanwhile.</returns>
    public int? FindHolder()
    {
        if (!IsHeldElsewhere || m_Seen.Number == 0)
            return null;

        // Each line is as in "1: FLOCK  ADVISORY  WRITE 4242 08:02:1234567 0 EOF", the device in hexadecimal.
        string file = $"{m_Seen.Device >> 32:x2}:{m_Seen.Device & 0xFFFFFFFF:x2}:{m_Seen.Number}";
        try
        {
            foreach (string line in File.ReadLines("/proc/locks"))
            {
                string[] fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (fields is [_, "FLOCK", _, "WRITE", string holder, string locked, ..] && locked == file
                    && int.TryParse(holder, out int process))
                {
                    return process;
                }
            }
        }
        catch (Exception exception) when (LocalDisk.IsRefusal(exception))
        {
        }

        return null;
    }

    /// <summary>Whether a folder is the data folder itself, or else one inside it; none when it is neither.</summary>
    private static bool? IsIn(ReadOnlySpan<char> folder, string data) =>
        !folder.StartsWith(data, StringComparison.Ordinal) ? null
        : folder.Length == data.Length ? true
        : folder[data.Length] == Path.DirectorySeparatorChar ? false
        : null;

    public void Dispose()
    {
        lock (m_Lock)
        {
            LinuxFolder.Close(m_Held);
            LinuxFolder.Close(m_OldStyle);
            (m_Held, m_OldStyle) = (-1, -1);
            m_Stream?.Dispose();
        }
    }

    /// <summary>
    /// Whether the folder's name still leads to the folder held, or to one made again, or first made, and held now.
    /// One that another process holds is given up for good: this copy's record would undo what that one stores.
    /// </summary>
    private bool Keeps()
    {
        string? lost = null;
        lock (m_Lock)
        {
            if (m_Lost)
                return false;
            if (m_Held >= 0 && LinuxFolder.Identify(m_Name!, out var now) == 0 && now == m_Identity)
                return true;

            switch (Hold())
            {
                case Outcome.Held:
                    m_Refused = false;
                    return true;
                case Outcome.HeldElsewhere:
                    m_Lost = true;
                    lost = $"The data folder {m_Folder} was replaced or made again, and another copy holds it now: "
                        + "this copy writes nothing more there, and plays on unsaved";
                    break;
                case Outcome.Refused refusal when !m_Refused && Refusal is null:
                    lost = refusal.Why;
                    break;
            }

            m_Refused = true;
        }

        if (lost is not null)
            Lost?.Invoke(lost);
        return false;
    }

    /// <summary>
    /// Makes the folder when missing and takes it, and the file that earlier versions lock with it; lets go of what was
    /// held before only once the new folder is held.
    /// </summary>
    private Outcome Hold()
    {
        try
        {
            Directory.CreateDirectory(m_Folder);
        }
        catch (Exception exception) when (LocalDisk.IsRefusal(exception))
        {
            return new Outcome.Refused(File.Exists(m_Folder)
                ? $"{m_Folder} is a file, not a folder: play goes on, unsaved, until it is moved away"
                : $"The data folder {m_Folder} cannot be made ({exception.Message}): play goes on, unsaved");
        }

        int folder = LinuxFolder.Open(m_Name!, out int error);
        if (folder < 0)
            return new Outcome.Refused($"The data folder {m_Folder} cannot be opened ({LinuxFolder.Describe(error)}): "
                + "play goes on, unsaved");

        var identity = m_Seen = LinuxFolder.Identify(folder);
        if (!identity.IsFolder)
        {
            LinuxFolder.Close(folder);
            return new Outcome.Refused(
                $"{m_Folder} is a file, not a folder: play goes on, unsaved, until it is moved away");
        }

        error = LinuxFolder.Lock(folder);
        if (error != 0)
        {
            LinuxFolder.Close(folder);
            return error == LinuxFolder.WOULD_WAIT
                ? new Outcome.HeldElsewhere()
                : new Outcome.Refused($"The data folder {m_Folder} cannot be locked against a second copy "
                    + $"({LinuxFolder.Describe(error)}): play goes on, unsaved");
        }

        int oldStyle = TakeOldStyle(out bool heldElsewhere);
        if (heldElsewhere)
        {
            LinuxFolder.Close(folder);
            return new Outcome.HeldElsewhere();
        }

        LinuxFolder.Close(m_Held);
        LinuxFolder.Close(m_OldStyle);
        (m_Held, m_OldStyle, m_Identity) = (folder, oldStyle, identity);
        return new Outcome.Held();
    }

    /// <summary>
    /// Takes the lock on the file that earlier versions lock, made when missing. Only another process holding it
    /// counts: a file that cannot be made or opened, or a folder in its place, takes nothing from the folder's lock.
    /// A link in its place is removed, never followed.
    /// </summary>
    /// <returns>The open file, or -1.</returns>
    private int TakeOldStyle(out bool heldElsewhere)
    {
        heldElsewhere = false;
        int file = LinuxFolder.OpenOrMake(m_OldStyleName!, out int error);
        if (file < 0 && error == LinuxFolder.A_LINK)
        {
            LinuxFolder.Unlink(m_OldStyleName!);
            file = LinuxFolder.OpenOrMake(m_OldStyleName!, out _);
        }

        if (file < 0)
            return -1;
        heldElsewhere = LinuxFolder.Lock(file) == LinuxFolder.WOULD_WAIT;
        if (heldElsewhere)
        {
            LinuxFolder.Close(file);
            return -1;
        }

        return file;
    }

    /// <summary>Elsewhere the system's own sharing rules keep a file open by one process at a time.</summary>
    private void TakeElsewhere()
    {
        string path = Path.Combine(m_Folder, NAME);
        try
        {
            Directory.CreateDirectory(m_Folder);
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            m_Stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path) && exception is not DirectoryNotFoundException)
        {
            IsHeldElsewhere = true;
        }
        catch (Exception exception) when (LocalDisk.IsRefusal(exception))
        {
            Refusal = $"The data folder {m_Folder} cannot be written ({exception.Message}): play goes on, unsaved";
        }
    }

    private abstract record Outcome
    {
        public sealed record Held : Outcome;

        public sealed record HeldElsewhere : Outcome;

        public sealed record Refused(string Why) : Outcome;
    }
}
