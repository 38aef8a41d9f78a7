/*
 * Plays sounds through the audio manager on a windowless stage and checks the sound that comes
 * out, more than the manager's own state. A typical test calls the static manager, then has the
 * stage listen for some seconds, which both advances the game and returns a recording. Gain, peaks
 * and pitch are measured on slices of that recording, so the order and length of the listens are
 * part of each test's timing. The cues differ in pitch, which lets one mixed recording tell which
 * plays are audible.
 */
using Engine.Audio;
using Tessaloom.Audio;
using Tessaloom.MobileToolkit.Ads;

namespace Tests.Framework.Audio;

public class AudioManagerTests
{
    /// <summary>
    /// Shared by the tests, which vary it through "with" copies, so a changed volume or limit stays
    /// within one test.
    /// </summary>
    private static readonly AudioData s_Beep = new([Recording.Tone(400)]);
    private static readonly AudioData s_Hum =
        new([Recording.Tone(100, seamless: true)]) { SoundType = SoundType.Ambience };

    /// <summary>
    /// The member names must match the table keys in Start, and None must stay first: tests turn
    /// the numbers 0 and 1 into members.
    /// </summary>
    [AudioEnum]
    private enum Cue
    {
        None,
        Beep,
        Hum,
    }

    /// <summary>
    /// Has no members, like the one below, since only the type that the manager picks is compared.
    /// </summary>
    [AudioEnum]
    private enum DemoCue;

    [AudioEnum]
    private enum RunnerCue;

    [Scenario]
    public void APlayWaitsFadesInAndFadesOutInStraightLines()
    {
        using var stage = Start(s_Beep with { Volume = 0.1f });

        // Silent until 0.2 s, then rising to 0.8 at 0.6 s. Near 0.4 s half the fade is done, hence
        // a gain of 0.4. The custom volume stands in place of the record's 0.1 rather than scaling
        // it.
        AudioManager.Play(Cue.Beep, loop: true, customVolume: 0.8f, timeToFadeIn: 0.4f, delay: 0.2f);
        var rise = stage.Listen(0.8);
        AudioManager.Stop(Cue.Beep);
        var fall = stage.Listen(0.4);

        Assert.Equal(0, rise.Between(0, 0.2f).Peak);
        Assert.Equal(0.4, rise.Between(0.39f, 0.4f).Gain, 0.04);
        Assert.Equal(0.8, rise.After(0.7f).Gain, 0.01);
        // No fade time was given to the stop, so this pins the default: half gone at about 0.12 s
        // and silent by 0.27 s.
        Assert.Equal(0.4, fall.Between(0.115f, 0.125f).Gain, 0.06);
        Assert.Equal(0, fall.After(0.27f).Peak);
    }

    [Scenario]
    public void TheLimitHoldsUntilAPlayEnds()
    {
        using var stage = Start(s_Beep with { MaxSoundCount = 2, Volume = 0.5f });

        // Two plays of the same tone at 0.5 each add up to a gain of 1; a third one, looped or
        // not, would raise it and must be refused.
        Assert.NotNull(AudioManager.Play(Cue.Beep));
        Assert.NotNull(AudioManager.Play(Cue.Beep));
        Assert.Null(AudioManager.Play(Cue.Beep));
        Assert.Null(AudioManager.Play(Cue.Beep, loop: true));
        Assert.Equal(1, stage.Listen(1.1).Gain, 0.01);

        // The 1.1 s just heard outlast both plays, so the limit is free again, and a gain of 0.5
        // shows that one play alone is sounding.
        AudioManager.Instance.PlayEvent("Beep");
        Assert.Equal(0.5, stage.Listen(0.1).Gain, 0.01);
    }

    [Scenario]
    public void QuickRepeatsClimbToTheCeilingAndARestStartsAgain()
    {
        using var stage = Start(s_Beep with { AutoPitchEnabled = true });

        // Each pair is the pitch expected and the seconds until the next play. The 400 Hz tone
        // climbs in whole multiples up to three, 1200 Hz. A gap of 1.1 s still counts as a quick
        // repeat (400 to 800), while 2.5 s brings it back to 400.
        foreach (var (hertz, thenWait) in new[] { (800, 0.5), (1200, 0.5), (1200, 2.5), (400, 1.1), (800, 0.5) })
        {
            AudioManager.Play(Cue.Beep);
            Assert.Equal(hertz, stage.Listen(thenWait).Between(0.05f, 0.25f).Hertz, 1.0);
        }
    }

