using System.Runtime.InteropServices;
using System.Text;

namespace Tests.Support;

/// <summary>
/// A terminal for the game to be started from, as a player does, which can be closed under it: the system then hangs
/// up on the game. What the game writes to it is read and dropped as it comes, so that a full terminal never holds it.
/// </summary>
public sealed class Terminal : IDisposable
{
    private const int READ_AND_WRITE = 0x2, NOT_CONTROLLING = 0x100, CLOSE_ON_EXEC = 0x80000, CAN_READ = 0x1, POLL_MS = 50;

    private readonly int m_Master;
    private readonly Thread m_Reader;
    private volatile bool m_Closing;
    private bool m_Closed;

    public Terminal()
    {
        // Kept from the game, which would otherwise hold the terminal open after it is closed here.
        m_Master = OpenMaster(READ_AND_WRITE | NOT_CONTROLLING | CLOSE_ON_EXEC);
        Assert.True(m_Master >= 0 && Grant(m_Master) == 0 && Unlock(m_Master) == 0, "No terminal could be opened.");
        var name = new byte[256];
        Assert.Equal(0, NameOf(m_Master, name, name.Length));
        Path = Encoding.UTF8.GetString(name, 0, Array.IndexOf(name, (byte)0));
        m_Reader = new Thread(Drain) { IsBackground = true, Name = "Terminal" };
        m_Reader.Start();
    }

    /// <summary>The device that the game's side of the terminal is.</summary>
    public string Path { get; }

    /// <summary>
    /// The command that starts a program in a session of its own on this terminal, its input and output on it, the
    /// program's path added as its last argument: as <see cref="GameProcess.Start"/> takes it.
    /// </summary>
    public string[] Under => ["sh", "-c", "exec setsid --ctty \"$1\" <>\"$0\" >&0 2>&0", Path];

    /// <summary>Closes the terminal, as when its window is closed: the system hangs up on the session on it.</summary>
    public void Close()
    {
        if (m_Closed)
            return;
        m_Closed = true;
        m_Closing = true;
        m_Reader.Join();
        CloseMaster(m_Master);
    }

    public void Dispose() => Close();

    // Polls rather than blocks, since a read under way would keep the terminal open after it is closed.
    private void Drain()
    {
        var buffer = new byte[4096];
        var poll = new PollEntry { File = m_Master, Events = CAN_READ };
        while (!m_Closing)
        {
            if (Poll(ref poll, 1, POLL_MS) > 0 && Read(m_Master, buffer, buffer.Length) <= 0)
                Thread.Sleep(POLL_MS);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct PollEntry
    {
        public int File;
        public short Events;
        public short Returned;
    }

    [DllImport("libc", EntryPoint = "posix_openpt", SetLastError = true)]
    private static extern int OpenMaster(int flags);

    [DllImport("libc", EntryPoint = "grantpt", SetLastError = true)]
    private static extern int Grant(int master);

    [DllImport("libc", EntryPoint = "unlockpt", SetLastError = true)]
    private static extern int Unlock(int master);

    [DllImport("libc", EntryPoint = "ptsname_r", SetLastError = true)]
    private static extern int NameOf(int master, byte[] name, nint length);

    [DllImport("libc", EntryPoint = "poll", SetLastError = true)]
    private static extern int Poll(ref PollEntry entry, nuint count, int milliseconds);

    [DllImport("libc", EntryPoint = "read", SetLastError = true)]
    private static extern nint Read(int file, byte[] buffer, nint count);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int CloseMaster(int file);
}
