using Engine.Rendering;

namespace Engine.Hosting;

/// <summary>
/// Runs an application with no window, a frame at a time on a manual clock. Its input is whatever a script puts in the
/// <see cref="Input.InputQueue"/>. Disposing of it quits.
/// </summary>
public class HeadlessHost(string dataFolder) : IHost, IDisposable
{
    public string DataFolder => dataFolder;

    public virtual string SettingsFolder => IHost.ShippedSettingsFolder;

    public int RandomSeed { get; init; } = 1;

    public ScriptedDevice Device { get; } = new();

    IDevice IHost.Device => Device;

    public virtual IGraphics Graphics => NoGraphics.Instance;

    public Input.Gyroscope? Gyroscope { get; init; }

    public double FramesPerSecond { get; set; } = 60;

    /// <summary>The date at which the application started; move it to let time pass outside the game.</summary>
    public DateTimeOffset StartedAt { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now => StartedAt.AddSeconds(Clock.RealTime);

    /// <summary>Whether the application is out of focus.</summary>
    public bool Paused
    {
        get => App.IsPaused;
        set => App.SetPaused(value);
    }

    /// <summary>Opens the first scene: its creation hooks run now, its first frame at the first step.</summary>
    public void Start(AppInfo app) => App.Start(this, app);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            App.RunFrame(1 / FramesPerSecond);
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds * FramesPerSecond));

    public virtual void Draw()
    {
    }

    /// <summary>With no window, the screen is black.</summary>
    public virtual Texture Capture() => new(1, 1) { HasAlpha = false };

    public virtual void Dispose()
    {
        App.Quit();
        GC.SuppressFinalize(this);
    }
}