    [Scenario]
    public void ALoopReplacesItselfAndStoppingOneSourceLeavesTheOthers()
    {
        using var stage = Start(s_Beep);

        // The replaced loop fades out on its own source while the new one starts on another, so
        // for a moment both 100 Hz and 200 Hz are heard.
        var first = AudioManager.Play(Cue.Hum, loop: true);
        Assert.NotSame(first, AudioManager.Play(Cue.Hum, loop: true, pitch: 2));
        var low = AudioManager.Play(Cue.Beep);
        AudioManager.Play(Cue.Beep, pitch: 1.5f);
        // This source plays Beep, not Hum, so the call must stop nothing: all four pitches are
        // still there.
        AudioManager.Stop(Cue.Hum, low);
        Assert.Equal([100, 200, 400, 600], Sounding(stage.Listen(0.1)));

        // Only the 400 Hz play is stopped, at once. By 0.3 s the replaced 100 Hz loop has faded
        // out too, which leaves the second loop and the other beep.
        AudioManager.Stop(Cue.Beep, low, 0);
        Assert.Equal([200, 600], Sounding(stage.Listen(0.4).After(0.3f)));
    }

    [Scenario]
    public void ThePoolGrowsOnceForAShortageAndIsReused()
    {
        using var stage = Start(s_Beep);

        // Five plays at once are one more than the four sources that Start asks for. The second
        // round begins after the first has ended, so it has to manage with the same five.
        for (int round = 0; round < 2; round++)
        {
            Assert.Equal(5, Enumerable.Range(0, 5).Select(_ => AudioManager.Play(Cue.Beep)).Distinct().Count());
            stage.Run(1.1);
        }

        LogWatch.ExpectWarning("initial sources with: \"m_InitialSourceCount\"");
        // Still five after ten plays: the pool grew by one and the second round added none.
        Assert.Equal(5, AudioManager.Instance.FindAll<SoundSource>().Count);
    }

    [Scenario]
    public void AOneShotStoppedBeforeItsEndGoesBackToThePoolOnce()
    {
        using var stage = Start(s_Beep);
        var stopped = AudioManager.Play(Cue.Beep);
        AudioManager.Stop(Cue.Beep);
        // Long enough for the fade to finish and for the tone's natural end to pass, the two
        // moments at which the source could be given back.
        stage.Run(1.1);

        // Given back twice, it would be handed out twice: four sources would do for five plays.
        var sources = Enumerable.Range(0, 5).Select(_ => AudioManager.Play(Cue.Beep)).ToList();
        Assert.Equal(5, sources.Distinct().Count());
        // Shows that the stopped source did come back; the distinct count alone would also hold if
        // it had been lost.
        Assert.Contains(stopped, sources);
        LogWatch.ExpectWarning("initial sources with: \"m_InitialSourceCount\"");
    }

    [Scenario]
    public void SwitchingOffFadesEverythingOutAndSwitchingOnRestartsNothing()
    {
        using var stage = Start(s_Beep);
        AudioManager.Play(Cue.Hum, loop: true);
        // One sound without a place and one on a target, so that both kinds are covered by the
        // switch.
        AudioManager.Play(Cue.Beep, new SceneObject("Target").Spawn().Transform, loop: true);

        AudioManager.SetAudioEnabled(false);
        Assert.Null(AudioManager.Play(Cue.Beep));
        // New plays are refused at once, but those under way are still audible while they fade.
        Assert.Equal([100, 400], Sounding(stage.Listen(0.1)));
        // Switched on in the middle of the fade, which must run to its end all the same.
        AudioManager.SetAudioEnabled(true);

        Assert.Equal(0, stage.Listen(0.5).After(0.2f).Peak);
        Assert.NotNull(AudioManager.Play(Cue.Beep));
    }

