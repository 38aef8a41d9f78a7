using System.Reflection;

namespace Engine.Scenes;

/// <summary>The hooks of <see cref="Component"/>, each named as its method is, less the "On".</summary>
internal enum Hook
{
    Create,
    Enabled,
    FirstFrame,
    Disabled,
    Destroyed,
    PhysicsStep,
    Frame,
    LateFrame,
    AppPause,
    AppFocus,
    AppQuit,
}

/// <summary>Keeps, for each hook that the application raises, the components that override it, oldest first.</summary>
internal static class Hooks
{
    private static readonly Dictionary<Hook, List<Component>> s_Listeners =
        Enum.GetValues<Hook>().Where(hook => hook >= Hook.PhysicsStep)
            .ToDictionary(hook => hook, _ => new List<Component>());

    private static readonly Dictionary<Type, List<Component>[]> s_ListsByType = [];
    private static readonly Queue<Component> s_Newcomers = [];

    public static void Enrol(Component component)
    {
        var type = component.GetType();
        if (!s_ListsByType.TryGetValue(type, out var lists))
            s_ListsByType[type] = lists = ListsOf(type);
        foreach (var list in lists)
            list.Add(component);
    }

    public static void QueueFirstFrame(Component component) => s_Newcomers.Enqueue(component);

    /// <summary>Runs the pending first-frame hooks, and those of whatever they spawn.</summary>
    public static void RunFirstFrames()
    {
        while (s_Newcomers.TryDequeue(out var component))
            component.BeginFrames();
    }

    /// <summary>Runs a recurring hook. Newcomers catch up first, so that nothing is drawn half set up.</summary>
    public static void Tick(Hook hook)
    {
        RunFirstFrames();
        var listeners = s_Listeners[hook];
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].IsTicking)
                listeners[i].Call(hook);
        }
    }

    /// <summary>Tells every running component of something that happened to the application.</summary>
    public static void Announce(Hook hook)
    {
        foreach (var listener in s_Listeners[hook].ToArray())
        {
            if (listener.IsRunning)
                listener.Call(hook);
        }
    }

    public static void ForgetDestroyed()
    {
        foreach (var listeners in s_Listeners.Values)
            listeners.RemoveAll(static listener => listener.IsDestroyed);
    }

    // Asked once a type, so that the many components with nothing to do in a frame cost it nothing.
    private static List<Component>[] ListsOf(Type type) =>
        [.. s_Listeners.Where(entry => Overrides(type, entry.Key)).Select(entry => entry.Value)];

    private static bool Overrides(Type type, Hook hook) =>
        type.GetMember($"On{hook}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.DeclaringType != typeof(Component));
}
