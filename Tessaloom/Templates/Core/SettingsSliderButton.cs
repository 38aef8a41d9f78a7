using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Tessaloom.Core;
using Tessaloom.TweenHelpers;

namespace Tessaloom.Templates.Core;

/// <summary>An on-off switch: a button whose knob and status icon trade ends while its colours fade.</summary>
public sealed class SettingsSliderButton : Component
{
    private const float LEFT = 0;
    private const float RIGHT = 1;

    public Image m_StatusImage = null!;

    /// <summary>The knob. Anchor it to the left end: its distance from there is kept for both ends.</summary>
    public RectTransform m_CircleImage = null!;
    public Image m_BackgroundImage = null!;
    public Shadow m_BackgroundShadow = null!;
    public Sprite? m_OnSprite;
    public Sprite? m_OffSprite;
    public Color m_OnColor = Color.White;
    public Color m_OffColor = Color.White;
    public Color m_OnShadowColor = Color.White;
    public Color m_OffShadowColor = Color.White;
    public float m_FadeDuration = 0.3f;

    private bool m_On = true;
    private float m_OffsetFromBorder;
    private Button m_Button = null!;

    /// <summary>Raised by a click, and not by <see cref="SetValue"/>.</summary>
    public event Action<bool>? OnValueChanged;

    /// <summary>Shows a state. While it is animated, the switch takes no clicks.</summary>
    public void SetValue(bool value, bool instant)
    {
        m_Button.Interactable = instant;
        m_On = value;
        m_StatusImage.Sprite = value ? m_OnSprite : m_OffSprite;
        var (track, shadow) = value ? (m_OnColor, m_OnShadowColor) : (m_OffColor, m_OffShadowColor);
        var (knob, status) = (m_CircleImage, m_StatusImage.RectTransform);
        var knobTarget = AnchorTo(knob, value ? LEFT : RIGHT);
        var statusTarget = AnchorTo(status, value ? RIGHT : LEFT);

        if (instant)
        {
            (m_BackgroundImage.Color, m_BackgroundShadow.Color) = (track, shadow);
            (knob.AnchoredPosition, status.AnchoredPosition) = (knobTarget, statusTarget);
            return;
        }

        m_BackgroundImage.TintTo(track, m_FadeDuration);
        m_BackgroundShadow.TweenColor(shadow, m_FadeDuration);
        knob.SlideTo(knobTarget, m_FadeDuration).Eased(Ease.InOutSine);
        status.SlideTo(statusTarget, m_FadeDuration).Eased(Ease.InOutSine)
            .WhenFinished(() => m_Button.Interactable = true);
    }

    protected override void OnCreate()
    {
        m_Button = Get<Button>();
        m_Button.Clicked += Toggle;
        m_OffsetFromBorder = m_CircleImage.AnchoredPosition.X;
    }

    private void Toggle()
    {
        SetValue(!m_On, instant: false);
        OnValueChanged?.Invoke(m_On);
    }

    /// <summary>Hangs a part on one end of the track without moving it.</summary>
    /// <returns>The anchored position at which it rests there.</returns>
    private Vector2 AnchorTo(RectTransform part, float side)
    {
        var end = new Vector2(side, 0.5f);
        part.SetPivot(end);

        // The local position, because the world one is lost while the panel is scaled to nothing.
        var position = part.LocalPosition;
        part.AnchorMin = part.AnchorMax = end;
        part.LocalPosition = position;
        return new(side == LEFT ? m_OffsetFromBorder : -m_OffsetFromBorder, 0);
    }
}
