using System.Runtime.InteropServices;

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

    /// <summary>Whether a scene has been asked for and has not yet come.</summary>
    public static bool IsLoading => s_Pending is not null;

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

    private readonly List<SceneObject> m_Roots = [];
    private IEnumerator<SceneObject>? m_Parts;

    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    /// <summary>While this is set, the scene is built but not let in.</summary>
    public bool Held { get; set; }

    public float Progress { get; private set; }

    public bool IsDone => Progress == 1;

    /// <summary>Builds the scene, or while it is held and its recipe gives its roots one at a time, one more.</summary>
    internal void Prepare()
    {
        if (Progress > 0)
            return;

        var scene = App.Info.Scenes[BuildIndex];
        try
        {
            if (m_Parts is null)
            {
                var roots = scene.Build();
                if (roots is ICollection<SceneObject> whole)
                {
                    m_Roots.AddRange(whole.Where(root => root != Scene.Pause));
                    Finish();
                    return;
                }

                m_Parts = roots.GetEnumerator();
            }

            while (m_Parts.MoveNext())
            {
                if (m_Parts.Current != Scene.Pause)
                    m_Roots.Add(m_Parts.Current);
                if (Held)
                    return;
            }

            Finish();
        }
        catch (Exception exception)
        {
            // As when a recipe fails at once: the scene comes empty rather than half built.
            Log.Exception(exception, scene.Name);
            m_Roots.Clear();
            Finish();
        }
    }

    internal void Activate()
    {
        Progress = 1;
        World.Enter(CollectionsMarshal.AsSpan(m_Roots));
        m_Roots.Clear();
    }

    private void Finish()
    {
        m_Parts?.Dispose();
        m_Parts = null;
        Progress = READY;
    }
}
