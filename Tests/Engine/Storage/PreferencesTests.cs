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
    public void ADiskThatRefusesIsReportedOnceAndWrittenToWhenItRelents()
    {
        using var stage = Stage.With();
        Preferences.Set("coins", "1");
        Preferences.Flush();

        // Permissions do not stop a test that runs as root, and a link in the draft's place is replaced, not written
        // through; but a folder there that holds something is refused.
        string draft = Path.Combine(Sandbox.DataFolder, PreferenceFile.NAME + ".tmp");
        var obstacle = Directory.CreateDirectory(Path.Combine(draft, "kept")).Parent!;
        Preferences.Set("coins", "2");
        stage.Run(5);

        LogWatch.ExpectError("could not be saved");
        Assert.Equal(("2", "1"), (Preferences.Get("coins"), OnDisk["coins"]));

        // The player is told once, in words of their own language, that progress is not being saved.
        Assert.True(stage.Shows("Progress is not being saved"), string.Join(", ", stage.Texts));
        Preferences.Set("coins", "3");
        stage.Run(12);
        Assert.False(stage.Shows("Progress is not being saved"), "The notice stays.");
        Assert.Single(LogWatch.Entries, entry => entry.Message.Contains("told that progress is not being saved"));

        obstacle.Delete(recursive: true);
        stage.Run(1);
        Assert.Equal("3", OnDisk["coins"]);
    }

    private sealed class Saver : Component
    {
        protected override void OnAppPause(bool paused) => Preferences.Set("pause", "yes");

        protected override void OnAppQuit() => Preferences.Set("quit", "yes");

        protected override void OnDestroyed() => Preferences.Set("destroyed", "yes");
    }
}
