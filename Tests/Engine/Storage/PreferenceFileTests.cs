/*
 * Checks that stored preferences survive damage, crashes and refusals of the disk. PreferenceFile
 * writes a draft (.tmp), keeps the previous file as a backup (.bak) and renames the draft into
 * place; a file it cannot read is moved aside under an .unreadable- name. Tests write through one
 * instance and mostly read through a new one from Open, so that the disk is what gets checked.
 * FailingDisk and WithoutBackup stand between PreferenceFile and the real disk to stop changes or
 * hide the backup.
 */
using Engine.Storage;
using Entries = System.Collections.Generic.Dictionary<string, string>;

namespace Tests.EngineTests.Storage;

public class PreferenceFileTests
{
    private static readonly Entries Older = new() { ["coins"] = "1" };
    /// <summary>
    /// Quotes, a line break, an accented letter and an emoji must all survive being escaped and
    /// encoded.
    /// </summary>
    private static readonly Entries Old = new() { ["coins"] = "2", ["skin"] = "<a b=\"é\">\n😀</a>" };
    private static readonly Entries New = new() { ["coins"] = "3" };

    private static string Folder => Sandbox.DataFolder;

    private static string FilePath => Path.Combine(Folder, PreferenceFile.NAME);

    /// <summary>
    /// The damage ranges from an empty or cut-off file to valid JSON of the wrong shape and an
    /// escape for half a surrogate pair, which no string can properly hold.
    /// </summary>
    [Scenario]
    [InlineData("")]
    [InlineData("{\"coins\": \"3")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("coins = 3")]
    [InlineData("[\"coins\"]")]
    [InlineData("{\"coins\": \"\\uD800\"}")]
    public void AnUnreadableFileIsSetAsideAndTheBackupIsUsed(string damage)
    {
        Open().Write(Old);
        // The second write leaves New in the file and Old in the backup, so reading Old below
        // proves that the backup was used.
        Open().Write(New);

        // The second round expects Old again, so the write in the first must not have put the
        // damaged text in the backup's place. It also needs a second name for the file set aside.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(FilePath, damage);
            var file = Open();
            Assert.Equal(Old, file.Read());
            file.Write(New);

            Assert.Equal(New, Open().Read());
            LogWatch.ExpectWarning("unreadable");
        }

