/*
 * Plays the audio demo by its keys and judges it by the sound that comes out, the state of a
 * source, and the lamps and figures on show. Each test opens a stage of its own, and its key
 * presses build on one another, so their order matters. Audible is both an action and a check: it
 * presses a key before it listens.
 */
using Engine.Input;
using Engine.UI;

namespace Tests.DemoTests;

public class AudioDemoTests
{
    [Scenario]
    [InlineData(Key.Y, Key.Y)]
    [InlineData(Key.B, Key.Digit5)]
    [InlineData(Key.P, Key.P)]
    [InlineData(Key.L, Key.K)]
    [InlineData(Key.L, Key.F)]
    public void OneKeySilencesALoopAndAnotherBringsItBack(Key off, Key on)
    {
        using var stage = Stage.OpenDemo("Audio");
        Assert.True(Audible(stage, Key.Digit5));
        Assert.False(Audible(stage, off));
        Assert.True(Audible(stage, on));
        stage.LeaveDemo();
        // The key that started the loop at the top must do nothing once the demo is left.
        Assert.False(Audible(stage, Key.Digit5));
    }

    [Scenario]
    public void EveryChannelSoundsUnlessAudioIsDisabled()
    {
        using var stage = Stage.OpenDemo("Audio");
        for (var channel = Key.Digit1; channel <= Key.Digit5; channel++)
        {
            Assert.True(Audible(stage, channel));
            Assert.False(Audible(stage, Key.R));
            // A channel pressed while audio is disabled must stay silent too; the next press of R
            // enables audio again for the following channel.
            Assert.False(Audible(stage, channel));
            stage.Press(Key.R);
        }
    }

    [Scenario]
    public void AChannelThatIsNotPlayingCannotPauseTheSoundThatInheritedItsSource()
    {
        using var stage = Stage.OpenDemo("Audio");
        stage.Press(Key.Q);
        stage.Press(Key.Digit1);
        var first = World.FindAll<Tessaloom.Audio.Demo.DEMO_AudioTrigger2D>()[0];
        // Kept here because the trigger's own Source becomes null in the loop below.
        var source = first.Source!;
        for (int plays = 0; first.Source is not null; plays++, stage.Run(0.4))
        {
            // Ends the test with a failure if the trigger never gives up its source, instead of
            // looping for ever.
            Assert.True(plays < 50);
            stage.Press(Key.Digit3);
        }

        stage.Press(Key.Q);
        Assert.True(source.IsPlaying);
    }

    [Scenario]
    public void AfterAPauseOfEverythingEachLampTellsWhatItsClipDoes()
    {
        using var stage = Stage.OpenDemo("Audio");
        foreach (var key in new[] { Key.Digit3, Key.Digit5, Key.Digit1, Key.Digit2 })
            stage.Press(key);
        stage.Press(Key.E);
        Assert.Equal([Palette.Green, Palette.Green, Palette.Orange, Palette.Green], Lamps());

        // The one-shots end as they are paused; the loops wait, the one that was paused on its own too.
        stage.Press(Key.P);
        stage.Run(0.1f);
        Assert.Equal([Palette.Mist, Palette.Mist, Palette.Orange, Palette.Orange], Lamps());
        stage.Press(Key.P);
        stage.Run(0.1f);
        // Green is playing, orange paused and mist idle. The second P also resumes the loop that E
        // had paused by itself.
        Assert.Equal([Palette.Mist, Palette.Mist, Palette.Green, Palette.Green], Lamps());

        static Color[] Lamps() =>
        [
            .. new[] { "One clip", "Random clip", "Random loop", "Loop in 3D" }
                .Select(channel => World.FindObject(channel)!.Transform.Child("Lamp")!.SceneObject.Get<Image>().Color),
        ];
    }

    [Scenario]
    public void TheVolumeFigureSaysMutedWhileTheMixerIsSilenced()
    {
        using var stage = Stage.OpenDemo("Audio");
        // L comes twice so that K and F are each tried from silence.
        foreach (var (key, figure) in new[] { (Key.L, "Muted"), (Key.K, "0.80"), (Key.L, "Muted"), (Key.F, "0.80") })
        {
            stage.Press(key);
            stage.Run(0.1);
            Assert.Equal(figure, stage.Text("Value"));
        }
    }

    private static bool Audible(Stage stage, Key afterPressing)
    {
        stage.Press(afterPressing);
        // Only the later part of the recording counts, so a sound that is cut off or dies away
        // soon after the press is taken as silent.
        return stage.Listen(0.7).After(0.35f).Peak > 0.001f;
    }
}
