using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Tessaloom.TweenHelpers;

/// <summary>
/// Ready-made tweens of interface elements: slides across the canvas's edges, paths, gradients and shadows.
/// </summary>
public static class TweenUiExtensions
{
    /// <summary>
    /// The anchored position at which the element lies just outside a side of its canvas, touching the edge.
    /// </summary>
    public static Vector3 GetOutOfScreenAnchoredPosition(this RectTransform element, ScreenSide side)
    {
        var canvas = element.FindInParents<Canvas>()
            ?? throw new InvalidOperationException($"{element.SceneObject} is not on a canvas.");
        var halfCanvas = canvas.RectTransform.Size * canvas.Transform.Scale.WithoutZ() / 2;
        var center = canvas.Root.Camera.IsAlive() ? canvas.Transform.Position.WithoutZ() : halfCanvas;

        var inwards = GetVector2(side);
        var toNearEdge = inwards.X + inwards.Y > 0 ? Vector2.One - element.Pivot : element.Pivot;
        var outside = center - inwards * (halfCanvas + element.Size * element.Scale.WithoutZ() * toNearEdge);

        var (rest, position) = (element.AnchoredPosition3D, element.Position);
        element.Position =
            new(inwards.X != 0 ? outside.X : position.X, inwards.Y != 0 ? outside.Y : position.Y, position.Z);
        var anchored = element.AnchoredPosition3D;
        element.AnchoredPosition3D = rest;
        return anchored;
    }

    /// <summary>Puts the element outside the canvas now, and slides it back to where it stood, activating it.</summary>
    public static Tween TweenMoveInScreen(
        this RectTransform element, ScreenSide side, float duration, bool snapping = false) =>
        element.SlideTo(element.AnchoredPosition, duration, snapping)
            .From(element.GetOutOfScreenAnchoredPosition(side).WithoutZ())
            .Activating(element);

    /// <summary>
    /// As <see cref="TweenMoveInScreen"/>, but the element stays where it is until the sequence starts.
    /// </summary>
    /// <param name="mainTween">The slide itself, to be given an ease.</param>
    public static Timeline TweenMoveInScreenForSequence(
        this RectTransform element, ScreenSide side, float duration, out Tween mainTween, bool snapping = false)
    {
        mainTween = element.SlideTo(element.AnchoredPosition, duration, snapping).Activating(element);
        return new Timeline(element)
            .Then(() => element.AnchoredPosition3D = element.GetOutOfScreenAnchoredPosition(side))
            .Then(mainTween);
    }

    /// <summary>
    /// Slides the element out of the canvas, then deactivates it and puts it back, ready to slide in again.
    /// </summary>
    public static Tween TweenMoveOutOfScreen(
        this RectTransform element, ScreenSide side, float duration, bool snapping = false)
    {
        var rest = element.Position;
        return element.SlideTo(element.GetOutOfScreenAnchoredPosition(side).WithoutZ(), duration, snapping)
            .Activating(element)
            .WhenFinished(() =>
            {
                element.SceneObject.Active = false;
                element.Position = rest;
            });
    }

    /// <summary>Moves the anchored position through some points, leaving its depth alone.</summary>
    public static Tween TweenAnchorPath(
        this RectTransform element, Vector3[] points, float duration, TweenPathType pathType = TweenPathType.Linear,
        TweenPathMode pathMode = TweenPathMode.Full3D, int resolution = 10) =>
        Tween.Along(
            element,
            () => element.AnchoredPosition.WithZ(),
            point => element.AnchoredPosition = point.WithoutZ(),
            new TweenPath(points, pathType, pathMode, resolution),
            duration);

    public static Tween TweenGradient(this Graphic graphic, Gradient gradient, float duration) =>
        Tween.Progress(graphic, progress => graphic.Color = gradient.Evaluate(progress), duration);

    public static Tween TweenGradient(this SpriteRenderer spriteRenderer, Gradient gradient, float duration) =>
        Tween.Progress(spriteRenderer, progress => spriteRenderer.Color = gradient.Evaluate(progress), duration);

    /// <summary>Blends from the colour that the shadow has now, and never past either end whatever the ease.</summary>
    public static Tween TweenColor(this Shadow shadow, Color color, float duration)
    {
        var initial = shadow.Color;
        return Tween.Progress(shadow, progress => shadow.Color = Color.Mix(initial, color, progress), duration);
    }

    private static Tween Activating(this Tween tween, RectTransform element) =>
        tween.WhenPlayed(() => element.SceneObject.Active = true);

    /// <summary>The direction from a side into the screen.</summary>
    private static Vector2 GetVector2(ScreenSide side) => side switch
    {
        ScreenSide.Left => Vector2.UnitX,
        ScreenSide.Right => -Vector2.UnitX,
        ScreenSide.Up => -Vector2.UnitY,
        ScreenSide.Down => Vector2.UnitY,
        _ => Vector2.Zero,
    };
}
