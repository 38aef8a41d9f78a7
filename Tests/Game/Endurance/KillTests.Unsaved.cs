using System.Text.RegularExpressions;
using Engine.Storage;

namespace Tests.Gameplay;

/// <summary>
/// The game started where nothing can be stored: it plays on, unsaved, says why in its log, tells the player once, and
/// quits as usual, having changed nothing.
/// </summary>
public partial class KillTests
{
    private const string TOLD = "The player has been told that progress is not being saved";

    /// <summary>Why nothing can be stored.</summary>
    public enum Unwritable
    {
        /// <summary>The data folder is on a disk that the system has made read-only.</summary>
        AReadOnlyDisk,

        /// <summary>The data folder is missing, and the folder that it would be made in may not be written.</summary>
        AHomeThatCannotBeWritten,

        /// <summary>A file has the data folder's name.</summary>
        AFileInTheFoldersPlace,
    }

    [Scenario]
    [InlineData(Unwritable.AReadOnlyDisk, "cannot be written (Read-only file system)")]
    [InlineData(Unwritable.AHomeThatCannotBeWritten, "cannot be made")]
    [InlineData(Unwritable.AFileInTheFoldersPlace, "is a file, not a folder")]
    public void A_game_that_cannot_store_plays_on_and_tells_the_player_once(Unwritable unwritable, string why)
    {
        GameProcess.RequireLoopbackAndDisplay();
        var folder = GameProcess.PrepareFolder(static () =>
        {
            using var game = Play.Saved(level: 1, coins: 250);
        });

        // A disk made read-only is stood for by a read-only view of it, in a namespace of the game's own.
        const string READ_ONLY = "mount --bind \"$0\" \"$0\" && mount -o remount,ro,bind \"$0\" && exec \"$1\"";
        string[] under = unwritable switch
        {
            Unwritable.AReadOnlyDisk => ["unshare", "-rm", "sh", "-c", READ_ONLY, folder.FullName],
            Unwritable.AHomeThatCannotBeWritten => ["unshare", "-rm", "sh", "-c", READ_ONLY, Sandbox.DataFolder],
            _ => [],
        };
        // An earlier start has left the file that it locked.
        if (unwritable == Unwritable.AReadOnlyDisk)
            File.WriteAllText(Path.Combine(folder.FullName, FolderLock.NAME), "");
        else
            folder.Delete(recursive: true);
        if (unwritable == Unwritable.AFileInTheFoldersPlace)
            File.WriteAllText(folder.FullName, "mine");
        var before = Listing(Sandbox.DataFolder);

        using var game = GameProcess.Start(folder.FullName, under);
        // Why nothing can be stored is known before the first frame, which tells the player.
        game.WaitForPrinted("The first frame was shown");
        Assert.Contains(TOLD, game.Printed);
        game.Signal(TERMINATE);
        Assert.Equal(0, game.WaitForExit());

        Assert.Matches($"Error: .*{Regex.Escape(why)}", game.Printed);
        Assert.Single(Regex.Matches(game.Printed, TOLD));
        Assert.DoesNotContain(ALREADY_RUNNING, game.Printed);
        Assert.Equal(before, Listing(Sandbox.DataFolder));
    }

    /// <summary>Every file under a folder with what it holds, but the preferences of the scenario's own host.</summary>
    private static string Listing(string folder) => string.Join('\n', Directory
        .EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
        .Select(path => $"{path}: {(File.Exists(path) ? Convert.ToHexString(File.ReadAllBytes(path)) : "folder")}"));
}