    [Scenario]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyLoopsComeBackFromAPause(bool byLosingFocus)
    {
        using var stage = Start(s_Beep);
        // Both routes must behave alike: the application being paused, and a direct call to the
        // manager.
        Action<bool> pause = byLosingFocus ? paused => stage.Paused = paused : AudioManager.AudioPaused;
        var hum = AudioManager.Play(Cue.Hum, loop: true);
        AudioManager.Play(Cue.Beep);
        Assert.Equal([100, 400], Sounding(stage.Listen(0.1)));

        pause(true);
        // While everything is paused, a new play is refused, and resuming one source or one cue
        // must not break the silence.
        Assert.Null(AudioManager.Play(Cue.Beep));
        AudioManager.Unpause(hum);
        AudioManager.Unpause(Cue.Hum);
        Assert.Equal(0, stage.Listen(0.2).After(0.02f).Peak);
        pause(false);
        // The beep was paused well before its end, yet only the loop returns.
        Assert.Equal([100], Sounding(stage.Listen(0.1)));

        // Paused by cue and resumed by source, so the two ways of naming a play must reach the
        // same one.
        AudioManager.Pause(Cue.Hum);
        Assert.Equal(0, stage.Listen(0.2).After(0.02f).Peak);
        AudioManager.Unpause(hum);
        Assert.Equal([100], Sounding(stage.Listen(0.1)));
    }

    [Scenario]
    [InlineData("all")]
    [InlineData("event")]
    [InlineData("source")]
    public void APausedOneShotIsOverAndLeavesNothingToResume(string paused)
    {
        using var stage = Start(s_Beep);
        var beep = AudioManager.Play(Cue.Beep)!;
        // The casts choose between the overloads for a cue and for a source; a bare method name
        // would leave the choice open.
        Action<bool> pause = paused switch
        {
            "all" => AudioManager.AudioPaused,
            "event" => on => (on ? (Action<Enum>)AudioManager.Pause : AudioManager.Unpause)(Cue.Beep),
            _ => on => (on ? (Action<SoundSource?>)AudioManager.Pause : AudioManager.Unpause)(beep),
        };

        pause(true);
        // Lets frames pass during the pause, so that the one-shot is dealt with before anything
        // tries to resume it.
        stage.Run(0.1);
        pause(false);
        AudioManager.Unpause(beep);

        // Its source is back in the pool: were it still paused there, it would claim a play that no longer exists.
        Assert.False(beep.IsPaused);
        Assert.Equal(0, stage.Listen(0.2).Peak);
    }

    [Scenario]
    public void VolumesAreInDecibelsAndAmbienceHasItsOwn()
    {
        using var stage = Start(s_Beep);
        AudioManager.Play(Cue.Hum, loop: true);

        // The expected gains fit one decibel per 0.01, with unity at 0.8: 0.6 is 20 dB lower, a
        // gain of 0.1, and 0.86 is 6 dB higher, about 2. The row for 0.8 comes last so that the
        // rest of the test runs at unit gain.
        foreach (var (value, gain) in new[] { (0.6f, 0.1), (0f, 0), (0.86f, 2), (0.8f, 1) })
        {
            AudioManager.SetVolume(value);
            Assert.Equal(gain, stage.Listen(0.1).After(0.02f).Gain, 0.01);
        }

        AudioManager.Play(Cue.Beep);
        // The hum is marked as ambience and the beep is not, so only the hum goes, and it comes
        // back without being played again.
        AudioCheats.ToggleAmbience(false);
        Assert.Equal([400], Sounding(stage.Listen(0.2).After(0.1f)));
        AudioCheats.ToggleAmbience(true);
        Assert.Equal([100, 400], Sounding(stage.Listen(0.1)));
    }

    [Scenario]
    [InlineData(AdType.Interstitial, 0)]
    [InlineData(AdType.RewardedVideo, 0)]
    [InlineData(AdType.Banner, 0.1)]
    public void AFullScreenAdMutesEverythingUntilItHides(AdType type, double gainDuringAd)
    {
        using var stage = Start(s_Beep);
        var ads = new AdManager();
        AudioManager.Play(Cue.Hum, loop: true);
        // Lowered to a gain of 0.1 first, so that the end of the ad must restore the player's
        // volume and not simply full volume.
        AudioManager.SetVolume(0.6f);
        stage.Listen(0.1);

        ads.SendAdStatusNotification(type, AdStatus.Show);
        // A click while the ad is up must not lift the mute.
        ads.SendAdStatusNotification(type, AdStatus.Click);
        Assert.Equal(gainDuringAd, stage.Listen(0.2).After(0.02f).Gain, 0.001);
        ads.SendAdStatusNotification(type, AdStatus.Hide);
        Assert.Equal(0.1, stage.Listen(0.2).Gain, 0.001);
    }

