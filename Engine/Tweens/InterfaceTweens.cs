using Engine.UI;

namespace Engine.Tweens;

/// <summary>The tweens of rectangles, graphics and groups, which are also their targets.</summary>
public static class InterfaceTweens
{
    /// <summary>Moves the anchored position, leaving its depth alone.</summary>
    /// <param name="snap">Whether to keep to whole units.</param>
    public static ValueTween<Vector2> SlideTo(
        this RectTransform element, Vector2 position, float seconds, bool snap = false) =>
        Tween.Value(
            element,
            () => element.AnchoredPosition,
            value => element.AnchoredPosition = snap ? Vector2.Round(value) : value,
            position,
            seconds);

    /// <summary>Moves the anchored position, depth included.</summary>
    public static ValueTween<Vector3> SlideTo(this RectTransform element, Vector3 position, float seconds) =>
        Tween.Value(
            element, () => element.AnchoredPosition3D, value => element.AnchoredPosition3D = value, position, seconds);

    public static ValueTween<Color> TintTo(this Graphic graphic, Color color, float seconds) =>
        Tween.Value(graphic, () => graphic.Color, value => graphic.Color = value, color, seconds);

    /// <summary>Adds to the colour, on top of whatever else changes it.</summary>
    public static Tween TintBy(this Graphic graphic, Color change, float seconds) =>
        Tween.Additive(graphic, (before, after) => graphic.Color += change * (after - before), seconds);

    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.Value(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static ValueTween<float> FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.Value(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static ValueTween<float> FillTo(this Image image, float amount, float seconds) =>
        Tween.Value(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);
}
