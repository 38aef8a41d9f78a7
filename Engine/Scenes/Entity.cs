using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>
/// What a scene is made of: a <see cref="Scenes.SceneObject"/> or one of its components. A destroyed entity can still
/// be read, but takes no further part in anything; test a kept reference with <see cref="Liveness.IsAlive"/>.
/// </summary>
public abstract class Entity
{
    private static int s_LastId;

    private protected Entity()
    {
    }

    /// <summary>A number that no other entity of this run has.</summary>
    public int Id { get; } = ++s_LastId;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>The object itself, or the one that the component is on.</summary>
    public SceneObject SceneObject => Self;

    public Transform Transform => SceneObject.OwnTransform;

    private protected abstract SceneObject Self { get; }

    /// <summary>
    /// Destroys this late in the frame in which <paramref name="delay"/> seconds of game time are up.
    /// </summary>
    public void Destroy(float delay = 0) => World.Condemn(this, delay);

    public abstract void DestroyNow();

    /// <summary>The object's first component of a type that it is known to have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{SceneObject.Path} has no {typeof(T).Name}.");

    /// <summary>The object's first component of a type, enabled or not.</summary>
    // Inlined, so that a caller who names the type tests for it directly: the test of a shared generic method costs
    // several times as much, and some searches run for many objects in every frame.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Find<T>() where T : class
    {
        foreach (var component in SceneObject.Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public List<T> FindAll<T>() where T : class => [.. SceneObject.Components.ToArray().OfType<T>()];

    /// <summary>The first on the object or, depth first, below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in Transform.WalkChildren())
        {
            if ((includeInactive || child.SceneObject.Active) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    /// <summary>All on the object and, depth first, below it.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The nearest on the object or above it.</summary>
    // Inlined like the search that it repeats, and a loop rather than a recursion, which could not be.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? FindInParents<T>() where T : class
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if (node.Find<T>() is { } found)
                return found;
        }

        return null;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in SceneObject.Components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.WalkChildren())
        {
            if (includeInactive || child.SceneObject.Active)
                child.Collect(found, includeInactive);
        }
    }
}

public static class Liveness
{
    /// <summary>Whether a reference holds an entity that has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
