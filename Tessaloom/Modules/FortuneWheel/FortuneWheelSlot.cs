using Engine.UI;

namespace Tessaloom.FortuneWheel;

/// <summary>
/// One slice as it is shown: a wedge that runs clockwise from the top, with an icon and a text in its middle.
/// </summary>
public sealed class FortuneWheelSlot : Component
{
    private const float HIGHLIGHT = 1.5f;

    public Image m_BackgroundImage = null!;
    public Image m_Icon = null!;
    public Label m_Quantity = null!;

    private Color m_Color;

    public void Initialize(BaseWheelSlotAsset asset, float fillAmount, Color backgroundColor)
    {
        m_BackgroundImage.Color = m_Color = backgroundColor;
        m_BackgroundImage.FillAmount = fillAmount;
        m_Icon.Sprite = asset.Image;
        m_Quantity.Text = asset.DisplayText;
        Orbit(m_Icon.Transform, -180 * fillAmount);
        Orbit(m_Quantity.Transform, -180 * fillAmount);
    }

    public void SetHighlight(bool highlightState)
    {
        if (highlightState)
            Highlight();
        else
            Dim();
    }

    /// <summary>Carries a part round the middle of its parent, anticlockwise.</summary>
    internal static void Orbit(Transform part, float degrees)
    {
        var turn = Quaternion.About(Vector3.Forward, degrees);
        (part.LocalPosition, part.LocalRotation) = (turn * part.LocalPosition, turn * part.LocalRotation);
    }

    private void Highlight() => m_BackgroundImage.Color = (m_Color * HIGHLIGHT) with { A = 1 };

    private void Dim() => m_BackgroundImage.Color = m_Color;
}
