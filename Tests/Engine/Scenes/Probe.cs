/*
 * Routes the hooks it overrides through Note, which writes to a journal the test owns and may
 * share between probes, so that their order can be compared.
 */
namespace Tests.EngineTests.Scenes;

/// <summary>Writes each hook into a journal as "name.Hook", and can do something inside one.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    /// <summary>
    /// Keyed by the word that Note is given, such as "First" or "Late"; a hook without an entry is
    /// only written down.
    /// </summary>
    public Dictionary<string, Action> Inside { get; } = [];

    protected override void OnCreate() => Note("Create");

    protected override void OnEnabled() => Note("Enabled");

    protected override void OnFirstFrame() => Note("First");

    protected override void OnPhysicsStep() => Note("Step");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("Late");

    protected override void OnDisabled() => Note("Disabled");

    protected override void OnDestroyed() => Note("Destroyed");

    protected override void OnAppPause(bool paused) => Note(paused ? "Pause" : "Resume");

    protected override void OnAppQuit() => Note("Quit");

    /// <summary>
    /// Writes before acting, so hooks set off by the action follow this entry, and a throw leaves
    /// it standing.
    /// </summary>
    private void Note(string hook)
    {
        journal.Add($"{name}.{hook}");
        Inside.GetValueOrDefault(hook)?.Invoke();
    }
}
