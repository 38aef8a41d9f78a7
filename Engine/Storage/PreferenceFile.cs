using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine.Storage;

/// <summary>
/// The file behind <see cref="Preferences"/>: one flat JSON object. Whenever a write is cut short, the old contents or
/// the new can be read back, and a file that cannot be read is kept for whoever may want to mend it.
/// </summary>
public sealed class PreferenceFile(string folder, IDisk disk)
{
    public const string NAME = "preferences.json";

    // People read this file and no browser does, so the markup and Base64 in it are left legible.
    private static readonly JsonWriterOptions s_Layout =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string m_Path = Path.Combine(folder, NAME);
    private readonly List<string> m_Unreadable = [];

    // Kept from one write to the next, so that saving the preferences during play makes no garbage.
    private readonly ArrayBufferWriter<byte> m_Contents = new();
    private Utf8JsonWriter? m_Json;

    private string BackupPath => field ??= m_Path + ".bak";

    private string DraftPath => field ??= m_Path + ".tmp";

    /// <summary>Whether a folder stands in the file's place, so that nothing can be written until it is moved away.</summary>
    public bool IsBlocked => disk.IsFolder(m_Path);

    private static string FolderInTheWay(string path) =>
        $"{Path.GetFileName(path)} is a folder, not a file: play goes on, unsaved, until it is moved away";

    // Said once: the saves go on.
    private bool m_HasWarnedOfBackup;

    /// <summary>The entries of the file, or else of its backup, or else none.</summary>
    public Dictionary<string, string> Read()
    {
        if (IsBlocked)
            Log.Error(FolderInTheWay(m_Path));

        // The backup is read even beside a file that can be: the next write would put another in its place.
        var entries = TryRead(m_Path);
        var backup = TryRead(BackupPath);
        try
        {
            SetAsideUnreadable();
        }
        catch (Exception exception) when (LocalDisk.IsRefusal(exception))
        {
            Log.Warning($"Unreadable preferences could not be set aside: {exception.Message}");
        }

        return entries ?? backup ?? [];
    }

    /// <exception cref="IOException">The disk is full or read-only; what was stored before is unharmed.</exception>
    public void Write(IReadOnlyDictionary<string, string> entries)
    {
        if (disk.IsFolder(m_Path))
            throw new IOException(FolderInTheWay(m_Path));

        // A folder that holds nothing is stepped around; one with something in it is not ours to remove.
        if (disk.IsFolder(DraftPath) && !disk.RemoveEmptyFolder(DraftPath))
            throw new IOException(FolderInTheWay(DraftPath));

        SetAsideUnreadable();
        disk.Write(DraftPath, Encode(entries));

        // The old file becomes the backup while it keeps its name, so that the name never stands empty.
        if (disk.Exists(m_Path) && HasRoomForBackup())
            disk.KeepCopy(m_Path, BackupPath);
        disk.Rename(DraftPath, m_Path);
    }

    /// <summary>
    /// Whether the old file can become the backup. Where a folder that holds something stands in the way, the new file
    /// replaces the old in one step all the same, and the backup waits for the folder to be moved away.
    /// </summary>
    private bool HasRoomForBackup()
    {
        if (!disk.IsFolder(BackupPath) || disk.RemoveEmptyFolder(BackupPath))
            return true;

        if (!m_HasWarnedOfBackup)
        {
            Log.Warning($"{Path.GetFileName(BackupPath)} is a folder, not a file: the preferences are saved with no "
                + "backup until it is moved away");
        }

        m_HasWarnedOfBackup = true;
        return false;
    }

    private Dictionary<string, string>? TryRead(string path)
    {
        // A folder holds no preferences to set aside; it has been reported.
        if (!disk.Exists(path) || disk.IsFolder(path))
            return null;

        try
        {
            return Decode(disk.Read(path));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException || LocalDisk.IsRefusal(fault))
        {
            Log.Warning($"{Path.GetFileName(path)} is unreadable and is being set aside: {fault.Message}");
            m_Unreadable.Add(path);
            return null;
        }
    }

    private void SetAsideUnreadable()
    {
        while (m_Unreadable is [string path, ..])
        {
            if (disk.Exists(path))
                disk.Rename(path, FreeNameFor(path));
            m_Unreadable.RemoveAt(0);
        }
    }

    private string FreeNameFor(string path) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable-{n}").First(name => !disk.Exists(name));

    private static Dictionary<string, string> Decode(byte[] contents)
    {
        // Read through a stream, which skips the byte-order mark that some text editors leave.
        using var document = JsonDocument.Parse(new MemoryStream(contents));
        var entries = new Dictionary<string, string>();
        foreach (var entry in document.RootElement.EnumerateObject())
            entries[entry.Name] = entry.Value.ToString();
        return entries;
    }

    private ReadOnlySpan<byte> Encode(IReadOnlyDictionary<string, string> entries)
    {
        m_Contents.ResetWrittenCount();
        var json = m_Json ??= new Utf8JsonWriter(m_Contents, s_Layout);
        json.Reset(m_Contents);
        json.WriteStartObject();

        // A dictionary is walked with its own enumerator, which is not boxed as that of the interface would be.
        if (entries is Dictionary<string, string> dictionary)
        {
            foreach (var (key, value) in dictionary)
                json.WriteString(key, value);
        }
        else
        {
            foreach (var (key, value) in entries)
                json.WriteString(key, value);
        }

        json.WriteEndObject();
        json.Flush();
        return m_Contents.WrittenSpan;
    }
}
