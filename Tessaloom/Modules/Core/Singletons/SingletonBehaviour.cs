using System.Diagnostics.CodeAnalysis;

namespace Tessaloom.Core.Singletons;

/// <summary>The base of a manager that a scene holds one of. It is found on first use, and never created.</summary>
public abstract class SingletonBehaviour<T> : Component where T : Component
{
    private static readonly SceneInstance<T> s_Instance = new();

    /// <summary>
    /// The manager. It is null in a scene that has none, so code that can run in such a scene asks
    /// <see cref="IsCreated"/> or <see cref="Liveness.IsAlive"/> first.
    /// </summary>
    [AllowNull]
    public static T Instance
    {
        get => s_Instance.Get()!;
        set => s_Instance.Set(value);
    }

    /// <param name="search">Whether to look through the scene, or only at what is already known.</param>
    public static bool IsCreated(bool search) => s_Instance.IsCreated(search);
}
