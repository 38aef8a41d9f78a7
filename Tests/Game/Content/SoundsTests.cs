using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Audio;
using Tessaloom.Audio;
using Tessaloom.Templates.Core;

namespace Tests.Gameplay;

public class SoundsTests
{
    /// <summary>
    /// Far longer than the longest clip takes to make on a machine ten times slower than a busy one: only a preparation
    /// that has stopped takes longer to make the next.
    /// </summary>
    private const double MAKING_A_CLIP = 300;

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

    // The loading screen makes what will be heard soon, and holds its bar back until it is done; the intro's cues are
    // left for a player who will see the intro.
    [Scenario]
    [InlineData(SoundOutput.None, false)]
    [InlineData(SoundOutput.Device, false)]
    [InlineData(SoundOutput.Device, true)]
    public void ClipsArePreparedAheadOnlyForADeviceAndOnlyThoseHeardSoon(SoundOutput output, bool seenIntro)
    {
        Speakers.Output = output;
        using var stage = Stage.With(Sounds.Manager.Build());
        Save.Store(new Data { HasSeenCinematic = seenIntro });
        var preparation = new SoundPreparation();
        new SceneObject("Loading", preparation).Spawn();
        var intro = Effects.Where(effect => effect.ToString().Contains("Cinematic", StringComparison.Ordinal))
            .SelectMany(ClipsOf).ToList();
        var rest = Effects.Append(AudioEvents.BGM).SelectMany(ClipsOf).Except(intro).ToList();
        Assert.Equal(6, intro.Count);

        // The clips are made on another thread, far more slowly on a busy machine: the wait lasts while they come.
        var all = rest.Concat(intro).ToList();
        int ready = -1;
        for (var still = Stopwatch.StartNew(); preparation.GetLoadingProgress() < 1; stage.Step(1))
        {
            if (all.Count(clip => clip.IsReady) is var now && now != ready)
            {
                (ready, still) = (now, Stopwatch.StartNew());
                Console.WriteLine($"{ready} of {all.Count} clips are ready.");
            }

            Assert.True(still.Elapsed.TotalSeconds < MAKING_A_CLIP, $"No clip was made after the first {ready}.");
        }

        bool prepared = output == SoundOutput.Device;
        Assert.All(rest, clip => Assert.Equal(prepared, clip.IsReady));
        Assert.All(intro, clip => Assert.Equal(prepared && !seenIntro, clip.IsReady));
    }

    // Digests of every clip as it was first recorded: a change to how clips are made may change how long it takes or
    // how much memory it needs, not a single sample.
    [Theory]
    [InlineData("Button", "D397D5703F1D07C2")]
    [InlineData("Love song", "F3EA4BF67C81E55A")]
    [InlineData("Slash 1", "D9D44BAAEC8B0304")]
    [InlineData("Slash 2", "02823CF4EC32AA11")]
    [InlineData("Slash 3", "EFA29FAE4B831365")]
    [InlineData("Dragon slash", "8150FDCF3D100A1D")]
    [InlineData("Broke", "BAE3CAE7065A5ECB")]
    [InlineData("Thud", "8D53785044598512")]
    [InlineData("Coin", "E5C36D28B934B076")]
    [InlineData("Stack", "83BFDE4B2A656C7E")]
    [InlineData("Speed boost", "EC788BD99CC64CDA")]
    [InlineData("Perfect", "02E82594F19E7FAD")]
    [InlineData("Multiplier", "8BF1BB2634814C80")]
    [InlineData("Cage", "88BE77F5E21B8BB9")]
    [InlineData("Cry", "B6486816723E7644")]
    [InlineData("Laugh", "8BA8F552AFDF9BDF")]
    [InlineData("Fly away", "C901E321B48293F6")]
    [InlineData("Transition", "1FB08EF006A8C790")]
    [InlineData("Fanfare", "C607A1B106856FC6")]
    [InlineData("Defeat", "E6639DBD42B1C2E6")]
    [InlineData("Coin burst", "10A0C333569580FC")]
    [InlineData("Coin landed", "F08FD167786B263A")]
    [InlineData("Unlock", "9A908D08F39F7C3F")]
    [InlineData("Chain saw", "9A14921BBAB27ADD")]
    [InlineData("Theme", "95C04EB0676FEC3D")]
    public void EveryClipIsMadeSampleForSampleAsItWasFirstRecorded(string name, string digest)
    {
        var clip = Sounds.Table.Events.Values.SelectMany(data => data.Clips!.OfType<SoundClip>())
            .Single(clip => clip.Name == name);

        Assert.Equal(digest, Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.Decode().AsSpan())))[..16]);
    }

    private static SoundClip[] ClipsOf(AudioEvents audioEvent) =>
        [.. Sounds.Table.GetEvent(audioEvent.ToString()).Clips!.OfType<SoundClip>()];
}
