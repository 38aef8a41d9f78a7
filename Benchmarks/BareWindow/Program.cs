using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

// A window of the game's size with an OpenGL context and Skia loaded, that plays silence on the sound output the game
// would use and shows a cleared frame at each refresh until it is closed or told to end. It says when its first frame
// was shown, as the game does.
const float SHARE_OF_DESKTOP = 0.89f;
const int TALLEST = 1920;
const double FRAMES_PER_SECOND = 60;

bool ended = false;
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => signal.Cancel = ended = true);
unsafe
{
    if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        return 1;

    SDL_Rect desktop;
    int room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h : TALLEST / 2;
    int height = Math.Min(TALLEST, (int)(room * SHARE_OF_DESKTOP) / 16 * 16);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    var window = SDL_CreateWindow("Bare window", height * 9 / 16, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    SDL_GLContextState* context = null;
    foreach (var (major, minor) in new[] { (4, 3), (3, 3) })
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, major);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, minor);
        if (window is not null && context is null)
            context = SDL_GL_CreateContext(window);
    }

    if (context is null)
        return 1;

    SDL_GL_SetSwapInterval(1);
    var sound = Silence.Play();
    var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

    // Skia draws the game's glyphs; a line of text loads it as far as the game's first frame does.
    using (var surface = SKSurface.Create(new SKImageInfo(256, 64)))
    using (var font = new SKFont(SKTypeface.Default, 32))
    using (var paint = new SKPaint { Color = SKColors.White })
        surface.Canvas.DrawText("Bare window", 8, 40, SKTextAlign.Left, font, paint);

    ulong due = SDL_GetTicksNS();
    for (long frame = 0; !ended; frame++)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            ended |= next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;

        gl.ClearColor(0.2f, 0.4f, 0.8f, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        if (frame == 0)
        {
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            Console.Error.WriteLine($"The first frame was shown {sinceStart.TotalMilliseconds:0} ms after the start.");
        }

        // Not every display makes a swap wait for it.
        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + (ulong)(1e9 / FRAMES_PER_SECOND), now);
        SDL_DelayNS(due - now);
    }

    if (sound is not null)
        SDL_DestroyAudioStream(sound);
    SDL_GL_DestroyContext(context);
    SDL_DestroyWindow(window);
    SDL_Quit();
}

return 0;

/// <summary>The game's sound output, fed with nothing but silence.</summary>
internal static unsafe class Silence
{
    private const int SAMPLE_RATE = 48_000;
    private const int BUFFER_SAMPLES = 1024;

    /// <returns>Null when the machine has no output, as for the game.</returns>
    public static SDL_AudioStream* Play()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BUFFER_SAMPLES}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SAMPLE_RATE };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var quiet = stackalloc Vector2[BUFFER_SAMPLES];
        new Span<Vector2>(quiet, BUFFER_SAMPLES).Clear();
        for (int left = bytesNeeded; left > 0; left -= BUFFER_SAMPLES * sizeof(Vector2))
            SDL_PutAudioStreamData(stream, (nint)quiet, Math.Min(left, BUFFER_SAMPLES * sizeof(Vector2)));
    }
}
