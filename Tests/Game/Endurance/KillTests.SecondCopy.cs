using System.Diagnostics;
using Engine.Desktop;
using Engine.Storage;

namespace Tests.Gameplay;

/// <summary>
/// A second copy of the game started on the data folder of one that runs: it brings the first copy's window forward,
/// logs why and ends, having changed nothing else there, and the first goes on to win and store the win, which no
/// start after it undoes.
/// </summary>
public partial class KillTests
{
    private const string ALREADY_RUNNING = "Edgewise is already running";
    private const double LONGEST_REFUSAL = 60;

    [Scenario]
    public void A_second_copy_on_the_data_folder_of_a_running_one_ends_having_changed_nothing()
    {
        GameProcess.RequireLoopbackAndDisplay();
        var folder = ShopFolder();
        string before = StoredRecord(folder.FullName);

        using (var first = new Round(folder.FullName, before))
        {
            // The first copy is held still meanwhile, so that whatever changes in the folder is the second's doing.
            var owner = first.Game;
            WaitForTheLock(owner, folder.FullName);
            owner.HoldStill();
            var files = Snapshot(folder.FullName);
            int exit = TheSecondCopyEnds(first, folder.FullName, []);
            var after = Snapshot(folder.FullName);
            owner.GoOn();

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

    /// <summary>What is done to the data folder, before the first copy starts or while it runs.</summary>
    public enum Tampering
    {
        /// <summary>A folder, with something in it, has the name of the file that earlier versions lock.</summary>
        AFolderNamedLock,

        /// <summary>That file may only be read, by a player who is not the system's administrator.</summary>
        AReadOnlyLockForAPlayer,

        /// <summary>That file is deleted while the first copy runs.</summary>
        TheLockDeleted,

        /// <summary>Another file is renamed over it while the first copy runs.</summary>
        TheLockReplaced,

        /// <summary>The whole folder is deleted while the first copy runs, which then stores a change.</summary>
        TheFolderDeleted,
    }

    /// <summary>
    /// Whatever is done to the folder and its files, the second copy finds the folder held by the first, says so and
    /// ends; it never plays beside the first, which would have each write over what the other stored.
    /// </summary>
    [Scenario]
    [InlineData(Tampering.AFolderNamedLock)]
    [InlineData(Tampering.AReadOnlyLockForAPlayer)]
    [InlineData(Tampering.TheLockDeleted)]
    [InlineData(Tampering.TheLockReplaced)]
    [InlineData(Tampering.TheFolderDeleted)]
    public void A_second_copy_never_plays_beside_the_first_whatever_is_done_to_the_folder(Tampering tampering)
    {
        GameProcess.RequireLoopbackAndDisplay();
        var folder = ShopFolder();
        string lockFile = Path.Combine(folder.FullName, FolderLock.NAME);

        // A player who is not the administrator: the files are theirs, and no right lets them write what is read-only.
        string[] player = tampering == Tampering.AReadOnlyLockForAPlayer
            ? ["unshare", "--user", "--map-user=1000", "--map-group=1000"]
            : [];
        switch (tampering)
        {
            case Tampering.AFolderNamedLock:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(lockFile).FullName, "note.txt"), "mine");
                break;
            case Tampering.AReadOnlyLockForAPlayer:
                File.WriteAllText(lockFile, "");
                Run("chmod", "444", lockFile);
                break;
        }

        using var first = new Round(folder.FullName, StoredRecord(folder.FullName), player);
        first.WaitForTheMenu();
        switch (tampering)
        {
            case Tampering.TheLockDeleted:
                File.Delete(lockFile);
                break;
            case Tampering.TheLockReplaced:
                File.WriteAllText(lockFile + ".new", "");
                File.Move(lockFile + ".new", lockFile, overwrite: true);
                break;
            case Tampering.TheFolderDeleted:
                folder.Delete(recursive: true);
                first.StoreAFlip();
                Progress("The first copy has stored a change in the folder that it made again.");
                break;
        }

        Assert.Equal(DesktopHost.ALREADY_RUNNING, TheSecondCopyEnds(first, folder.FullName, player));
        Assert.False(first.Game.HasExited, "The first copy ended.");
    }

    /// <summary>
    /// A copy whose data folder has been replaced while it was held still, and taken by a second copy meanwhile, writes
    /// nothing more there, which would undo what the second stores; it plays on and tells the player.
    /// </summary>
    [Scenario]
    public void A_copy_whose_folder_another_copy_has_taken_writes_nothing_more_there()
    {
        GameProcess.RequireLoopbackAndDisplay();
        var folder = ShopFolder();
        string record = StoredRecord(folder.FullName);
        using var first = new Round(folder.FullName, record);
        first.WaitForTheMenu();
        first.Game.HoldStill();
        string moved = folder.FullName + ".old";
        Directory.Move(folder.FullName, moved);
        Run("cp", "-a", moved, folder.FullName);

        using var second = new Round(folder.FullName, record);
        second.WaitForTheMenu();
        second.Game.HoldStill();
        // The record is what the first copy would undo.
        string stored = Record();
        first.Game.GoOn();
        first.FlipUntil(() => first.Game.Printed.Contains(TOLD, StringComparison.Ordinal) || Record() != stored);
        Assert.Equal(stored, Record());
        Assert.Contains("another copy holds it now", first.Game.Printed);
        second.Game.GoOn();

        string Record() => string.Join('\n', Snapshot(folder.FullName)
            .Where(file => file.Key.StartsWith(PreferenceFile.NAME, StringComparison.Ordinal)).OrderBy(file => file.Key)
            .Select(file => $"{file.Key}: {Convert.ToHexString(file.Value)}"));
    }

    /// <summary>
    /// Starts another copy while the player looks elsewhere, and waits for it to end by itself, having brought the
    /// first copy's window forward as a desktop application started twice does; fails as soon as it opens a window to
    /// play in, or one with a message, which the first copy's window could hide.
    /// </summary>
    /// <returns>Its exit code.</returns>
    private static int TheSecondCopyEnds(Round first, string folder, string[] under)
    {
        Run("xdotool", "windowfocus", first.Elsewhere);
        using var second = GameProcess.Start(folder, under);
        for (var timer = Stopwatch.StartNew(); !second.HasExited; Thread.Sleep(100))
        {
            Assert.True(timer.Elapsed.TotalSeconds < LONGEST_REFUSAL, "The second copy did not end.");
            string windows = Run("xdotool", "search", "--all", "--pid", $"{second.Id}", "--name", ".");
            Assert.True(windows == "", "The second copy opened a window:\n" + Run("xwininfo", "-root", "-tree"));
        }

        Assert.Equal(first.Window, Run("xdotool", "getwindowfocus"));
        return second.WaitForExit();
    }

    /// <summary>Waits until a game holds the lock on a folder, as the system lists it, and has begun to log.</summary>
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

    /// <summary>What each file in a folder holds; of the lock, held by the first copy, only its length.</summary>
    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.GetFileSystemEntries(folder).ToDictionary(
            path => Path.GetFileName(path),
            path => Path.GetFileName(path) == FolderLock.NAME ? BitConverter.GetBytes(new FileInfo(path).Length)
                : File.Exists(path) ? File.ReadAllBytes(path) : []);

    private static string Run(string tool, params string[] arguments) => GameProcess.Run(tool, arguments);
}
