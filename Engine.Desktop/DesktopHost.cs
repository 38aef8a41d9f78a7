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
    /// <summary>
    /// The exit codes of starts that went no further, and of a quit that was ended before it was done: a busy frame
    /// kept it waiting, or it was asked for again while it waited.
    /// </summary>
    public const int CANNOT_START = 1, ALREADY_RUNNING = 2, ENDED_BUSY = 3;

    private readonly GameWindow m_Window;
    private readonly WindowEvents m_Events;
    private readonly FramePacer m_Pacer = new();
    private readonly QuitWatch m_Watch = new();
    private readonly DevelopmentHold m_FrameHold = new(DevelopmentHold.FRAME), m_QuitHold = new(DevelopmentHold.QUIT);
    private int m_Signalled;

    private DesktopHost(GameWindow window, string dataFolder)
    {
        m_Window = window;
        m_Events = new WindowEvents(window);
        DataFolder = dataFolder;
    }

    public string DataFolder { get; }

    public DateTimeOffset Now => DateTimeOffset.Now;

    public int RandomSeed { get; } = Random.Shared.Next();

    public IDevice Device { get; } = new DesktopDevice();

    public IGraphics Graphics => m_Window.Graphics;

    /// <summary>
    /// The application's name is the window's title and the name of its data folder, which one process holds at a
    /// time: another start on it says so and ends, having changed nothing there. Every write into the folder asks the
    /// lock first, so that a copy writes there only while it holds the folder; one that cannot hold it plays on,
    /// unsaved, and the player is told.
    /// </summary>
    /// <returns>The exit code of the process.</returns>
    public static int Run(AppInfo app)
    {
        NativeHeap.Settle();
        string folder = Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            app.Name);
        using var ownership = FolderLock.Take(folder);
        if (ownership.IsHeldElsewhere)
            return SayAlreadyRunning(app.Name, folder, ownership.FindHolder());

        WriteGate.Decider = ownership.Allows;
        ownership.Lost += why =>
        {
            Log.Error(why);
            Preferences.TellUnsaved();
        };
        try
        {
            using var window = GameWindow.Open(app.Name);
            return new DesktopHost(window, folder).Play(app, ownership.Refusal);
        }
        catch (WindowException failure)
        {
            Console.Error.WriteLine($"{app.Name} cannot start: {failure.Message}");
            return CANNOT_START;
        }
        finally
        {
            WriteGate.Decider = null;
        }
    }

    public void Draw() => m_Window.Draw();

    public Texture Capture() => m_Window.Capture();

    /// <returns>The exit code of the process.</returns>
    private int Play(AppInfo app, string? unsaved)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        using var logFile = new LogFile(DataFolder, () => Now);
        DeveloperConsole.Visible = true;
        Log.Info($"{app.Name} {app.Version}, drawn by {m_Window.Device}");
        if (unsaved is not null)
        {
            Log.Error(unsaved);
            Preferences.TellUnsaved();
        }

        using var sound = SoundDevice.Open();
        App.Start(this, app);
        m_Pacer.Restart();
        Turn();
        Log.Info($"The first frame was shown {SinceStart().TotalMilliseconds:0} ms after the start.");
        while (Volatile.Read(ref m_Signalled) == 0 && !m_Events.CloseRequested)
        {
            m_FrameHold.Once();
            Turn();
        }

        // The watch may just have decided to end the process: a quit begun now would only be cut short.
        if (!m_Watch.TryBeginQuit())
            Thread.Sleep(Timeout.Infinite);
        m_QuitHold.Once();
        App.Quit();
        return 0;
    }

    /// <summary>
    /// Tells a player who has started the application a second time, on its log, and on screen by bringing the copy
    /// that runs to the front, as a desktop does; where that cannot be done, by a message in a window of its own.
    /// </summary>
    /// <param name="holder">The process that holds the folder, when the system says.</param>
    /// <returns>The exit code of the process.</returns>
    private static int SayAlreadyRunning(string name, string folder, int? holder)
    {
        string message =
            $"{name} is already running on the data folder {folder}, so this copy ends without touching it";
        Console.Error.WriteLine(message);
        LogFile.AddForOwner(folder, new(LogLevel.Warning, message), DateTimeOffset.Now);
        if (holder is not { } running || !RunningCopy.BringForward(running, name))
        {
            GameWindow.ShowMessage(
                $"{name} is already running",
                $"{name} is already running on the data folder\n{folder}\nso this copy ends without touching it.");
        }

        return ALREADY_RUNNING;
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

    // Arrives on another thread, so the quit itself is left to the frame loop. A terminal that closes, or a logout,
    // hangs up: a quit like any other. One who asks again while the quit waits means it, but a hang-up may come twice,
    // from the terminal and from its shell, and never hurries the quit.
    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        if (Interlocked.Exchange(ref m_Signalled, 1) == 0)
        {
            Log.Info($"Asked to quit by {signal.Signal}.");
            m_Watch.Start(() => Environment.Exit(ENDED_BUSY));
        }
        else if (signal.Signal != PosixSignal.SIGHUP && m_Watch.TryEndAtOnce())
        {
            Environment.Exit(ENDED_BUSY);
        }
    }
}
