using Engine.Storage;

namespace Tests.EngineTests.Storage;

public class PreferencesTests
{
    private static Dictionary<string, string> OnDisk => new PreferenceFile(Sandbox.DataFolder, new LocalDisk()).Read();

    [Scenario]
    public void ChangesReachTheDiskWithinASecondEvenWhileMoreKeepComing()
    {
        using var stage = Stage.With();
        Clock.Scale = 0;
        for (int frame = 1; frame <= 60; frame++)
        {
            Assert.Empty(OnDisk);
            Preferences.Set("frame", $"{frame}");
            stage.Step();
        }

        Assert.Equal("60", OnDisk["frame"]);
        Preferences.Delete("frame");
        stage.Run(1);
        Assert.Empty(OnDisk);
    }

    [Scenario]
    public void WhatComponentsStoreAtAPauseAndAtAQuitIsThereAtTheNextStart()
    {
        using (var stage = Stage.With(new SceneObject("Saver", new Saver())))
        {
            stage.Paused = true;
            Assert.Equal(["pause"], OnDisk.Keys);
        }

        Sandbox.Launch(() =>
        {
            using var stage = Stage.With();
            Assert.All(["pause", "quit", "destroyed"], key => Assert.Equal("yes", Preferences.Get(key)));
            Assert.Equal("none", Preferences.Get("other", "none"));
        });
    }

    [Scenario]
    [InlineData("a folder in the draft's place")]
    [InlineData("a full disk")]
    public void ADiskThatRefusesIsReportedOnceAndWrittenToWhenItRelents(string refusal)
    {
        if (refusal == "a full disk")
        {
            // A disk of its own, in a mount namespace of the child's: small enough to fill in a moment.
            Sandbox.Launch(
                static () => RefusesAndRelents(FillTheDisk), "unshare", "-rm", "sh", "-c",
                $"mount -t tmpfs -o size={SMALL_DISK_BYTES} tmpfs \"$0\" && exec \"$@\"", Sandbox.DataFolder);
        }
        else
        {
            RefusesAndRelents(BlockTheDraft);
        }
    }

    private const int SMALL_DISK_BYTES = 256 << 10, PAGE = 4096;

    /// <param name="obstruct">Makes the disk refuse, and returns what makes it relent.</param>
    private static void RefusesAndRelents(Func<Action> obstruct)
    {
        using var stage = Stage.With();
        Preferences.Set("coins", "1");
        Preferences.Flush();

        // Larger than the room left, so that the draft is cut short part-way through.
        string record = new('2', 4 * PAGE);
        var relent = obstruct();
        Preferences.Set("coins", record);
        stage.Run(5);

        LogWatch.ExpectError("could not be saved");
        Assert.Equal((record, "1"), (Preferences.Get("coins"), OnDisk["coins"]));
        Assert.Equal("1", Stored(PreferenceFile.NAME)["coins"]);

        // The player is told once, in words of their own language, that progress is not being saved.
        Assert.True(stage.Shows("Progress is not being saved"), string.Join(", ", stage.Texts));
        string later = new('3', 4 * PAGE);
        Preferences.Set("coins", later);
        stage.Run(12);
        Assert.False(stage.Shows("Progress is not being saved"), "The notice stays.");
        Assert.Single(LogWatch.Entries, entry => entry.Message.Contains("told that progress is not being saved"));

        relent();
        stage.Run(1);
        Assert.Equal(later, OnDisk["coins"]);
    }

    // Permissions do not stop a test that runs as root, and a link in the draft's place is replaced, not written
    // through; but a folder there that holds something is refused.
    private static Action BlockTheDraft()
    {
        string draft = Path.Combine(Sandbox.DataFolder, PreferenceFile.NAME + ".tmp");
        var obstacle = Directory.CreateDirectory(Path.Combine(draft, "kept")).Parent!;
        return () => obstacle.Delete(recursive: true);
    }

    // Fills the disk but for a page, which the draft's first bytes take.
    private static Action FillTheDisk()
    {
        string filler = Path.Combine(Sandbox.DataFolder, "filler");
        using (var file = File.OpenHandle(filler, FileMode.CreateNew, FileAccess.Write))
        {
            byte[] page = new byte[PAGE];
            long length = 0;
            try
            {
                while (length < 2 * SMALL_DISK_BYTES)
                    RandomAccess.Write(file, page, (length += PAGE) - PAGE);
            }
            catch (IOException)
            {
                // Full.
            }

            Assert.InRange(length, PAGE, SMALL_DISK_BYTES);
            RandomAccess.SetLength(file, length - 2 * PAGE);
        }

        return () => File.Delete(filler);
    }

    private static Dictionary<string, string> Stored(string name) =>
        System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(Sandbox.DataFolder, name)))!;

    private sealed class Saver : Component
    {
        protected override void OnAppPause(bool paused) => Preferences.Set("pause", "yes");

        protected override void OnAppQuit() => Preferences.Set("quit", "yes");

        protected override void OnDestroyed() => Preferences.Set("destroyed", "yes");
    }
}
