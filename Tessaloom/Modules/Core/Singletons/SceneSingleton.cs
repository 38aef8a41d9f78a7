namespace Tessaloom.Core.Singletons;

/// <summary>
/// What the two kinds of scene singleton share: the scene's one <typeparamref name="T"/>, found on first use and
/// remembered while it lives.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : Component
{
    private static readonly Lock s_Lock = new();
    private static T? s_Instance;

    /// <param name="search">Whether to look through the scene, or only at what is already known.</param>
    public static bool IsCreated(bool search)
    {
        if (search)
            s_Instance = World.Find<T>();
        return s_Instance.IsAlive();
    }

    /// <summary>The instance, looked for afresh once the one remembered has gone; null in a scene that has none.</summary>
    private protected static T? Found
    {
        get
        {
            lock (s_Lock)
            {
                if (s_Instance.IsAlive())
                    return s_Instance;

                s_Instance = World.Find<T>();
                if (s_Instance is not null && World.FindAll<T>().Count > 1)
                {
                    Debug.LogWarning($"[Singleton] Something went really wrong with {typeof(T).FullName}"
                        + " - there should never be more than 1 singleton! Reopening the scene might fix it.");
                }

                return s_Instance;
            }
        }

        set => s_Instance = value;
    }
}
