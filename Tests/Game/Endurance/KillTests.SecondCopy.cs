using System.Diagnostics;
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
        GameProcess.RequireLoopbackAndDisplay();
        var folder = GameProcess.PrepareFolder(static () =>
        {
            using var game = Play.Saved(level: 0, coins: SHOP_COINS);
        });
        string before = StoredRecord(folder.FullName);

        using (var first = new Round(folder.FullName, before))
        {
            // The first copy is held still meanwhile, so that whatever changes in the folder is the second's doing.
            var owner = first.Game;
            WaitForTheLock(owner, Path.Combine(folder.FullName, FolderLock.NAME));
            owner.Signal(STOP);
            var files = Snapshot(folder.FullName);
            int exit = StartTheSecondCopy(folder.FullName);
            var after = Snapshot(folder.FullName);
            owner.Signal(GO_ON);

            Assert.Equal(DesktopHost.ALREADY_RUNNING, exit);
            Assert.Equal(files.Keys.Order(), after.Keys.Order());
            Assert.All(files.Keys.Where(name => name != LogFile.NAME), name => Assert.Equal(files[name], after[name]));
            string log = System.Text.Encoding.UTF8.GetString(files[LogFile.NAME]);
            string added = System.Text.Encoding.UTF8.GetString(after[LogFile.NAME]).Substring(log.Length);
            Assert.Matches($"^[-0-9 :.]+ Warning: {ALREADY_RUNNING} on the data folder .*\n$", added);

            // The round ends once the game has logged that it stored the win, not as the win is reported.
            first.KillAfterEarning(Moment.Soon, 0);
            first.PlayToTheWin();
            _ = first.Judged();
        }

        // The killed copy has left no lock behind: the next start plays, on the record with the win.
        string won = StoredRecord(folder.FullName);
        Assert.True(Earned(win: true, before, won), won);
        using (var next = new Round(folder.FullName, won))
            next.KillAfter(2);
        Assert.True(Earned(win: true, before, StoredRecord(folder.FullName)));
    }

    /// <summary>Waits until a game holds the lock on a file, as the system lists it, and has begun to log.</summary>
    private static void WaitForTheLock(GameProcess game, string path)
    {
        string inode = $":{Run("stat", "-c", "%i", path)} ";
        for (var timer = Stopwatch.StartNew(); ; Thread.Sleep(10))
        {
            Assert.True(timer.Elapsed.TotalSeconds < LONGEST_REFUSAL, "The first copy holds no lock on its folder.");
            bool held = File.ReadLines("/proc/locks").Any(line => line.Contains(" FLOCK ") && line.Contains(" WRITE ")
                && line.Contains(inode, StringComparison.Ordinal)
                && line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[4] == $"{game.Id}");
            if (held && File.Exists(game.LogPath))
                return;
        }
    }

    /// <summary>Starts another copy, reads its message and waits for it to end.</summary>
    /// <returns>Its exit code.</returns>
    private static int StartTheSecondCopy(string folder)
    {
        using var second = GameProcess.Start(folder);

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
        int exit = second.WaitForExit();
        Assert.NotNull(message);
        return exit;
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

    private static string Run(string tool, params string[] arguments) => GameProcess.Run(tool, arguments);
}