    [Scenario]
    public void ADestroyedManagerNoLongerHearsOfAds()
    {
        using var stage = Start(s_Beep);
        // Taken before the manager is destroyed, so that its level can still be read afterwards.
        var mixer = AudioManager.Instance.m_MainAudioMixer.Mixer;

        AudioManager.Instance.DestroyNow();
        new AdManager().SendAdStatusNotification(AdType.Interstitial, AdStatus.Show);

        Assert.Equal(0, mixer[AudioManager.MAIN_AUDIO_MIXER_VOLUME]);
    }

    [Scenario]
    public void A3DSoundFollowsItsTargetReusesItsSourcesAndDiesWithIt()
    {
        using var stage = Start(s_Beep);
        // Straight to the right and halfway to 25 units, where the sound is silent. The gain
        // expected there is 0.25, all in the right channel, where a full pan multiplies by the
        // square root of 2.
        var target = new SceneObject("Target").At(12.5f, 0, 0).Spawn().Transform;

        var source = AudioManager.Play(Cue.Hum, target, loop: true);
        Near.Equal(new Vector2(0, 0.25f * MathF.Sqrt(2)), stage.Listen(0.1).Peaks / Recording.TONE_LEVEL, 0.01f);
        target.Position = new(0, 0, 25);
        Assert.Equal(0, stage.Listen(0.1).After(0.02f).Peak);

        target.Position = default;
        AudioManager.StopSoundsOnTransform(target);
        Assert.Equal(0, stage.Listen(0.4).After(0.3f).Peak);
        // The source that the stop freed on this target is used again, even for another cue.
        Assert.Same(source, AudioManager.Play(Cue.Beep, target));
        AudioManager.Play(Cue.Hum, target, loop: true);
        AudioManager.Stop(Cue.Beep);
        Assert.Equal([100, 400], Sounding(stage.Listen(0.1)));

        // Destroyed while the beep is still fading and the loop is playing, so both must fall
        // silent at once without a fade.
        target.SceneObject.DestroyNow();
        Assert.Equal(0, stage.Listen(0.4).After(0.02f).Peak);
        // Four plays use as many sources as the pool starts with; a source that died with the
        // target must not be among them.
        Assert.All(Enumerable.Range(0, 4), _ => Assert.True(AudioManager.Play(Cue.Beep)!.IsPlaying));
    }

    [Scenario]
    public void APresetGivesA3DSoundItsSettings()
    {
        // Panned fully left, unlike a sound placed by its target. The target below is 100 units
        // away, where a sound without the preset would be silent, so full loudness on the left
        // must come from the preset.
        var leftEar = new Template(() => new SceneObject("Left", new SoundSource { Placement = new() { Pan = -1 } }));
        using var stage = Start(s_Beep with { Preset3D = leftEar });

        AudioManager.Play(Cue.Beep, new SceneObject("Target").At(100, 0, 0).Spawn().Transform);

        Near.Equal(new Vector2(MathF.Sqrt(2), 0), stage.Listen(0.1).Peaks / Recording.TONE_LEVEL, 0.01f);
    }

    [Scenario]
    public void BadRequestsAreReportedAndRefused()
    {
        using var stage = Start(new AudioData([]));

        // The value 0 and a cue without clips are refused quietly. The log is checked before the
        // calls below, which do write to it.
        Assert.Null(AudioManager.Play(AudioManager.IntToMainEnum(0)));
        Assert.Null(AudioManager.Play(Cue.Beep));
        Assert.Empty(LogWatch.Entries);

        Assert.Null(AudioManager.Play(AudioManager.IntToMainEnum(77)));
        LogWatch.ExpectError("[AudioEvents] Trying to get an unknown audio event with name 77");
        // The argument's name selects the overload that takes a transform; a bare null would not
        // say which one is meant.
        Assert.Null(AudioManager.Play(Cue.Hum, sourcePos: null));
        LogWatch.ExpectError("[AudioManager] Trying to start a 3D sound on a null transform");
        Assert.Null(AudioManager.Play(Cue.Hum, new SceneObject("Off").Inactive().Spawn().Transform));
        LogWatch.ExpectWarning("[AudioManager] Trying to start a sound on an inactive ");
    }

