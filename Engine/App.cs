using Engine.Audio;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Engine.Storage;
using Engine.Tweens;
using Engine.UI;

namespace Engine;

/// <summary>An application: its name and its scenes by build index. It opens with the first.</summary>
public sealed record AppInfo(string Name, string Version, IReadOnlyList<Scene> Scenes);

/// <summary>The running application, and the order of everything that happens in a frame. A host drives it.</summary>
public static class App
{
    private static IHost? s_Host;
    private static AppInfo? s_Info;

    public static IHost Host => s_Host ?? throw NotStarted();

    public static AppInfo Info => s_Info ?? throw NotStarted();

    /// <summary>Whether this is the development build and not the release build.</summary>
    public static bool IsDevelopmentBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>
    /// Whether the window has lost focus or is minimised. No frames run meanwhile: the last one is shown once more,
    /// dimmed and marked as paused, and stays until the pause ends.
    /// </summary>
    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>The frames a second that the host should aim for; 0 leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    internal static void Start(IHost host, AppInfo info)
    {
        if (s_Host is not null)
            throw new InvalidOperationException("A process runs one application, once.");

        (s_Host, s_Info) = (host, info);
        Chance.Seed(host.RandomSeed);
        SceneLoader.Load(0);
        SceneLoader.Advance();
    }

    internal static void RunFrame(double realSeconds)
    {
        if (IsPaused)
            return;

        InputQueue.BeginFrame();
        Clock.Advance(realSeconds);
        Speakers.Advance();
        SceneLoader.Advance();
        Assets.ServeRequests();
        Hooks.RunFirstFrames();

        SmoothedPose.RestoreAll();
        while (Clock.NextPhysicsStep())
        {
            Simulation.BeginStep();
            Hooks.Tick(Hook.PhysicsStep);
            Tween.AdvanceAll();
            Simulation.FinishStep();
        }

        SmoothedPose.ShowAll();
        PointerTracker.Run();
        Hooks.Tick(Hook.Frame);
        DelayedCalls.MakeDueCalls();
        Routine.ResumeAll(endOfFrame: false);
        Tween.AdvanceAll();

        Hooks.Tick(Hook.LateFrame);
        World.DestroyCondemned();
        Layout.Run();

        Speakers.Commit();
        Host.Draw();
        Routine.ResumeAll(endOfFrame: true);
        Preferences.FlushIfDue();
    }

    internal static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        if (paused)
            InputQueue.ReleaseAll();
        Hooks.Announce(Hook.AppFocus);
        Hooks.Announce(Hook.AppPause);
        Speakers.Commit();
        Preferences.Flush();
        if (!paused)
        {
            PauseVeil.Lift();
            return;
        }

        PauseVeil.Lay();
        Host.Draw();
    }

    internal static void Quit()
    {
        if (IsQuitting)
            return;

        IsQuitting = true;
        Hooks.Announce(Hook.AppQuit);
        World.Clear(keepPersistent: false);
        Speakers.Commit();
        Preferences.Flush();
    }

    private static InvalidOperationException NotStarted() => new("No host has started the application.");
}
