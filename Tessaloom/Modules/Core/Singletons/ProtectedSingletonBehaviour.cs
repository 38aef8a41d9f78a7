using System.Diagnostics.CodeAnalysis;

namespace Tessaloom.Core.Singletons;

/// <summary>A <see cref="SingletonBehaviour{T}"/> whose subclasses each offer the instance as their own type.</summary>
public abstract class ProtectedSingletonBehaviour<T> : Component where T : Component
{
    private static readonly SceneInstance<T> s_Instance = new();

    /// <inheritdoc cref="SingletonBehaviour{T}.Instance"/>
    [AllowNull]
    protected static T _Instance
    {
        get => s_Instance.Get()!;
        set => s_Instance.Set(value);
    }

    /// <inheritdoc cref="SingletonBehaviour{T}.IsCreated"/>
    public static bool IsCreated(bool search) => s_Instance.IsCreated(search);
}
