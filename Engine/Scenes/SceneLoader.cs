namespace Engine.Scenes;

/// <summary>Replaces the scene, between two frames, with another of the application's list.</summary>
public static class SceneLoader
{
    private static SceneLoad? s_Pending;

    /// <summary>Raised when a scene's creation hooks have run, before its first frame.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>The build index of the scene in play.</summary>
    public static int CurrentIndex { get; private set; } = -1;

    public static Scene Current => App.Info.Scenes[CurrentIndex];

    /// <summary>Asks for a scene by build index, in place of any that was asked for and has not yet come.</summary>
    public static SceneLoad Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, App.Info.Scenes.Count);
        return s_Pending = new SceneLoad(buildIndex);
    }

    internal static void Advance()
    {
        if (s_Pending is not { } load)
            return;

        load.Prepare();
        if (load.Held)
            return;

        s_Pending = null;
        World.Clear(keepPersistent: true);
        CurrentIndex = load.BuildIndex;
        load.Activate();
        Guard.Run(Current.Name, static () => Loaded?.Invoke(Current));
    }
}

/// <summary>A scene on its way: first built, dormant, and then put in place of the current one.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> of a scene that is built and waits only to be let in.</summary>
    public const float READY = 0.9f;

    private SceneObject[] m_Roots = [];

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    /// <summary>While this is set, the scene is built but not let in.</summary>
    public bool Held { get; set; }

    public float Progress { get; private set; }

    public bool IsDone => Progress == 1;

    internal void Prepare()
    {
        if (Progress > 0)
            return;
        var scene = App.Info.Scenes[BuildIndex];
        Guard.Run(scene.Name, (Load: this, scene), static s => s.Load.m_Roots = s.scene.Build());
        Progress = READY;
    }

    internal void Activate()
    {
        Progress = 1;
        World.Enter(m_Roots);
        m_Roots = [];
    }
}
