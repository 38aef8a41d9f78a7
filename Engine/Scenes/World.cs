namespace Engine.Scenes;

/// <summary>Everything that has been spawned: the scene's objects and those that persist across scenes.</summary>
public static class World
{
    private static readonly PriorityQueue<Entity, (double Due, long Order)> s_Condemned = new();
    private static long s_Condemnations;

    // A hook may spawn or destroy roots while they are being walked: see the list's own account.
    private static WalkedList<SceneObject> s_Roots = new();

    /// <summary>
    /// The objects that have no parent, oldest first; later changes leave the returned span as it is, which costs a
    /// copy of the roots at the next change.
    /// </summary>
    public static ReadOnlySpan<SceneObject> Roots => s_Roots.HandOut();

    /// <summary>The first component of a type on a live object. This walks the world: keep the answer.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in WalkRoots())
        {
            if (root.IsLive && root.FindInChildren<T>() is { } match)
                return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in WalkRoots())
        {
            if (includeInactive || root.IsLive)
                root.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first live object of a name.</summary>
    public static SceneObject? FindObject(string name) =>
        FindAll<Transform>().Find(transform => transform.SceneObject.Name == name)?.SceneObject;

    /// <summary>Spawns dormant roots together: all can be found by the time that the first is created.</summary>
    public static void Enter(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.IsInWorld || root.Transform.Parent is not null)
                throw new ArgumentException($"{root} is not a dormant root.", nameof(roots));
            root.MarkAsRoot();
            AddRoot(root);
            root.UpdateFlags();
        }

        foreach (var root in roots)
            root.RefreshComponents();
    }

    internal static void AddRoot(SceneObject root) => s_Roots.Add(root);

    internal static void RemoveRoot(SceneObject root) => s_Roots.Remove(root);

    internal static void Condemn(Entity entity, float delay) =>
        s_Condemned.Enqueue(entity, (Clock.After(delay), s_Condemnations++));

    internal static void DestroyCondemned()
    {
        while (s_Condemned.TryPeek(out _, out var sentence) && sentence.Due <= Clock.Time)
            Guard.Run(null, s_Condemned.Dequeue(), static entity => entity.DestroyNow());
        Hooks.ForgetDestroyed();
    }

    private static WalkedList<SceneObject>.Walk WalkRoots() => new(ref s_Roots);

    internal static void Clear(bool keepPersistent)
    {
        foreach (var root in WalkRoots())
        {
            if (!(keepPersistent && root.Persistent))
                root.DestroyNow();
        }
    }
}
