using System.Diagnostics.CodeAnalysis;

namespace Tessaloom.Core.Singletons;

/// <summary>The base of a manager that a scene holds one of. It is found on first use, and never created.</summary>
public abstract class SingletonBehaviour<T> : SceneSingleton<T> where T : Component
{
    /// <summary>
    /// The manager. It is null in a scene that has none, so code that can run in such a scene asks
    /// <see cref="SceneSingleton{T}.IsCreated"/> or <see cref="Liveness.IsAlive"/> first.
    /// </summary>
    [AllowNull]
    public static T Instance
    {
        get => Found!;
        set => Found = value;
    }
}
