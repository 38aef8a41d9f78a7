using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Desktop;
using Engine.Storage;

namespace Tests.Gameplay;

/// <summary>
/// A second copy of the game started on the data folder of one that runs: it says so and ends, having changed nothing
/// there, and the first goes on to win and store the win, which no start after it undoes.
/// </summary>
public partial class KillTests
{
    private const string ALREADY_RUNNING = "Edgewise is already running";
    private const double LONGEST_REFUSAL = 60;
    private const int STOP = 19, GO_ON = 18;

    [Scenario]
    public void A_second_copy_on_the_data_folder_of_a_running_one_ends_having_changed_nothing()
    {
        RequireLoopbackAndDisplay();
        var folder = GameFolder(static () =>
        {
            using var game = Play.Saved(level: 0, coins: SHOP_COINS);
        });
        string before = StoredRecord(folder.FullName);

        using (var first = new Round(folder.FullName, before))
        {
            // The first copy is held still meanwhile, so that whatever changes in the folder is the second's doing.
            int owner = LockHolder(Path.Combine(folder.FullName, FolderLock.NAME));
            Assert.Equal(0, Signal(owner, STOP));
            var files = Snapshot(folder.FullName);
            int exit = StartTheSecondCopy(folder.FullName);
            var after = Snapshot(folder.FullName);
            Assert.Equal(0, Signal(owner, GO_ON));

            Assert.Equal(DesktopHost.ALREADY_RUNNING, exit);
            Assert.Equal(files.Keys.Order(), after.Keys.Order());
            Assert.All(files.Keys.Where(name => name != LogFile.NAME), name => Assert.Equal(files[name], after[name]));
            string log = System.Text.Encoding.UTF8.GetString(files[LogFile.NAME]);
            string added = System.Text.Encoding.UTF8.GetString(after[LogFile.NAME]).Substring(log.Length);
            Assert.Matches($"^[-0-9 :.]+ Warning: {ALREADY_RUNNING} on the data folder .*\n$", added);

            first.PlayToTheWin();
            first.KillAfterEarning(Moment.Later, 0.5);
        }

        // The killed copy has left no lock behind: the next start plays, on the record with the win.
        string won = StoredRecord(folder.FullName);
        Assert.True(Earned(win: true, before, won), won);
        using (var next = new Round(folder.FullName, won))
            next.KillAfter(2);
        Assert.True(Earned(win: true, before, StoredRecord(folder.FullName)));
    }

    /// <summary>The process that holds the lock on a file, once it has begun to log, as the system lists it.</summary>
    private static int LockHolder(string path)
    {
        string inode = $":{Run("stat", "-c", "%i", path)} ";
        string log = Path.Combine(Path.GetDirectoryName(path)!, LogFile.NAME);
        for (var timer = Stopwatch.StartNew(); ; Thread.Sleep(10))
        {
            Assert.True(timer.Elapsed.TotalSeconds < LONGEST_REFUSAL, "The first copy holds no lock on its folder.");
            string? held = File.ReadLines("/proc/locks").FirstOrDefault(line => line.Contains(" FLOCK ")
                && line.Contains(" WRITE ") && line.Contains(inode, StringComparison.Ordinal));
            if (held is not null && File.Exists(log))
                return int.Parse(held.Split(' ', StringSplitOptions.RemoveEmptyEntries)[4]);
        }
    }

    /// <summary>Starts another copy, reads its message and waits for it to end.</summary>
    /// <returns>Its exit code.</returns>
    private static int StartTheSecondCopy(string folder)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Edgewise"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["XDG_DATA_HOME"] = Path.GetDirectoryName(folder);
        using var second = Process.Start(start)!;
        second.BeginOutputReadLine();
        second.BeginErrorReadLine();
        try
        {
            // Its message stands in a window of its own until it is read.
            var timer = Stopwatch.StartNew();
            string? message = null;
            while (message is null && !second.HasExited)
            {
                Assert.True(timer.Elapsed.TotalSeconds < LONGEST_REFUSAL, "The second copy did not say why it ends.");
                message = MessageWindow();
                Thread.Sleep(100);
            }

            if (message is not null)
                Run("xdotool", "key", "--window", message, "Return");
            Assert.True(second.WaitForExit(TimeSpan.FromSeconds(LONGEST_REFUSAL)), "The second copy did not end.");
            Assert.NotNull(message);
            return second.ExitCode;
        }
        finally
        {
            if (!second.HasExited)
            {
                second.Kill();
                second.WaitForExit();
            }
        }
    }

    /// <summary>The window that shows the second copy's message, if it is up.</summary>
    private static string? MessageWindow()
    {
        string tree = Run("xwininfo", "-root", "-tree");
        string title = $"\"{ALREADY_RUNNING}\"";
        string? line = tree.Split('\n').FirstOrDefault(line => line.Contains(title, StringComparison.Ordinal));
        return line?.Trim().Split(' ')[0];
    }

    /// <summary>What each file in a folder holds; of the lock, held by the first copy, only its length.</summary>
    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFileSystemEntries(folder).ToDictionary(
            path => Path.GetFileName(path),
            path => Path.GetFileName(path) == FolderLock.NAME ? BitConverter.GetBytes(new FileInfo(path).Length)
                : File.Exists(path) ? File.ReadAllBytes(path) : []);

    private static string Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(LONGEST_REFUSAL)), $"{tool} did not finish.");
        return output.Result.Trim();
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Signal(int process, int signal);
}
