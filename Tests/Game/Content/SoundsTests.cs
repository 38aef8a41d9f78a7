using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Audio;
using Tessaloom.Audio;

namespace Tests.Gameplay;

public class SoundsTests
{
    private static IEnumerable<AudioEvents> Effects =>
        Enum.GetValues<AudioEvents>().Except([AudioEvents.None, AudioEvents.BGM]);

    [Scenario]
    public void EveryEventHasCleanClipsOfItsOwn()
    {
        var clips = Effects.Select(ClipsOf).ToList();
        Assert.All(clips, Assert.NotEmpty);
        Assert.Distinct(clips.SelectMany(takes => takes));

        Assert.All(clips.SelectMany(takes => takes), clip =>
        {
            var sound = new Recording(clip);
            Assert.InRange(sound.Peak, 0.5f, 0.95f);
            Assert.Equal(0, sound.Samples.Average(sample => sample.X), 0.004);

            // It has died away by itself, and is not cut short by the end of its tape.
            Assert.InRange(sound.After(clip.Seconds - 0.025f).Peak, 0, 0.02f);
        });
    }

    [Scenario]
    public void TheMusicLoopsWithoutASeamAndStaysUnderEveryEffect()
    {
        using var stage = Stage.With(Sounds.Manager.Build());
        float length = ClipsOf(AudioEvents.BGM).Single().Seconds;
        Assert.True(length >= 30);

        AudioManager.Play(AudioEvents.BGM, loop: true);
        var music = stage.Listen(length + 1);
        AudioManager.Stop(AudioEvents.BGM, 0);

        Assert.Equal(music.Between(0.5f, 1).Samples, music.After(length + 0.5f).Samples);
        Assert.InRange(music.Between(length - 0.0001f, length + 0.0001f).SteepestStep, 0, 0.01f);
        Assert.InRange(music.Between(length - 0.1f, length).Rms, music.Rms / 4, 1);
        Assert.All(Effects, effect =>
        {
            stage.Listen(0.1);
            AudioManager.Play(effect);
            var heard = stage.Listen(1.5);
            AudioManager.Stop(effect, 0);
            double loudest = Enumerable.Range(0, 14).Max(i => heard.Between(i * 0.1f, i * 0.1f + 0.1f).Rms);
            Assert.InRange(loudest, 1.25 * music.Rms, 8 * music.Rms);
        });
    }

    [Scenario]
    public void SlicesClimbThroughAComboAndAFlurryNeitherClipsNorRunsOutOfSources()
    {
        using var stage = Stage.With(Sounds.Manager.Build());
        AudioManager.Play(AudioEvents.BGM, loop: true);
        var pitches = new List<float>();

        for (int slice = 0; slice < 40; slice++)
        {
            AudioManager.Play(AudioEvents.SwordSlash_Dragon);
            pitches.Add(AudioManager.Play(AudioEvents.SwordSlash)!.Pitch);
            Assert.InRange(stage.Listen(1.0 / 60).Peak, 0, 0.995f);
        }

        Assert.All(pitches.Zip(pitches[1..15]), step => Assert.True(step.Second > step.First));
        stage.Run(2);
        Assert.Equal(1, AudioManager.Play(AudioEvents.SwordSlash)!.Pitch);
        Assert.Empty(LogWatch.Entries);
    }

    [Scenario]
    [InlineData(SoundOutput.None)]
    [InlineData(SoundOutput.Device)]
    public void ClipsArePreparedAheadOnlyForADevice(SoundOutput output)
    {
        Speakers.Output = output;
        using var stage = Stage.With(Sounds.Manager.Build());
        var clips = Effects.Append(AudioEvents.BGM).SelectMany(ClipsOf).ToList();

        AudioManager.Play(AudioEvents.BGM, loop: true);
        stage.Run(1);

        if (output == SoundOutput.Device)
            Assert.True(SpinWait.SpinUntil(() => clips.TrueForAll(clip => clip.IsReady), TimeSpan.FromMinutes(1)));
        else
            Assert.DoesNotContain(clips, clip => clip.IsReady);
    }

    private static SoundClip[] ClipsOf(AudioEvents audioEvent) =>
        [.. Sounds.Table.GetEvent(audioEvent.ToString()).Clips!.OfType<SoundClip>()];
}
