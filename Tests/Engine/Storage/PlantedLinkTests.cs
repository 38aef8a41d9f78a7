using Engine.Storage;
using StandIns.Journal;
using StandIns.Notifications;

namespace Tests.EngineTests.Storage;

/// <summary>
/// A link planted in the data folder under the name of a file that the game writes: whatever it points to, outside
/// the folder, must come out as it was, and the game's own file takes the link's place.
/// </summary>
public class PlantedLinkTests
{
    private const string PADDING_LINE = "an outside line that must stay where it is\n";

    [Scenario]
    [InlineData(PreferenceFile.NAME + ".tmp", false)]
    [InlineData(PreferenceFile.NAME + ".tmp", true)]
    [InlineData(LogFile.NAME, false)]
    [InlineData(LogFile.NAME, true)]
    [InlineData(ServiceJournal.FILE_NAME, false)]
    [InlineData(ServiceJournal.FILE_NAME, true)]
    [InlineData(ServiceJournal.FILE_NAME + ".tmp", false)]
    [InlineData(NotificationCenter.FILE_NAME + ".tmp", false)]
    [InlineData(NotificationCenter.FILE_NAME + ".tmp", true)]
    [InlineData(FolderLock.NAME, false)]
    public void WhatALinkPointsToComesOutUnchanged(string name, bool hard)
    {
        var outside = Directory.CreateTempSubdirectory("edgewise-outside-");
        try
        {
            // Long enough that a log or journal written into it would be cut to its newer half.
            string target = Path.Combine(outside.FullName, "theirs.txt");
            byte[] theirs = System.Text.Encoding.UTF8.GetBytes(
                string.Concat(Enumerable.Repeat(PADDING_LINE, ServiceJournal.MAX_BYTES / PADDING_LINE.Length + 1)));
            File.WriteAllBytes(target, theirs);
            string link = Path.Combine(Sandbox.DataFolder, name);
            if (hard)
                Assert.Equal(0, HardLink(target, link));
            else
                File.CreateSymbolicLink(link, target);

            WriteTheFileNamed(name);

            Assert.Equal(theirs, File.ReadAllBytes(target));
            Assert.Null(new FileInfo(link).LinkTarget);
            Assert.False(LinkedElsewhere(target), "The game's file still shares the outside file's contents.");
        }
        finally
        {
            outside.Delete(recursive: true);
        }
    }

    private static void WriteTheFileNamed(string name)
    {
        string folder = Sandbox.DataFolder;
        using var stage = Stage.With();
        switch (name)
        {
            case PreferenceFile.NAME + ".tmp":
                new PreferenceFile(folder, new LocalDisk()).Write(new Dictionary<string, string> { ["coins"] = "534" });
                break;
            case LogFile.NAME:
                using (new LogFile(folder, () => DateTimeOffset.UnixEpoch))
                    Log.Info(new string('x', LogFile.MOST_BYTES / 4));
                break;
            case ServiceJournal.FILE_NAME:
                ServiceJournal.Record("shop", "buy", ("item", 1));
                break;
            case ServiceJournal.FILE_NAME + ".tmp":
                // A full journal drops its older half through a draft.
                File.WriteAllText(
                    Journal.FilePath, string.Concat(Enumerable.Repeat("{}\n", ServiceJournal.MAX_BYTES / 3)));
                ServiceJournal.Record("shop", "buy", ("item", 1));
                break;
            case FolderLock.NAME:
                FolderLock.Take(folder).Dispose();
                break;
            case NotificationCenter.FILE_NAME + ".tmp":
                NotificationCenter.Send(
                    1, new("Come back", "", null, null, DateTime.Now.AddDays(1), default), "default_channel");
                break;
        }
    }

    /// <summary>Whether a file has a name besides its own, which is how a hard link shows.</summary>
    private static bool LinkedElsewhere(string path)
    {
        using var stat = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo("stat", ["-c", "%h", path]) { RedirectStandardOutput = true })!;
        string links = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return links != "1";
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int HardLink(string existing, string name);
}
