using Engine.Desktop.Graphics;
using Engine.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop;

/// <summary>A window with an OpenGL context, which shows the world between black bars at its real resolution.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float SHARE_OF_DESKTOP = 0.89f;
    private const float USUAL_REFRESH_RATE = 60;

    // The newer has compute shaders, which only some effects need.
    private static readonly (int Major, int Minor)[] s_GlVersions = [(4, 3), (3, 3)];

    private readonly SDL_Window* m_Window;
    private readonly SDL_GLContextState* m_Context;
    private readonly Gpu m_Gpu;
    private readonly FrameRenderer m_Renderer;
    private Vector2Int m_PixelSize;
    private Letterbox m_Letterbox;

    private GameWindow(string title, int height, SDL_WindowFlags flags)
    {
        // The frame is drawn off screen and copied over, so the window itself needs colour only.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        m_Window = SDL_CreateWindow(
            title, height * Screen.WIDTH / Screen.HEIGHT, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        m_Context = m_Window is null ? null : CreateContext(m_Window);
        if (m_Context is null)
            throw Failure("it needs OpenGL 3.3 or newer");

        m_Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        var work = new GpuWork(m_Gpu);
        (Graphics, m_Renderer) = (work, new FrameRenderer(m_Gpu, work));
        Measure();
    }

    /// <summary>The name of the graphics device and its version of OpenGL.</summary>
    public string Device => m_Gpu.Description;

    public IGraphics Graphics { get; }

    /// <summary>What the last frame took.</summary>
    public FrameCounts Counts => m_Gpu.Counts;

    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_Window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : USUAL_REFRESH_RATE;
        }
    }

    /// <summary>Opens an upright window that fits the desktop.</summary>
    /// <exception cref="WindowException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(string title)
    {
        if (!StartVideo() || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("there is no display to open a window on");

        SDL_Rect desktop;
        int room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h : Screen.HEIGHT / 2;
        int height = Math.Min(Screen.HEIGHT, (int)(room * SHARE_OF_DESKTOP) / 16 * 16);
        var window = new GameWindow(
            title, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.m_Window, Screen.WIDTH / 8, Screen.HEIGHT / 8);
        SDL_StartTextInput(window.m_Window);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Shows a short message in a window of its own, until it is read, where there is a display.</summary>
    public static void ShowMessage(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, text, null);

    /// <summary>Opens a window that is never shown, to draw and read back in. It needs no display.</summary>
    /// <exception cref="WindowException">There is no OpenGL 3.3.</exception>
    public static GameWindow OpenHidden(int height)
    {
        if (!StartVideo() && !(SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen"u8) && StartVideo()))
            throw Failure("there is nothing to draw on");

        var window = new GameWindow("", height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    /// <summary>Draws the world as it now stands, and shows it.</summary>
    public void Draw()
    {
        m_Renderer.Draw(m_Letterbox.Width, m_Letterbox.Height);
        m_Renderer.Present(
            m_Letterbox, clearBars: m_PixelSize != new Vector2Int(m_Letterbox.Width, m_Letterbox.Height));
        SDL_GL_SwapWindow(m_Window);
    }

    /// <summary>Waits until the device has really done all that it was given.</summary>
    public void Finish() => m_Gpu.Gl.Finish();

    /// <summary>The last frame, without the bars.</summary>
    public Texture Capture() => m_Renderer.Capture();

    public void Dispose()
    {
        m_Gpu.Dispose();
        SDL_GL_DestroyContext(m_Context);
        SDL_DestroyWindow(m_Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Catches up with the window's size.</summary>
    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(m_Window, &width, &height);
        m_PixelSize = new(width, height);
        m_Letterbox = Letterbox.Within(width, height);
        Screen.PixelScale = (float)m_Letterbox.Height / Screen.HEIGHT;
    }

    /// <summary>
    /// The place on the game's screen of a point of the window, as the desktop gives it: from the top left.
    /// </summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(m_Window);
        return m_Letterbox.ToScreen(pixel with { Y = m_PixelSize.Y - pixel.Y });
    }

    private static bool StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static SDL_GLContextState* CreateContext(SDL_Window* window)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        foreach (var (major, minor) in s_GlVersions)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, major);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, minor);
            var context = SDL_GL_CreateContext(window);
            if (context is not null)
                return context;
        }

        return null;
    }

    private static WindowException Failure(string reason) =>
        new(SDL_GetError() is { Length: > 0 } detail ? $"{reason} ({detail.ReplaceLineEndings(" ")})." : $"{reason}.");
}
