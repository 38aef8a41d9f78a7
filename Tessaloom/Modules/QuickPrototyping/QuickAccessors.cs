using Engine.Rendering;
using Engine.UI;

namespace Tessaloom.QuickAccessors;

/// <summary>
/// Changes one axis or one channel in one statement: <c>coin.position().y = 3</c>, <c>image.color().a = 0</c>. Each
/// call makes a small object, so keep it if it is wanted every frame.
/// </summary>
public static class QuickAccessors
{
    public static QuickTransformLocalPosition localPosition(this Component component) => new(component);

    public static QuickTransformPosition position(this Component component) => new(component);

    public static QuickTransformLocalRotation localRotation(this Component component) => new(component);

    public static QuickTransformRotation rotation(this Component component) => new(component);

    /// <exception cref="InvalidCastException">The component is not on an element of the interface.</exception>
    public static QuickTransformAnchoredPosition anchoredPosition(this Component component) => new(component);

    public static QuickTransformLocalScale localScale(this Component component) => new(component);

    public static QuickImageColor color(this Image image) => new(image);

    public static QuickSpriteRendererColor color(this SpriteRenderer spriteRenderer) => new(spriteRenderer);

    public static QuickMaterialColor color(this Material material, string colorName) => new(material, colorName);
}
