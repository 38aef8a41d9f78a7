namespace Engine.Scenes;

/// <summary>A recipe for everything that a scene starts with. Its roots are created in the order given.</summary>
public sealed record Scene(string Name, Func<SceneObject[]> Build);
