using Engine.Storage;
using StandIns.Journal;
using StandIns.Notifications;
using Tessaloom.Controls;
using static Tessaloom.Controls.InputRecorderController;

namespace Tests.EngineTests.Storage;

/// <summary>
/// A link planted in the data folder under the name of a file that the game writes: whatever it points to, outside
/// the folder, must come out as it was, and the game's own file takes the link's place.
/// </summary>
public class PlantedLinkTests
{
    private const string PADDING_LINE = "an outside line that must stay where it is\n";
    private const string RECORDING = NAME_PREFIX + "_planted" + FILE_EXTENSION;

    // Enough writes that, were there any moment between a look at the name and the open, a link would be met in it.
    private const int WRITES_WHILE_PLANTING = 3000;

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
    [InlineData(PreferenceFile.NAME + ".bak", false)]
    [InlineData(PreferenceFile.NAME + ".bak", true)]
    [InlineData(RECORDING, false)]
    [InlineData(RECORDING, true)]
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

    // A link put in the file's place again and again, while the game adds to the file: whenever it lands, between any
    // two of the game's steps, the file that it points to outside is never written.
    [Scenario]
    [InlineData(LogFile.NAME, false)]
    [InlineData(LogFile.NAME, true)]
    [InlineData(ServiceJournal.FILE_NAME, false)]
    [InlineData(ServiceJournal.FILE_NAME, true)]
    public void ALinkPlantedWhileTheFileIsOpenedComesOutUnchanged(string name, bool hard)
    {
        var outside = Directory.CreateTempSubdirectory("edgewise-outside-");
        string target = Path.Combine(outside.FullName, "theirs.txt");
        File.WriteAllText(target, PADDING_LINE);
        string place = Path.Combine(Sandbox.DataFolder, name), planted = place + ".planted", plain = place + ".plain";
        using var stage = Stage.With();
        using var log = new LogFile(Sandbox.DataFolder, () => DateTimeOffset.UnixEpoch);
        bool done = false;
        var planter = Task.Run(() =>
        {
            while (!Volatile.Read(ref done))
            {
                Attempt(() =>
                {
                    if (hard)
                        Assert.Equal(0, HardLink(target, planted));
                    else
                        File.CreateSymbolicLink(planted, target);
                    File.Move(planted, place, overwrite: true);
                });
                Attempt(() => File.WriteAllText(plain, ""));
                Attempt(() => File.Move(plain, place, overwrite: true));
                Attempt(() => File.Delete(place));
            }
        });
        try
        {
            for (int write = 0; write < WRITES_WHILE_PLANTING; write++)
            {
                if (name == LogFile.NAME)
                    Log.Info($"entry {write}");
                else
                    ServiceJournal.Record("shop", "buy", ("item", write));
            }
        }
        finally
        {
            Volatile.Write(ref done, true);
            planter.Wait();
        }

        Assert.Equal(PADDING_LINE, File.ReadAllText(target));
        outside.Delete(recursive: true);

        static void Attempt(Action step)
        {
            try
            {
                step();
            }
            catch (IOException)
            {
                // The game took the name away first.
            }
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
            case PreferenceFile.NAME + ".bak":
                // The second write keeps the first as the backup.
                var file = new PreferenceFile(folder, new LocalDisk());
                file.Write(new Dictionary<string, string> { ["coins"] = "534" });
                file.Write(new Dictionary<string, string> { ["coins"] = "568" });
                break;
            case RECORDING:
                RecordingFile.Write("planted", [new(1, 0, new(540, 960), InputEvent.Pressed, new(0, 0), false)]);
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
