using Engine.UI;

namespace Tests.EngineTests.UI;

/// <summary>Bare pieces of interface. Places count from the centre of the parent.</summary>
internal static class Elements
{
    public static readonly Vector2 Middle = Screen.Size / 2;

    public static SceneObject Page(params ReadOnlySpan<Entity> parts) =>
        new("Page", [new RectTransform(), new Canvas(), .. parts]);

    public static SceneObject Frame(string name, Rect place, params ReadOnlySpan<Entity> parts) =>
        new(name, [new RectTransform { AnchoredPosition = place.Min, SizeDelta = place.Size }, .. parts]);

    /// <summary>A frame that shows, and so catches the pointer.</summary>
    public static SceneObject Box(string name, Rect place, params ReadOnlySpan<Entity> parts) =>
        Frame(name, place, [new Image(), .. parts]);

    public static SceneObject Box(string name, params ReadOnlySpan<Entity> parts) =>
        Box(name, new Rect(0, 0, 200, 200), parts);

    public static SceneObject Caption(Label label) => new("Caption", RectTransform.Stretched(), label);

    /// <summary>Where an element lies, measured from the centre of the screen.</summary>
    public static Rect Area(Entity element)
    {
        var min = element.RectTransform.ScreenPoint(Vector2.Zero);
        return new(min - Middle, element.RectTransform.ScreenPoint(Vector2.One) - min);
    }
}
