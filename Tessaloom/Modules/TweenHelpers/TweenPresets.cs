using Engine.Tweens;
using Engine.UI;

namespace Tessaloom.TweenHelpers;

/// <summary>The usual entrances and exits of interface elements, with their durations and eases settled.</summary>
public static class TweenPresets
{
    private const float BRISK = 0.3f;
    private const float SPRINGY = 0.6f;

    private static readonly Ease s_Spring = Ease.Elastic(amplitude: 0.01f, period: 0.25f);

    public static Tween Preset_MoveInScreen_OutBack(this RectTransform element, ScreenSide side) =>
        element.TweenMoveInScreen(side, BRISK).Eased(Ease.OutBack);

    public static Timeline Preset_MoveInScreen_OutBack_ForSequence(this RectTransform element, ScreenSide side)
    {
        var sequence = element.TweenMoveInScreenForSequence(side, BRISK, out var slide);
        slide.Eased(Ease.OutBack);
        return sequence;
    }

    public static Tween Preset_MoveOutOfScreen_InBack(this RectTransform element, ScreenSide side) =>
        element.TweenMoveOutOfScreen(side, BRISK).Eased(Ease.InBack);

    /// <summary>Shrinks the element to nothing and deactivates it.</summary>
    public static Tween Preset_ScaleDown_InBack(this Transform element) =>
        element.ScaleTo(0, BRISK).Eased(Ease.InBack).WhenFinished(() => element.SceneObject.Active = false);

    /// <summary>When it starts to play, activates the element and springs it up from nothing.</summary>
    public static Tween Preset_ScaleUp_Elastic(this Transform element) =>
        element.ScaleTo(1, SPRINGY).Eased(s_Spring).WhenPlayed(() =>
        {
            element.LocalScale = Vector3.Zero;
            element.SceneObject.Active = true;
        });
}