        Assert.Equal([damage, damage], Directory.GetFiles(Folder, "*.unreadable-*").Select(File.ReadAllText));
    }

    [Scenario]
    public void WithTheBackupUnreadableTooBothAreKeptAndTheStoreIsEmpty()
    {
        File.WriteAllText(FilePath, "one");
        File.WriteAllText(FilePath + ".bak", "two");

        var file = Open();
        Assert.Empty(file.Read());
        file.Write(Old);
        // The first write fills the file's name and the second the backup's, so either would
        // destroy damaged text that had not been moved aside.
        file.Write(New);

        // Sorted because GetFiles promises no order.
        Assert.Equal(["one", "two"], Directory.GetFiles(Folder, "*.unreadable-*").Select(File.ReadAllText).Order());
    }

    [Scenario]
    public void AnUnreadableBackupBesideAReadableFileIsKeptAndSaidOnce()
    {
        Open().Write(Old);
        Open().Write(New);
        File.WriteAllText(FilePath + ".bak", "{\"coins\": ");

        var file = Open();
        Assert.Equal(New, file.Read());
        file.Write(Old);
        // Writing Old and then New moves Old into the backup, which shows that backups work again
        // after the damaged one was set aside.
        file.Write(New);

        LogWatch.ExpectWarning("preferences.json.bak is unreadable");
        Assert.Equal("{\"coins\": ", File.ReadAllText(FilePath + ".bak.unreadable-1"));
        // Decoded directly, because PreferenceFile would read the main file and never show what
        // the backup holds.
        Assert.Equal(Old, Decode(FilePath + ".bak"));
    }

    [Scenario]
    public void AnUnreadableFileThatCannotBeMovedAtFirstIsStillNeverOverwritten()
    {
        File.WriteAllText(FilePath, "damaged");
        // With no steps left every change fails while reads still work, so the damage is seen but
        // cannot be moved aside.
        var disk = new FailingDisk(() => new UnauthorizedAccessException()) { StepsLeft = 0 };
        var file = new PreferenceFile(Folder, disk);

        Assert.Empty(file.Read());
        // The write must fail rather than replace a damaged file that has no other copy; the same
        // instance then tries again once the disk allows it.
        Assert.Throws<UnauthorizedAccessException>(() => file.Write(Old));
        disk.StepsLeft = int.MaxValue;
        file.Write(Old);
        file.Write(New);

        Assert.Equal("damaged", File.ReadAllText(FilePath + ".unreadable-1"));
        Assert.Equal(New, Open().Read());
    }

    [Scenario]
    public void TwoCrashesInARowAtAnyStepsLeaveTheOldOrTheNewContents()
    {
        // A write makes four changes on FailingDisk: two for the halves of the draft, one for the
        // backup and one for the rename. Allowing 0 to 3 crashes it at each in turn, and 4 lets it
        // finish.
        const int STEPS = 4;
        for (int first = 0; first <= STEPS; first++)
        {
            for (int second = 0; second <= STEPS; second++)
            {
                Array.ForEach(Directory.GetFiles(Folder), File.Delete);
                Open().Write(Older);
                // The file now holds Old and the backup Older, so a wrong fall back to the backup
                // would show as Older, which is neither permitted result.
                Open().Write(Old);

                Assert.Equal(first < STEPS, CrashesWriting(New, first));
                var survivor = Open().Read();
                Assert.Equal(first < STEPS ? Old : New, survivor);

                // The file's own name always holds one of the two, as a power cut may leave the folder.
                Assert.Equal(survivor, new PreferenceFile(Folder, new WithoutBackup()).Read());

                // The second write starts from whatever the first crash left behind. Its outcome
                // is taken as it comes: after a crash the survivor must remain, otherwise Older
                // must be there.
                bool crashed = CrashesWriting(Older, second);
                Assert.Equal(crashed ? survivor : Older, Open().Read());
            }
        }
    }

    // A folder that holds nothing is removed; one that holds something is left as it is, and said so.
    [Scenario]
    [InlineData(".tmp", false, "")]
    [InlineData(".bak", false, "")]
    [InlineData(".bak", true, "preferences.json.bak is a folder, not a file: the preferences are saved with no backup")]
    public void AFolderInPlaceOfTheDraftOrTheBackupIsSteppedAround(string suffix, bool holdsSomething, string warning)
    {
        // One write makes the file but no backup, so both names are still free for the folder.
        Open().Write(Older);
        string kept = Path.Combine(FilePath + suffix, "kept");
        Directory.CreateDirectory(holdsSomething ? kept : FilePath + suffix);

        var file = Open();
        file.Write(Old);
        file.Write(New);

        Assert.Equal(New, Open().Read());
        Assert.Equal(holdsSomething, Directory.Exists(kept));
        // An empty folder must be gone, with a plain file allowed under its name; one with
        // contents must stay.
        Assert.Equal(holdsSomething, Directory.Exists(FilePath + suffix));
        if (holdsSomething)
            LogWatch.ExpectWarning(warning);
    }

    [Scenario]
    public void AFolderThatHoldsSomethingInPlaceOfTheDraftSaysWhatToMoveOnce()
    {
        Directory.CreateDirectory(Path.Combine(FilePath + ".tmp", "kept"));
        using var stage = Stage.With();
        Preferences.Set("coins", "534");
        Preferences.Flush();
        // A changed value makes the second flush try again, and the same refusal must not be
        // reported twice.
        Preferences.Set("coins", "568");
        Preferences.Flush();

        LogWatch.ExpectError("The preferences could not be saved: preferences.json.tmp is a folder, not a file: "
            + "play goes on, unsaved, until it is moved away");
        Assert.True(Directory.Exists(Path.Combine(FilePath + ".tmp", "kept")));
    }

    [Scenario]
    public void AFileEditedByHandIsRead()
    {
        // A byte order mark is skipped, a bare number is read as its text, and of two equal names
        // the last wins.
        File.WriteAllText(FilePath, "\uFEFF{ \"level\": 7, \"name\": \"a\", \"name\": \"b\" }");

        Assert.Equal(new Entries { ["level"] = "7", ["name"] = "b" }, Open().Read());
    }

    // The disk writes a whole file through the system's own calls where it can, and the usual way where those refuse.
    [Scenario]
    public void TheDiskWritesWholeFilesMakesTheirFolderAndReportsARefusal()
    {
        var disk = new LocalDisk();
        string path = Path.Combine(Folder, "made", "file.txt");
        disk.Write(path, "a longer first text"u8);
        // The shorter text must replace the whole file; without cutting it to length the result
        // would be "shortger first text".
        disk.Write(path, "short"u8);
        disk.Write(Path.Combine(Folder, "empty"), []);
        Directory.CreateDirectory(Path.Combine(Folder, "taken"));

        Assert.Equal("short", File.ReadAllText(path));
        Assert.Equal(0, new FileInfo(Path.Combine(Folder, "empty")).Length);
        var refusal = Record.Exception(() => disk.Write(Path.Combine(Folder, "taken"), "x"u8));
        Assert.True(refusal is not null && LocalDisk.IsRefusal(refusal));
    }

    // A payment is saved in the frame that shows it, which must not make garbage for the collector to stop play.
    [Scenario]
    public void AWriteMakesNoGarbageOnceWarmedUp()
    {
        var file = Open();
        var entries = new Entries(Old);
        file.Write(entries);
        // The first write has no earlier file to keep and the second has, so both paths have run
        // before the counting starts.
        file.Write(entries);

        // Counts this thread's allocations alone, so work on other threads cannot disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
            file.Write(entries);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(Old, Open().Read());
    }

    /// <summary>
    /// A new instance has nothing remembered from earlier writes, so what it reads comes from the
    /// disk.
    /// </summary>
    private static PreferenceFile Open() => new(Folder, new LocalDisk());

    private static Entries Decode(string path) =>
        System.Text.Json.JsonSerializer.Deserialize<Entries>(File.ReadAllText(path))!;

    /// <summary>
    /// Reads first, so that the instance knows the state of the files before it writes. Returns
    /// true only for a Crash; another exception gives false, as a finished write does.
    /// </summary>
    private static bool CrashesWriting(Entries entries, int afterSteps)
    {
        var file = new PreferenceFile(Folder, new FailingDisk(() => new Crash()) { StepsLeft = afterSteps });
        file.Read();
        return Record.Exception(() => file.Write(entries)) is Crash;
    }

    private sealed class Crash : Exception;

    /// <summary>The real disk for a number of changes, of which writing each half of a file is one.</summary>
    private sealed class FailingDisk(Func<Exception> failure) : IDisk
    {
        private readonly LocalDisk m_Disk = new();

        public int StepsLeft { get; set; }

        public bool Exists(string path) => m_Disk.Exists(path);

        public byte[] Read(string path) => m_Disk.Read(path);

        /// <summary>
        /// Writes the first half as a file of its own and then the whole, so a crash between the
        /// two leaves a draft cut short: 3 bytes of 7, for instance.
        /// </summary>
        public void Write(string path, ReadOnlySpan<byte> contents)
        {
            Step();
            m_Disk.Write(path, contents[..(contents.Length / 2)]);
            Step();
            m_Disk.Write(path, contents);
        }

        public void KeepCopy(string path, string copy)
        {
            Step();
            m_Disk.KeepCopy(path, copy);
        }

        public void Rename(string from, string to)
        {
            Step();
            m_Disk.Rename(from, to);
        }

        private void Step()
        {
            // The count is tested before it drops: with 1 left the first change passes and the
            // second throws. It then stays below zero, so later changes fail too until a test sets
            // it again.
            if (StepsLeft-- <= 0)
                throw failure();
        }
    }

    /// <summary>The real disk, but for the backup, which is never found: what is read is the file itself.</summary>
    private sealed class WithoutBackup : IDisk
    {
        private readonly LocalDisk m_Disk = new();

        public bool Exists(string path) => !path.EndsWith(".bak", StringComparison.Ordinal) && m_Disk.Exists(path);

        public byte[] Read(string path) => m_Disk.Read(path);

        /// <summary>
        /// This and the other changes throw, so a read that tried to alter the folder would fail
        /// the test.
        /// </summary>
        public void Write(string path, ReadOnlySpan<byte> contents) => throw new NotSupportedException();

        public void KeepCopy(string path, string copy) => throw new NotSupportedException();

        public void Rename(string from, string to) => throw new NotSupportedException();
    }
}
