using Engine.Tweens;
using Engine.UI;
using Tessaloom.Core.Singletons;

namespace Tessaloom.Widgets;

/// <summary>
/// Shows a short message on a banner that slides up and fades. It uses the first image and label below it.
/// </summary>
public sealed class CanvasBannerMessage : SingletonBehaviour<CanvasBannerMessage>
{
    /// <summary>The local y at which the banner waits, off the screen.</summary>
    public const float REST_Y = -1600;

    /// <summary>Whether a new message interrupts the one that shows, instead of being dropped.</summary>
    public bool m_ResetAnimationOnStart;

    public float m_MoveDuration = 0.375f;
    public Curve m_MoveCurve = Curve.Eased(0, 1);

    /// <summary>From the start of a message to the start of its fade.</summary>
    public float m_FadeDelay = 1;

    public float m_FadeDuration = 0.75f;

    private Label m_Text = null!;
    private Image m_Image = null!;

    public void ShowMessage(string text, float? fadeDuration = null)
    {
        if (m_ResetAnimationOnStart)
        {
            Tween.StopAll(m_Image.Transform);
            Tween.StopAll(m_Image);
            Tween.StopAll(m_Text);
            Withdraw();
        }
        else if (Tween.AnyOn(m_Image.Transform) || Tween.AnyOn(m_Image))
        {
            return;
        }

        float fade = fadeDuration ?? m_FadeDuration;
        m_Text.Text = text;
        m_Image.Transform.MoveLocalYTo(0, m_MoveDuration).Eased(m_MoveCurve);
        m_Image.FadeTo(0, fade).From(1).Delayed(m_FadeDelay);
        m_Text.FadeTo(0, fade).From(1).Delayed(m_FadeDelay).WhenFinished(Withdraw);
    }

    protected override void OnCreate()
    {
        m_Text = FindInChildren<Label>() ?? throw new InvalidOperationException("The banner has no label.");
        m_Image = FindInChildren<Image>() ?? throw new InvalidOperationException("The banner has no image.");
    }

    private void Withdraw() => m_Image.Transform.LocalPosition = m_Image.Transform.LocalPosition with { Y = REST_Y };
}
