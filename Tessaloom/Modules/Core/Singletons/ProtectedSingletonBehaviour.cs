using System.Diagnostics.CodeAnalysis;

namespace Tessaloom.Core.Singletons;

/// <summary>A <see cref="SingletonBehaviour{T}"/> whose subclasses each offer the instance as their own type.</summary>
public abstract class ProtectedSingletonBehaviour<T> : SceneSingleton<T> where T : Component
{
    /// <inheritdoc cref="SingletonBehaviour{T}.Instance"/>
    [AllowNull]
    protected static T _Instance
    {
        get => Found!;
        set => Found = value;
    }
}
