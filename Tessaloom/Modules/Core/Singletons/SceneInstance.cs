namespace Tessaloom.Core.Singletons;

/// <summary>The remembered answer to a search of the scene for its one <typeparamref name="T"/>.</summary>
internal sealed class SceneInstance<T> where T : Component
{
    private readonly Lock m_Lock = new();
    private T? m_Instance;

    public T? Get()
    {
        lock (m_Lock)
        {
            if (m_Instance.IsAlive())
                return m_Instance;

            m_Instance = World.Find<T>();
            if (m_Instance is not null && World.FindAll<T>().Count > 1)
            {
                Debug.LogWarning($"[Singleton] Something went really wrong with {typeof(T).FullName}"
                    + " - there should never be more than 1 singleton! Reopening the scene might fix it.");
            }

            return m_Instance;
        }
    }

    public void Set(T? instance) => m_Instance = instance;

    public bool IsCreated(bool search)
    {
        if (search)
            m_Instance = World.Find<T>();
        return m_Instance.IsAlive();
    }
}
