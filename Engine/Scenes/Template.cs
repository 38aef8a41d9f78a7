namespace Engine.Scenes;

/// <summary>A recipe for a tree of objects. To copy a template is to run its recipe again; nothing is cloned.</summary>
public class Template(Func<SceneObject> recipe)
{
    /// <summary>One dormant copy, for code that only reads the template.</summary>
    public SceneObject Prototype => field ??= recipe();

    /// <summary>A new dormant copy, to nest in another recipe or to adjust before it is spawned.</summary>
    public SceneObject Build() => recipe();

    /// <summary>A new copy in the world, at the recipe's own local placement.</summary>
    public SceneObject Spawn(Transform? parent = null) => Build().Spawn(parent);

    /// <summary>A new copy in the world, already at the given world pose when its creation hooks run.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Build();
        copy.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return copy.Spawn(parent);
    }
}

/// <summary>A template that is known by a component of its root, and hands out that component.</summary>
public sealed class Template<T>(Func<SceneObject> recipe) : Template(recipe) where T : Component
{
    public new T Prototype => base.Prototype.Get<T>();

    public new T Spawn(Transform? parent = null) => base.Spawn(parent).Get<T>();

    public new T Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Spawn(position, rotation, parent).Get<T>();
}
