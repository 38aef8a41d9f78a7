using System.Diagnostics;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Engine.Storage;
using StandIns.Journal;

namespace Tests.Support;

/// <summary>
/// The game's own executable, started on a data folder in a process of its own, watched through what it prints, logs
/// and shows, and ended. Every wait is bounded by what only a hung game reaches, never by how long a frame takes.
/// </summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>
    /// The longest that the game may show nothing new, whether starting, playing or ending: far more than a machine ten
    /// times slower than a busy one takes. Only a game that has hung reaches it.
    /// </summary>
    public const double LONGEST_SILENCE = 600;

    /// <summary>The title of the game's window.</summary>
    public const string TITLE = "Edgewise";

    private const int STOP = 19, GO_ON = 18;

    private readonly Process m_Process;
    private readonly List<string> m_Printed = [];
    private readonly Lock m_Ending = new();
    private volatile bool m_Ended;

    private GameProcess(string folder, Process process) => (Folder, m_Process) = (folder, process);

    /// <summary>The data folder that the game was started on.</summary>
    public string Folder { get; }

    public int Id => m_Process.Id;

    public string LogPath => Path.Combine(Folder, LogFile.NAME);

    public string JournalPath => Path.Combine(Folder, ServiceJournal.FILE_NAME);

    /// <summary>Whether the process has ended, by itself or killed.</summary>
    public bool HasExited => m_Ended || m_Process.HasExited;

    /// <summary>The exit code, once the process has ended.</summary>
    public int ExitCode => m_Process.ExitCode;

    /// <summary>When <see cref="Kill"/> began to end the process; its start until then.</summary>
    public DateTime KilledAt { get; private set; } = DateTime.UtcNow;

    /// <summary>What the game has printed so far, its errors and its output line by line as they came.</summary>
    public string Printed
    {
        get
        {
            lock (m_Printed)
                return string.Join('\n', m_Printed);
        }
    }

    /// <summary>
    /// Starts the game on a data folder, which is named for it; its own data folder (its home, its disk) as the
    /// system gives it is left alone.
    /// </summary>
    /// <param name="folder">The data folder, whose parent stands for the player's own data folder.</param>
    /// <param name="under">
    /// A command that runs the game in its place, the game's path added as its last argument: it has to replace
    /// itself by the game (as <c>setpriv</c> and <c>unshare</c> do, and a shell's <c>exec</c>), so that the process
    /// started is the game.
    /// </param>
    public static GameProcess Start(string folder, params string[] under)
    {
        string executable = Path.Combine(AppContext.BaseDirectory, TITLE);
        var start = under.Length == 0
            ? new ProcessStartInfo(executable)
            : new ProcessStartInfo(under[0], [.. under[1..], executable]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["XDG_DATA_HOME"] = Path.GetDirectoryName(Path.GetFullPath(folder));
        var game = new GameProcess(folder, Process.Start(start)!);
        game.m_Process.OutputDataReceived += (_, line) => game.Print(line.Data);
        game.m_Process.ErrorDataReceived += (_, line) => game.Print(line.Data);
        game.m_Process.BeginOutputReadLine();
        game.m_Process.BeginErrorReadLine();
        return game;
    }

    /// <summary>
    /// The data folder for the executable, named for the game inside the scenario's own, holding the record that a
    /// scenario host has saved.
    /// </summary>
    public static DirectoryInfo PrepareFolder(Action save)
    {
        Sandbox.Launch(save);
        var folder = Directory.CreateDirectory(Path.Combine(Sandbox.DataFolder, TITLE));
        foreach (var file in Directory.GetFiles(Sandbox.DataFolder, PreferenceFile.NAME + "*"))
            File.Move(file, Path.Combine(folder.FullName, Path.GetFileName(file)));
        return folder;
    }

    /// <summary>Fails a test that would start the game where a public host is in reach, or with no display.</summary>
    public static void RequireLoopbackAndDisplay()
    {
        bool offline = NetworkInterface.GetAllNetworkInterfaces().All(network =>
            network.NetworkInterfaceType == NetworkInterfaceType.Loopback
            || network.OperationalStatus != OperationalStatus.Up);
        Assert.True(offline, "The game pings a public host: run this test where loopback is the only network.");
        Assert.False(Environment.GetEnvironmentVariable("DISPLAY") is null or "", "The game needs a display.");
    }

    /// <summary>The game's window, once it has opened it.</summary>
    public string Window()
    {
        string found = Xdotool("search", "--sync", "--all", "--pid", $"{Id}", "--name", $"^{TITLE}$").Split('\n')[0];
        Assert.False(found == "", "The game has no window.");
        return found;
    }

    /// <summary>Waits until the game has logged a line holding a text, so many times since it started.</summary>
    public void WaitForLog(string text, int times = 1)
    {
        var timer = Stopwatch.StartNew();
        long shown = Length(LogPath);
        while (Lines(LogPath, text) < times)
        {
            Assert.False(HasExited, $"The game ended before it logged \"{text}\":\n{Printed}");
            if (Length(LogPath) != shown)
                (shown, timer) = (Length(LogPath), Stopwatch.StartNew());
            Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, $"The game never logged \"{text}\".");
            Thread.Sleep(10);
        }
    }

    /// <summary>Waits until the game has printed a line holding a text: what it logs, it prints too.</summary>
    public void WaitForPrinted(string text)
    {
        var timer = Stopwatch.StartNew();
        int printed = 0;
        while (!Printed.Contains(text, StringComparison.Ordinal))
        {
            Assert.False(HasExited, $"The game ended before it printed \"{text}\":\n{Printed}");
            lock (m_Printed)
            {
                if (m_Printed.Count != printed)
                    (printed, timer) = (m_Printed.Count, Stopwatch.StartNew());
            }

            Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, $"The game never printed \"{text}\".");
            Thread.Sleep(10);
        }
    }

    /// <summary>Waits for the game to end by itself.</summary>
    /// <returns>Its exit code.</returns>
    public int WaitForExit()
    {
        Assert.True(m_Process.WaitForExit(TimeSpan.FromSeconds(LONGEST_SILENCE)), $"The game did not end:\n{Printed}");
        m_Process.WaitForExit();
        return m_Process.ExitCode;
    }

    /// <summary>
    /// Stops the process where it stands, at a moment when it holds no lock on a file but those it keeps while it runs
    /// (on its data folder and on the lock file): one held on the log while a line goes in would keep every other
    /// writer and reader out of the log for as long as the process stands still.
    /// </summary>
    public void HoldStill()
    {
        HashSet<string> kept = [.. new[] { Folder, Path.Combine(Folder, FolderLock.NAME) }
            .Where(Path.Exists).Select(path => Run("stat", "-c", "%i", path))];
        for (var timer = Stopwatch.StartNew(); ; Thread.Sleep(1))
        {
            Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, "The game never stood still outside its locks.");
            Signal(STOP);
            while (!IsStopped())
            {
                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_SILENCE, "The game did not stop.");
                Thread.Sleep(1);
            }

            if (LockedFiles().All(kept.Contains))
                return;
            GoOn();
        }
    }

    /// <summary>Lets a process held still go on.</summary>
    public void GoOn() => Signal(GO_ON);

    /// <summary>Sends the process a signal by its number.</summary>
    public void Signal(int signal) => Assert.True(
        SendSignal(Id, signal) == 0, $"Signal {signal} could not be sent: error {Marshal.GetLastPInvokeError()}.");

    /// <summary>Ends the process at once, as the system would, and waits until it has gone; once only.</summary>
    public void Kill()
    {
        lock (m_Ending)
        {
            if (m_Ended)
                return;
            KilledAt = DateTime.UtcNow;
            if (!m_Process.HasExited)
                m_Process.Kill();
            m_Process.WaitForExit();
            m_Ended = true;
        }
    }

    /// <summary>Leaves no game behind, whether or not a check failed before its end.</summary>
    public void Dispose()
    {
        Kill();
        m_Process.Dispose();
    }

    /// <summary>How many lines of a file hold a text; none while it cannot be read.</summary>
    public static int Lines(string path, string holding)
    {
        try
        {
            return File.Exists(path)
                ? File.ReadLines(path).Count(line => line.Contains(holding, StringComparison.Ordinal))
                : 0;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>How long a file is; 0 while it is missing.</summary>
    public static long Length(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    public static string Xdotool(params string[] arguments) => Run("xdotool", arguments);

    /// <summary>Runs a tool to its end.</summary>
    /// <returns>What it printed, trimmed.</returns>
    public static string Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(LONGEST_SILENCE)))
        {
            process.Kill();
            Assert.Fail($"{tool} {string.Join(' ', arguments)} did not finish.");
        }

        return output.Result.Trim();
    }

    // Whether every thread of the process has stopped; a process that has ended fails the test.
    private bool IsStopped()
    {
        Assert.False(m_Process.HasExited, $"The game ended:\n{Printed}");
        try
        {
            return Directory.GetDirectories($"/proc/{Id}/task").All(task =>
            {
                string status = File.ReadAllText(Path.Combine(task, "stat"));
                return status[(status.LastIndexOf(')') + 2)..] is ['T' or 't', ..];
            });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A thread that ended while it was read.
            return false;
        }
    }

    // The inodes of the files on which the process holds a lock of its own, as the system lists them.
    private IEnumerable<string> LockedFiles() =>
        from line in File.ReadLines("/proc/locks")
        let fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        where fields is [_, not "->", _, _, var holder, _, ..] && holder == $"{Id}"
        select fields[5][(fields[5].LastIndexOf(':') + 1)..];

    private void Print(string? line)
    {
        if (line is null)
            return;
        lock (m_Printed)
            m_Printed.Add(line);
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int SendSignal(int process, int signal);
}
