/*
 * Plays a gradient over the whole colour, using the base class to find the component and to
 * restore its colour afterwards.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Tessaloom.TweenHelpers;

namespace Tessaloom.TweenPlayers;

/// <summary>Runs the colour of a graphic or a sprite through a gradient.</summary>
public sealed class GradientTweenBuilder(Gradient gradient, int materialID, string propertyID, float duration)
    : ColorBaseTweenBuilder(materialID, propertyID)
{
    public override Tween Build(Transform transform)
    {
        // The tween takes its colours from the gradient alone; this one is kept for Reset. Canvas
        // groups and other renderers can be read here, but are refused below.
        m_InitialColor = GetColor(transform);
        return FindTarget(transform) switch
        {
            Graphic graphic => graphic.TweenGradient(gradient, duration),
            SpriteRenderer sprite => sprite.TweenGradient(gradient, duration),
            _ => throw new InvalidOperationException(
                "[TweenPlayer] Could not find a gradient-applyable color property on object "
                + transform.SceneObject.Name),
        };
    }
}
