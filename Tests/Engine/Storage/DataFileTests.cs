/*
 * Checks how the data folder is written, from the preferences' system calls to the gate that can
 * forbid writing. One test runs two preference writes in a child process under strace and reads
 * the order of calls from the trace. Others set WriteGate.Decider, let a writer try, and then look
 * at what the folder holds. The last compares the open call's flags with a table for each
 * processor.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Engine.Storage;
using StandIns.Journal;
using StandIns.Notifications;
using Tessaloom.Controls;

namespace Tests.EngineTests.Storage;

public partial class DataFileTests
{
    private static readonly Dictionary<string, string> Old = new() { ["coins"] = "2" }, New = new() { ["coins"] = "3" };

    // The system's calls as the system itself saw them: the order in which the disk was told of the changes.
    [Scenario]
    public void ThePreferencesAreReplacedInOneRenameThatTheFolderIsSyncedAfter()
    {
        string trace = Path.Combine(Sandbox.DataFolder, "trace");
        // The child runs under strace, which with -ff gives each thread a trace file of its own,
        // named after the prefix and the thread's number.
        Sandbox.Launch(
            static () =>
            {
                var file = new PreferenceFile(Sandbox.DataFolder, new LocalDisk());
                // Two writes are needed: the first finds no earlier file, so only the second has
                // something to keep as the backup.
                file.Write(Old);
                file.Write(New);
            },
            "strace", "-ff", "-qq", "-o", trace, "-e", "trace=openat,rename,renameat,renameat2,link,linkat,fsync");

        string path = Path.Combine(Sandbox.DataFolder, PreferenceFile.NAME);
        // Picks the one thread whose trace names the preferences file; Single fails if the writes
        // were spread over several threads, where their order could not be read.
        var calls = Directory.GetFiles(Sandbox.DataFolder, "trace.*").Select(File.ReadAllLines)
            .Single(lines => lines.Any(line => line.Contains($"\"{path}\"")));
        // The last rename from the draft belongs to the second write, and it splits the trace into
        // what came before the replacement and what came after.
        int replaced =
            Array.FindLastIndex(calls, line => line.Contains("rename") && line.Contains($"\"{path}.tmp\", "));
        // A quoted path followed by a comma is a first argument, so this says that the file is
        // never renamed away, which would leave its name empty for a moment.
        Assert.DoesNotContain(calls, line => line.Contains("rename") && line.Contains($"\"{path}\", "));
        Assert.Contains(calls[..replaced], line => line.Contains("link") && line.Contains($"\"{path}.bak\""));

        var folder = FolderOpened().Matches(string.Join('\n', calls[replaced..]))
            .FirstOrDefault(opened => opened.Groups["folder"].Value == Sandbox.DataFolder);
        Assert.True(folder is not null, "The folder was never opened to be synced after the rename.");
        // The descriptor returned by opening the folder ties the two calls together: if openat
        // gave 57, a later line must begin with fsync(57).
        Assert.Contains(calls[replaced..], line => line.StartsWith($"fsync({folder.Groups["file"].Value})"));
        Assert.Equal(New, new PreferenceFile(Sandbox.DataFolder, new LocalDisk()).Read());
    }

    [Scenario]
    [InlineData("preferences")]
    [InlineData("log")]
    [InlineData("journal")]
    [InlineData("notifications")]
    [InlineData("recording")]
    public void NothingIsWrittenWhereTheGateSaysNo(string writer)
    {
        using var stage = Stage.With();
        // Taken after the stage has started, so that anything the start itself puts in the folder
        // is not blamed on the writer.
        string[] before = Directory.GetFileSystemEntries(Sandbox.DataFolder);
        WriteGate.Decider = _ => false;

        switch (writer)
        {
            case "preferences":
                // The gate's owner says why the folder may not be written; the preferences only wait.
                Preferences.Set("coins", "534");
                Assert.False(Preferences.Flush());
                break;
            case "log":
                using (new LogFile(Sandbox.DataFolder, () => DateTimeOffset.UnixEpoch))
                    Log.Info("unheard");
                break;
            case "journal":
                ServiceJournal.Record("shop", "buy", ("item", 1));
                LogWatch.ExpectWarning($"{ServiceJournal.FILE_NAME} cannot be written");
                break;
            case "notifications":
                NotificationCenter.Send(
                    1, new("Come back", "", null, null, DateTime.Now.AddDays(1), default), "default_channel");
                LogWatch.ExpectWarning($"{NotificationCenter.FILE_NAME} cannot be used");
                break;
            case "recording":
                RecordingFile.Write("refused", []);
                LogWatch.ExpectError("Could not write");
                break;
        }

        // Compares names, not contents: a refused writer must leave no new file, draft or folder
        // behind.
        Assert.Equal(before, Directory.GetFileSystemEntries(Sandbox.DataFolder));
    }

    [Scenario]
    public void AFolderThatTheGateDecidesForIsLeftForTheGateToMake()
    {
        // The gate agrees to everything, yet the disk must still not make the missing folder; the
        // write fails with an exception that IsRefusal recognises.
        WriteGate.Decider = _ => true;
        string folder = Path.Combine(Sandbox.DataFolder, "gone");

        var refusal = Record.Exception(() => new LocalDisk().Write(Path.Combine(folder, "file.txt"), "text"u8));

        Assert.True(refusal is not null && LocalDisk.IsRefusal(refusal), $"Not a refusal: {refusal}");
        Assert.False(Directory.Exists(folder));
    }

    // The numbers of the system's own headers for each processor: the one that stops a link being followed on x86-64
    // asks for large files on arm64, and stops nothing there.
    [Theory]
    [InlineData(Architecture.X64, 0x10000, 0x20000)]
    [InlineData(Architecture.X86, 0x10000, 0x20000)]
    [InlineData(Architecture.RiscV64, 0x10000, 0x20000)]
    [InlineData(Architecture.Arm64, 0x4000, 0x8000)]
    [InlineData(Architecture.Arm, 0x4000, 0x8000)]
    [InlineData(Architecture.Ppc64le, 0x4000, 0x8000)]
    public void TheOpenCallIsGivenTheNumbersOfTheProcessor(Architecture processor, int folder, int notFollowing)
    {
        Assert.Equal(new OpenFlags(folder, notFollowing), OpenFlags.For(processor));
        Assert.Null(OpenFlags.For(Architecture.Wasm));
    }

    /// <summary>
    /// A failed open returns -1, which the digits at the end do not match, so a match always
    /// carries a usable descriptor.
    /// </summary>
    [GeneratedRegex("""openat\(AT_FDCWD, "(?<folder>[^"]+)", [A-Z_|]*O_DIRECTORY[A-Z_|]*\) = (?<file>\d+)""")]
    private static partial Regex FolderOpened();
}
