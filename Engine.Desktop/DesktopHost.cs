using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Desktop.Audio;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Storage;

namespace Engine.Desktop;

/// <summary>
/// Runs an application in a window, on the real clock, until the window is closed or the process is told to end.
/// </summary>
public sealed class DesktopHost : IHost
{
    private readonly GameWindow m_Window;
    private readonly WindowEvents m_Events;
    private readonly FramePacer m_Pacer = new();
    /// <summary>How long a frame may keep a quit that was asked for by a signal waiting.</summary>
    private const int LONGEST_QUIT_MS = 1500;

    private readonly ManualResetEventSlim m_Quitting = new();
    private volatile bool m_Signalled;

    private DesktopHost(GameWindow window, string name)
    {
        m_Window = window;
        m_Events = new WindowEvents(window);
        DataFolder = Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            name);
    }

    public string DataFolder { get; }

    public DateTimeOffset Now => DateTimeOffset.Now;

    public int RandomSeed { get; } = Random.Shared.Next();

    public IDevice Device { get; } = new DesktopDevice();

    public IGraphics Graphics => m_Window.Graphics;

    /// <summary>The application's name is the window's title and the name of its data folder.</summary>
    /// <returns>The exit code of the process.</returns>
    public static int Run(AppInfo app)
    {
        NativeHeap.Settle();
        try
        {
            using var window = GameWindow.Open(app.Name);
            new DesktopHost(window, app.Name).Play(app);
            return 0;
        }
        catch (WindowException failure)
        {
            Console.Error.WriteLine($"{app.Name} cannot start: {failure.Message}");
            return 1;
        }
    }

    public void Draw() => m_Window.Draw();

    public Texture Capture() => m_Window.Capture();

    private void Play(AppInfo app)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var logFile = new LogFile(DataFolder, () => Now);
        DeveloperConsole.Visible = true;
        Log.Info($"{app.Name} {app.Version}, drawn by {m_Window.Device}");

        using var sound = SoundDevice.Open();
        App.Start(this, app);
        m_Pacer.Restart();
        Turn();
        Log.Info($"The first frame was shown {SinceStart().TotalMilliseconds:0} ms after the start.");
        while (!m_Signalled && !m_Events.CloseRequested)
            Turn();
        m_Quitting.Set();
        App.Quit();
    }

    private void Turn()
    {
        m_Events.Pump(wait: App.IsPaused);
        App.SetPaused(m_Events.IsAway);
        if (App.IsPaused)
        {
            if (m_Events.NeedsRepaint)
                Draw();
            m_Pacer.Restart();
            return;
        }

        App.RunFrame(m_Pacer.BeginFrame());
        m_Pacer.Rest(App.TargetFrameRate > 0 ? App.TargetFrameRate : m_Window.RefreshRate);
    }

    private static TimeSpan SinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    // Arrives on another thread, so the quit itself is left to the frame loop.
    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        if (m_Signalled)
            return;

        m_Signalled = true;
        new Thread(EndIfStuck) { IsBackground = true, Name = "Quit watch" }.Start();
    }

    /// <summary>
    /// Ends the process when a frame, busy loading, keeps the quit waiting. The record on disk is always whole, so this
    /// loses no more than a kill would: the changes of the last second.
    /// </summary>
    private void EndIfStuck()
    {
        if (m_Quitting.Wait(LONGEST_QUIT_MS))
            return;

        Log.Warning($"The frame was still busy {LONGEST_QUIT_MS} ms after the request to quit, so the game ends there");
        Environment.Exit(0);
    }
}
