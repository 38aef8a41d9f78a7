/*
 * Build settles which colour Reset will put back, then picks the tween that suits the component
 * found on the object. A start colour given to the constructor is only stored: Build does not
 * apply it, Reset does.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Tessaloom.TweenPlayers;

/// <summary>Takes an object's colour to another. On a graphic or a sprite, several such tweens add up.</summary>
public sealed class ColorTweenBuilder(Color targetColor, int materialID, string propertyID, float duration)
    : ColorBaseTweenBuilder(materialID, propertyID)
{
    private readonly bool m_UseStartEndValues;

    public ColorTweenBuilder(Color startColor, Color targetColor, int materialID, string propertyID, float duration)
        : this(targetColor, materialID, propertyID, duration) =>
            (m_InitialColor, m_UseStartEndValues) = (startColor, true);

    public override Tween Build(Transform transform)
    {
        if (!m_UseStartEndValues)
            m_InitialColor = GetColor(transform);

        // Tints take a difference, measured from the colour shown now and not from the start
        // colour. From 0.2 to a target of 0.5 a channel gains 0.3; if it were reset to 0 after
        // Build, it would end at 0.3.
        return FindTarget(transform) switch
        {
            Graphic graphic => graphic.TintBy(targetColor - graphic.Color, duration),
            SpriteRenderer sprite => sprite.TintBy(targetColor - sprite.Color, duration),
            CanvasGroup group => group.FadeTo(targetColor.A, duration),
            Renderer renderer => renderer.TintMaterialTo(m_MaterialID, m_PropertyID, targetColor, duration),
            _ => throw NoColor(transform),
        };
    }
}
