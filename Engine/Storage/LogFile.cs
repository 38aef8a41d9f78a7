using System.Globalization;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// Keeps the log in a file of a folder until it is disposed of. The file never outgrows its limit: when it is full,
/// its older half goes. A disk that refuses loses the entry and nothing else.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string NAME = "log.txt";
    public const int MOST_BYTES = 512 * 1024;

    private const int MOST_CHARACTERS_AN_ENTRY = 16 * 1024;

    private readonly string m_Folder;
    private readonly Func<DateTimeOffset> m_Now;
    private readonly Lock m_Lock = new();

    public LogFile(string folder, Func<DateTimeOffset> now)
    {
        (m_Folder, m_Now) = (folder, now);
        Log.Written += Append;
    }

    public void Dispose() => Log.Written -= Append;

    /// <summary>
    /// Adds an entry to the log of a folder that another process holds, without harm to that log: in one step at its
    /// end, never through a link, never cutting it, and never making it.
    /// </summary>
    public static void AddForOwner(string folder, LogEntry entry, DateTimeOffset now) =>
        LinuxFile.TryAppend(Path.Combine(folder, NAME), Encoding.UTF8.GetBytes(Line(entry, now)));

    private static string Line(LogEntry entry, DateTimeOffset now)
    {
        string text = entry.ToString();
        var shortened = text.AsSpan(0, Math.Min(text.Length, MOST_CHARACTERS_AN_ENTRY));
        return string.Create(CultureInfo.InvariantCulture, $"{now:yyyy-MM-dd HH:mm:ss.fff} {shortened}\n");
    }

    private void Append(LogEntry entry)
    {
        string line = Line(entry, m_Now());
        try
        {
            lock (m_Lock)
                Append(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception exception) when (LocalDisk.IsRefusal(exception))
        {
            // There is nowhere left to report that the log cannot be written.
        }
    }

    // Opened for each entry: entries are few, none is lost in a crash, and the file may be deleted at any time.
    private void Append(byte[] line)
    {
        Directory.CreateDirectory(m_Folder);
        string path = Path.Combine(m_Folder, NAME);

        // The log is cut and written in place, so a link in its place would have a file outside the folder changed.
        LocalDisk.ReplaceLink(path);
        using var file = File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (file.Length + line.Length > MOST_BYTES)
            KeepNewerHalf(file);
        file.Seek(0, SeekOrigin.End);
        file.Write(line);
    }

    private static void KeepNewerHalf(FileStream file)
    {
        byte[] newest = new byte[MOST_BYTES / 2];
        file.Seek(-newest.Length, SeekOrigin.End);
        file.ReadExactly(newest);
        file.SetLength(0);
        file.Write(newest.AsSpan(newest.IndexOf((byte)'\n') + 1));
    }
}
