using Engine.Storage;

namespace Tessaloom.MobileToolkit.Common;

/// <summary>The screens that the application registers with <see cref="Assets"/> for the toolkit.</summary>
internal static class ToolkitTemplates
{
    public static Template Find(string name) =>
        Assets.Find<Template>(name) ?? throw new InvalidOperationException($"No template is named {name}");

    public static SceneObject Spawn(string name) => Find(name).Spawn();
}
