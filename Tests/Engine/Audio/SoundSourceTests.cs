/*
 * Plays a test tone through sound sources on a stage and measures what comes out: pitch, gain,
 * steps between samples, silence and allocations. Most scenarios build their stage with Playing,
 * take a stretch of sound with stage.Listen and check the Recording it returns. Each Listen
 * carries on where the one before stopped, so the order of changes and listens is part of the
 * test. The scenarios about devices, and the one about allocations, call Speakers.Render
 * themselves to fill a buffer by hand.
 */
using Engine.Audio;
using Engine.Audio.Synthesis;

namespace Tests.EngineTests.Audio;

public class SoundSourceTests
{
    // The steepest that the test tone is by itself, and a little more.
    private const float SMOOTH = 1.1f * Recording.TONE_LEVEL * MathF.Tau * 400 / Speakers.SAMPLE_RATE;

    [Scenario]
    [InlineData(1f, 1f)]
    [InlineData(1.37f, 0.5f)]
    [InlineData(0.5f, 0.25f)]
    public void PitchAndVolumeShapeTheSamples(float pitch, float volume)
    {
        using var stage = Playing(new SoundSource { Clip = Recording.Tone(), Pitch = pitch, Volume = volume });

        // The tone lasts one second at pitch 1, so at pitch 0.5 it ends after 2 s, and 2.5 s
        // leaves silence to check.
        var heard = stage.Listen(2.5);

        Assert.Equal(400 * pitch, heard.Between(0.1f, 0.6f).Hertz, 0.5);
        Assert.Equal(volume, heard.Gain, 0.01);
        // The last tenth of the clip, scaled by pitch, must still be at full volume: nothing may
        // fade before the end.
        Assert.Equal(volume, heard.Between(0.9f / pitch, 0.95f / pitch).Gain, 0.01);
        Assert.Equal(0, heard.After(1 / pitch).Peak, 0.001);
    }

    [Scenario]
    public void GroupsMultiplyOnTheWayToTheSpeakers()
    {
        var mixer = new Mixer();
        var group = mixer.AddGroup(mixer.AddGroup(exposedAs: "Main"), decibels: -6);
        using var stage = Playing(new SoundSource { Clip = Recording.Tone(), Group = group });

        mixer["Main"] = -14;
        // Decibels add up along the chain: -14 on the outer group and -6 on the inner make -20,
        // which is a gain of 0.1.
        Assert.Equal(0.1, stage.Listen(0.1).Gain, 0.001);
        mixer["Main"] = Mixer.SILENCE;
        // The first 11 ms may still hold a fade down to silence; after that the peak must be
        // exactly zero.
        Assert.Equal(0, stage.Listen(0.1).After(0.011f).Peak);
    }

    // The long one is packed in blocks, whose edges it crosses at every step between samples.
    [Scenario]
    [InlineData(true, 0.25f)]
    [InlineData(false, 0.2506f)]
    [InlineData(true, 1.5f)]
    public void ALoopDoesNotClick(bool seamless, float seconds)
    {
        // At 400 Hz, 0.25 s holds 100 whole periods, while 0.2506 s holds 100.24, so that tone
        // stops partway through a wave and its ends do not meet.
        var clip = Recording.Tone(400, seconds, seamless);
        using var stage = Playing(new SoundSource { Clip = clip, Loop = true, Pitch = 0.93f });

        var heard = stage.Listen(2);

        Assert.InRange(heard.SteepestStep, 0, SMOOTH);
        // Even the 1.5 s clip has run out by 1.7 s (1.5 / 0.93 is about 1.61), so sound here
        // proves that the loop went round.
        Assert.Equal(1, heard.After(1.7f).Gain, 0.01);
        // The full level at 372 Hz needs an unbroken phase; a jump at each turn of the loop would
        // spread it over other frequencies.
        if (seamless)
            Assert.Equal(Recording.TONE_LEVEL, heard.After(1).LevelAt(400 * 0.93), 0.001);
    }

    [Scenario]
    public void NoChangeClicks()
    {
        // The twelve listens below take 0.6 s in all, so the clip cannot run out and be mistaken
        // for the effect of a change.
        var source = new SoundSource { Clip = Recording.Tone(seconds: 5), Pitch = 0.97f };
        using var stage = Playing(source);
        Action[] changes =
        [
            () => source.Volume = 0.1f, () => source.Volume = 1, source.Pause, source.Resume, () => source.Mute = true,
            () => source.Mute = false, () => stage.Paused = true, () => stage.Paused = false, source.Stop, source.Play,
            source.DestroyNow,
        ];

        var heard = stage.Listen(0.05);
        foreach (var change in changes)
        {
            change();
            // Joining the pieces puts the seams between listens under the same check for steep
            // steps.
            heard += stage.Listen(0.05);
        }

        // The lower bound shows that the tone was heard at all, since pure silence would pass the
        // upper one.
        Assert.InRange(heard.SteepestStep, SMOOTH / 2, SMOOTH);
        Assert.Equal(0, stage.Listen(0.05).Peak);
    }

