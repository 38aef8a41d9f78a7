/*
 * Animates an image's fill from whatever it shows when the tween runs, and remembers a fill for
 * Reset to restore. Build never writes a given start fill to the image, so Reset has to be called
 * to show it.
 */
using Engine.Tweens;
using Engine.UI;

namespace Tessaloom.TweenPlayers;

/// <summary>Takes the filled share of an image to a value.</summary>
public sealed class FillTweenBuilder(float targetFill, float duration) : ITweenBuilder
{
    private readonly bool m_UseStartEndValues;
    private float m_InitialFill;

    public FillTweenBuilder(float startFill, float targetFill, float duration) : this(targetFill, duration) =>
        (m_InitialFill, m_UseStartEndValues) = (startFill, true);

    public Tween Build(Transform transform)
    {
        var image = ImageOf(transform);
        // A given start must survive here, or Reset would return to the current fill instead.
        if (!m_UseStartEndValues)
            m_InitialFill = image.FillAmount;
        return image.FillTo(targetFill, duration);
    }

    public void Reset(Transform transform) => ImageOf(transform).FillAmount = m_InitialFill;

    private static Image ImageOf(Transform transform) => transform.Find<Image>() ?? throw new InvalidOperationException(
        $"[TweenPlayer] Could not find an image component on object {transform.SceneObject.Name}");
}