    [Scenario]
    public void AnOldRecordStillPlaysWithWarnings()
    {
        // The preset has no sound source to copy settings from; the sound must play at full gain
        // regardless.
        var bare = new Template(() => new SceneObject("Bare"));
        using var stage = Start(new AudioData(Recording.Tone(), null) { Preset3D = bare });

        AudioManager.Play(Cue.Beep, new SceneObject("Target").Spawn().Transform);

        Assert.Equal(1, stage.Listen(0.1).Gain, 0.01);
        LogWatch.ExpectWarning("Use of the Clip field is deprecated");
        LogWatch.ExpectWarning("[Sound] No AudioSource found in preset: /Bare");
    }

    [Scenario]
    public void AnEmptyClipEntryLeavesNoPlayBehind()
    {
        using var stage = Start(new AudioData([null]) { MaxSoundCount = 1 });

        // With a limit of one, the second play is accepted only if the first, which had no clip to
        // play, is no longer counted.
        Assert.NotNull(AudioManager.Play(Cue.Beep));
        Assert.NotNull(AudioManager.Play(Cue.Beep));

        LogWatch.ExpectError("[Sound] Null AudioClip reference in Beep clips: Element 0", times: 2);
    }

    [Scenario]
    [InlineData("Game", typeof(Cue))]
    [InlineData("DEMO_Runner 2", typeof(RunnerCue))]
    public void TheEnumerationIsTheGamesExceptInTheRunnerDemo(string sceneName, Type expected)
    {
        // Built without Start, which would declare the game's enumeration before the first
        // lookups.
        using var stage = Stage.Of(new Scene(sceneName, () => []));
        Assert.Null(AudioManager.FindAudioEnumType());
        AudioEnums.Declare<DemoCue>(AudioEnumOwner.AudioDemo);
        Assert.Equal(typeof(DemoCue), AudioManager.FindAudioEnumType());

        // All three owners are now declared, so the scene's name decides. The runner's is declared
        // before the game's, so the last declaration does not simply win.
        AudioEnums.Declare<RunnerCue>(AudioEnumOwner.RunnerTemplate);
        AudioEnums.Declare<Cue>(AudioEnumOwner.Game);

        Assert.Equal(expected, AudioManager.FindAudioEnumType());
    }

    [Scenario]
    public void WithNoManagerNothingHappens()
    {
        using var stage = Start(s_Beep);
        // Spawned below the manager, so that destroying the manager's object takes the target and
        // its sound along.
        var target = new SceneObject("Target").Spawn(AudioManager.Instance.Transform).Transform;
        var source = AudioManager.Play(Cue.Hum, target, loop: true);

        AudioManager.Instance.SceneObject.DestroyNow();

        Assert.Null(AudioManager.Play(Cue.Beep));
        Assert.Null(AudioManager.Play(AudioManager.IntToMainEnum(1)));
        // The source passed here has been destroyed; this call and those after it must return
        // quietly rather than throw.
        AudioManager.Stop(Cue.Hum, source);
        AudioManager.SetAudioEnabled(false);
        AudioManager.SetVolume(1);
        AudioManager.AudioPause();
        AudioCheats.ToggleAmbience(true);
        Assert.Equal(0, stage.Listen(0.1).Peak);
    }

    /// <summary>
    /// Starts a stage whose Beep is the record given and whose Hum is the shared loop, with four
    /// sources in the pool. The pool tests rely on that number.
    /// </summary>
    private static Stage Start(AudioData beep)
    {
        AudioEnums.Declare<Cue>(AudioEnumOwner.Game);
        var table = new AudioEventsData { Events = { ["Beep"] = beep, ["Hum"] = s_Hum } };
        return Stage.With(new SceneObject("Audio", AudioManager.WithOwnMixer(table, 4)));
    }

    /// <summary>Which of the pitches that these tests use can be heard.</summary>
    private static int[] Sounding(Recording heard) =>
        [.. new[] { 100, 200, 400, 600 }.Where(hertz => heard.LevelAt(hertz) > Recording.TONE_LEVEL / 4)];
}