    [Scenario]
    [InlineData(SoundOutput.None)]
    [InlineData(SoundOutput.Device)] // One that has vanished, and never asks for a sample.
    public void ASourceKeepsTimeWhenNothingIsHeard(SoundOutput output)
    {
        Speakers.Output = output;
        var source = new SoundSource { Clip = Recording.Tone(seconds: 2), Pitch = 2 };
        using var stage = Playing(source);
        // With game time at a standstill, the source has to keep time by something else.
        Clock.Scale = 0;

        stage.Run(0.5);
        source.Pause();
        stage.Run(3);
        Assert.False(source.IsPlaying);
        source.Resume();

        // The 2 s clip lasts 1 s at pitch 2. Half of that ran before the pause, the 3 s paused do
        // not count, and so half a second is left.
        Assert.Equal(0.5, stage.RunUntil(() => !source.IsPlaying), 0.02);
        // With no output, the clip must not have been made ready just to keep time.
        Assert.True(output == SoundOutput.Device || !source.Clip.IsReady);

        // What went unheard is not saved up for a device that comes back.
        stage.Run(1);
        var mix = new Vector2[1000];
        Speakers.Render(mix);
        Assert.Equal(0, new Recording(mix).Peak);
    }

    [Scenario]
    public void ADeviceWaitsForAClipWithoutHoldingUpTheFrameAndPlaysOnBetweenFrames()
    {
        Speakers.Output = SoundOutput.Device;
        using var gate = new ManualResetEventSlim();
        var clip = new SoundClip("Slow", 1, tape =>
        {
            gate.Wait();
            tape.Add(Wave.Tone(Waveform.Sine, 400, 1), level: Recording.TONE_LEVEL);
        });
        using var stage = Playing(new SoundSource { Clip = clip });
        var heard = new Recording(new Vector2[Speakers.SAMPLE_RATE / 2]);

        // The gate is still shut, so a frame that waited for the clip would hang here.
        stage.Step(3);
        Speakers.Render(heard.Samples);
        Assert.Equal(0, heard.Peak);

        gate.Set();
        var samples = clip.Decode();
        // No step comes between the two renders, yet the tone must start from its first sample,
        // with nothing skipped for the time spent waiting.
        Speakers.Render(heard.Samples);
        Assert.Equal(samples[..heard.Samples.Length], heard.Samples);
    }

    [Scenario]
    [InlineData(Rolloff.Linear, 0f, 6f, 0.5f, 0.5f)]
    [InlineData(Rolloff.Inverse, 0f, 8f, 0.25f, 0.25f)]
    [InlineData(Rolloff.Custom, 0f, 30f, 0f, 0f)]
    [InlineData(Rolloff.Linear, 2f, 0f, 0f, 1.414f)]
    [InlineData(Rolloff.Linear, -6f, 0f, 0.707f, 0f)]
    public void APlacedSoundIsHeardFromTheListener(
        Rolloff rolloff, float right, float ahead, float leftGain, float rightGain)
    {
        // Linear rolloff at 6 gives (10 - 6) / (10 - 2) = 0.5, and inverse rolloff at 8 gives 2 /
        // 8 = 0.25. A sound wholly to one side has 1.414 times its gain in that ear and none in
        // the other, so 0.5 at the left becomes 0.707.
        var placement = new SoundPlacement { SpatialBlend = 1, Rolloff = rolloff, MinDistance = 2, MaxDistance = 10 };
        var source = new SoundSource { Clip = Recording.Tone(), Placement = placement, PlaysWhenEnabled = true };
        // Turned by 90 degrees, the listener faces along +X and has -Z on its right, which is why
        // ahead adds to x and right is taken from z.
        using var stage = Stage.With(
            new SceneObject("Ears", new SoundListener()).At(100, 0, 0).Turned(0, 90, 0),
            new SceneObject("Source", source).At(100 + ahead, 0, -right));

        Near.Equal(new Vector2(leftGain, rightGain), stage.Listen(0.1).Peaks / Recording.TONE_LEVEL, 0.01f);
    }

    [Scenario]
    public void TheLimiterTurnsAnOverloadDownWithoutClippingIt()
    {
        var group = new Mixer().AddGroup(decibels: 26);
        using var stage = Playing(new SoundSource { Clip = Recording.Tone(), Group = group });

        var heard = stage.Listen(0.5);

        Assert.InRange(heard.Peak, 0.8f, 0.995f);
        // Cutting the tops off a sine adds odd harmonics, the strongest at three times its pitch,
        // so hardly anything may be found at 1200 Hz. The first 0.1 s is left out to let the
        // limiter settle.
        Assert.InRange(heard.After(0.1f).LevelAt(1200) / heard.After(0.1f).LevelAt(400), 0, 0.01);
    }

    // The long clip is packed, and unpacked a block at a time as it plays.
    [Scenario]
    [InlineData(0.1f)]
    [InlineData(1.5f)]
    public void SteadyPlayAllocatesNothing(float seconds)
    {
        using var stage = Playing(new SoundSource { Clip = Recording.Tone(seconds: seconds), Loop = true });
        // Whatever is allocated once, when play begins, has to be over before the count starts.
        stage.Listen(0.5);
        var mix = new Vector2[800];

        // The count covers this thread alone, which is also the one that steps and renders. The
        // buffer is made before it is read.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 30; frame++)
        {
            stage.Step();
            Speakers.Render(mix);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Stage Playing(SoundSource source)
    {
        // Changes the caller's source before it joins the stage, so that it starts by itself. The
        // caller disposes of the stage.
        source.PlaysWhenEnabled = true;
        return Stage.With(new SceneObject("Source", source));
    }
}
