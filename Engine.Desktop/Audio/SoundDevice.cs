using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Audio;

/// <summary>
/// Plays the <see cref="Speakers"/> on the system's default output, and follows that when it changes. SDL pulls the mix
/// on a thread of its own, so the length of a frame has no bearing on it. If the output vanishes, SDL goes on pulling
/// and discards what it gets; the sources never notice either way, since they keep time by the engine's clock.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // 21 ms: soon enough for a cut to feel instant, and long enough to ride out a garbage collection or a busy machine.
    private const int BUFFER_SAMPLES = 1024;

    private readonly SDL_AudioStream* m_Stream;

    private SoundDevice(SDL_AudioStream* stream) => m_Stream = stream;

    /// <returns>Null when the machine has no output. The game then runs in silence, and synthesises nothing.</returns>
    public static SoundDevice? Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BUFFER_SAMPLES}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return None();

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Speakers.SAMPLE_RATE };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
            return None();

        Speakers.Output = SoundOutput.Device;
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public void Dispose()
    {
        // The application has quit by now: one more buffer lets its voices fade out instead of being cut off.
        Thread.Sleep(TimeSpan.FromSeconds(2.0 * BUFFER_SAMPLES / Speakers.SAMPLE_RATE));
        SDL_DestroyAudioStream(m_Stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Speakers.Output = SoundOutput.None;
    }

    private static SoundDevice? None()
    {
        Log.Info($"There is no sound device, so nothing will be heard: {SDL_GetError()}");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mix = stackalloc Vector2[BUFFER_SAMPLES];
        for (int left = (bytesNeeded + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= BUFFER_SAMPLES)
        {
            int count = Math.Min(left, BUFFER_SAMPLES);
            Speakers.Render(new Span<Vector2>(mix, count));
            SDL_PutAudioStreamData(stream, (nint)mix, count * sizeof(Vector2));
        }
    }
}
