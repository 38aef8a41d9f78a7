namespace Engine.Scenes;

/// <summary>
/// A recipe for everything that a scene starts with. Its roots are created in the order given. A recipe that gives
/// them one at a time, as an iterator does, is built a root a frame while its load is held, so that no frame of the
/// scene before it carries the whole build; it may give <see cref="Pause"/> to end a frame's share of other work.
/// </summary>
public sealed record Scene(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>Not a root: given among them, it only ends what a held build does in one frame.</summary>
    public static SceneObject Pause { get; } = new("Pause");
}
