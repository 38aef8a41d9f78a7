using Engine.Rendering;

namespace Demos;

/// <summary>An entry of the picker. The scene gets its title, a back button and the Escape key from here.</summary>
public sealed record Demo(string Title, Sprite Icon, Func<SceneObject[]> Build)
{
    public Scene Scene => new(Title, () => [DemoFrame.Header(Title), .. Build()]);
}
