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

    private readonly string m_Path;
    private readonly Func<DateTimeOffset> m_Now;
    private readonly Lock m_Lock = new();
    private bool m_IsWriting;

    public LogFile(string folder, Func<DateTimeOffset> now)
    {
        (m_Path, m_Now) = (Path.Combine(folder, NAME), now);
        Log.Written += Append;
    }

    public void Dispose() => Log.Written -= Append;

    /// <summary>
    /// Adds an entry to the log of a folder that another process holds, without harm to that log: in one step at its
    /// end, never through a link, never cutting it, never making it, and only while it stays within its limit.
    /// </summary>
    public static void AddForOwner(string folder, LogEntry entry, DateTimeOffset now)
    {
        try
        {
            DataFile.AppendWithin(
                Path.Combine(folder, NAME), Encoding.UTF8.GetBytes(Line(entry, now)), MOST_BYTES, holdsFolder: false);
        }
        catch (Exception exception) when (LocalDisk.IsRefusal(exception))
        {
            // The owner's log is its own: this copy says the same on its own output.
        }
    }

    private static string Line(LogEntry entry, DateTimeOffset now)
    {
        string text = entry.ToString();
        var shortened = text.AsSpan(0, Math.Min(text.Length, MOST_CHARACTERS_AN_ENTRY));
        return string.Create(CultureInfo.InvariantCulture, $"{now:yyyy-MM-dd HH:mm:ss.fff} {shortened}\n");
    }

    // Opened for each entry: entries are few, none is lost in a crash, and the file may be deleted at any time.
    private void Append(LogEntry entry)
    {
        byte[] line = Encoding.UTF8.GetBytes(Line(entry, m_Now()));
        lock (m_Lock)
        {
            // What the gate logs while it decides for an entry goes to the other listeners only.
            if (m_IsWriting)
                return;

            m_IsWriting = true;
            try
            {
                DataFile.AppendWithin(m_Path, line, MOST_BYTES, holdsFolder: true);
            }
            catch (Exception exception) when (LocalDisk.IsRefusal(exception))
            {
                // There is nowhere left to report that the log cannot be written.
            }
            finally
            {
                m_IsWriting = false;
            }
        }
    }
}
