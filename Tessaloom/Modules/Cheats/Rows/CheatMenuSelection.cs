/*
 * Adds to the base's field two buttons that move the number by a step, clamped to the range. Every
 * change passes through SetCurrentCheatValue, which also disables a button at its end of the
 * range.
 */
using Engine.UI;

namespace Tessaloom.Cheats;

/// <summary>A number with two buttons that step it. Stepping does not call the cheat.</summary>
public sealed class CheatMenuSelection : CheatMenuAdvanced
{
    public Button m_LeftButton = null!;
    public Button m_RightButton = null!;

    private float m_StepValue;

    public void SpecialInitialization(SelectionCheatAttribute attribute)
    {
        TakeRange(attribute);
        m_StepValue = attribute.StepValue;
        (m_LeftValueText.Text, m_RightValueText.Text) = (TextOf(-m_StepValue), $"+{TextOf(m_StepValue)}");
        m_LeftButton.Clicked += () => ShowValue(m_CurrentCheatValue - m_StepValue);
        m_RightButton.Clicked += () => ShowValue(m_CurrentCheatValue + m_StepValue);
        Initialization();
    }

    protected override void SetCurrentCheatValue(float value)
    {
        base.SetCurrentCheatValue(value);
        // Exact comparison works because clamping returns the bound itself: in 0 to 10, a step of
        // 3 from 9 gives 10.
        m_LeftButton.Interactable = m_CurrentCheatValue != m_MinValue;
        m_RightButton.Interactable = m_CurrentCheatValue != m_MaxValue;
    }
}
