using System.Diagnostics;
using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Audio;

namespace Benchmarks;

/// <summary>
/// What each of the game's sounds keeps once it is made, packed against plain, and what mixing the music costs the
/// device's thread either way, a buffer at a time.
/// </summary>
internal sealed class Music : IBenchmark
{
    // What the device asks for at a time.
    private const int BUFFER = 1024;

    public void Run(Bench bench)
    {
        Console.WriteLine($"  {"clip",-16}{"seconds",8}{"made in",10}{"plain",11}{"kept",11}{"ratio",8}");
        long plainInAll = 0, keptInAll = 0;
        Dictionary<SoundClip, double> made = [];
        foreach (var clip in Sounds.Table.AllClips)
        {
            long start = Stopwatch.GetTimestamp();
            _ = clip.Step;
            made[clip] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            long plain = 4L * clip.Count;
            (plainInAll, keptInAll) = (plainInAll + plain, keptInAll + clip.Bytes);
            Console.WriteLine($"  {clip.Name,-16}{clip.Seconds,8:0.00}{made[clip],7:0} ms{plain / 1024.0,8:0} KB"
                + $"{clip.Bytes / 1024.0,8:0} KB{(double)plain / clip.Bytes,8:0.00}");
        }

        Console.WriteLine($"  {"all",-16}{"",18}{plainInAll / 1024.0,8:0} KB{keptInAll / 1024.0,8:0} KB"
            + $"{(double)plainInAll / keptInAll,8:0.00}");

        var theme = Sounds.Table.GetEvent(nameof(AudioEvents.BGM)).Clips!.OfType<SoundClip>().Single();
        var samples = theme.Decode().SelectMany(frame => (short[])[Whole(frame.X), Whole(frame.Y)]).ToArray();
        var packing = Cost.Of(() => SampleBlocks.Pack(samples), times: 3);
        bench.Report("packing the theme", packing, note: $"{packing.Milliseconds / made[theme]:0.00} x making it");

        var twin = new SoundClip("Theme, plain", samples, theme.Step, theme.IsSeamless, packed: false);
        foreach (float pitch in (float[])[1, 0.93f])
        {
            var plain = Mixing(twin, pitch);
            bench.Report($"a buffer of the theme plain, at a pitch of {pitch}", plain, plain);
            bench.Report("and packed", Mixing(theme, pitch), plain);
        }

        short Whole(float sample) => (short)MathF.Round(sample / theme.Step);
    }

    // The mean cost of a buffer of one voice of the clip, looping, over a whole loop: every block is unpacked once.
    private static Cost Mixing(SoundClip clip, float pitch)
    {
        var voice = new Voice(clip, 0);
        voice.Steer(Vector2.One, pitch, loop: true, held: false);
        var mix = new Vector2[BUFFER];
        int buffers = (int)(clip.Count / pitch / BUFFER);
        var loop = Cost.Of(() =>
        {
            for (int i = 0; i < buffers; i++)
                voice.MixInto(mix);
        }, times: 5);
        return new(loop.Milliseconds / buffers, loop.Bytes / buffers);
    }
}
