using Engine.Rendering;

namespace Engine.Tweens;

/// <summary>The tweens of cameras and renderers, which are also their targets.</summary>
public static class RenderingTweens
{
    public static ValueTween<float> ZoomTo(this Camera camera, float fieldOfView, float seconds) =>
        Tween.Value(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, fieldOfView, seconds);

    /// <summary>
    /// Changes a colour of the renderer's own material in a slot; shared materials are left as they are.
    /// </summary>
    public static ValueTween<Color> TintMaterialTo(
        this Renderer renderer, int slot, string property, Color color, float seconds)
    {
        var material = renderer.OwnMaterial(slot);
        return Tween.Value(
            renderer, () => material.GetColor(property), value => material.SetColor(property, value), color, seconds);
    }

    /// <summary>Adds to the colour, on top of whatever else changes it.</summary>
    public static Tween TintBy(this SpriteRenderer sprite, Color change, float seconds) =>
        Tween.Additive(sprite, (before, after) => sprite.Color += change * (after - before), seconds);
}
