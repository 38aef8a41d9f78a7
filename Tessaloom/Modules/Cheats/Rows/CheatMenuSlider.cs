/*
 * Ties a slider to the base's number field: a move of the slider updates the field, and a
 * submitted number moves the slider. The cheat is called by a submission, and by a move when there
 * is no trigger button.
 */
using Engine.UI;

namespace Tessaloom.Cheats;

/// <summary>A number on a slider. With no trigger button, every move calls the cheat.</summary>
public sealed class CheatMenuSlider : CheatMenuAdvanced
{
    public Slider m_Slider = null!;

    private bool m_NeedButtonToTriggerCheat;

    public void SpecialInitialization(SliderCheatAttribute attribute)
    {
        TakeRange(attribute);
        (m_LeftValueText.Text, m_RightValueText.Text) = (TextOf(m_MinValue), TextOf(m_MaxValue));
        (m_Slider.Min, m_Slider.Max, m_Slider.Value) = (m_MinValue, m_MaxValue, m_CurrentCheatValue);
        // Subscribed after the start value is set, so that showing the default cannot call the
        // cheat.
        m_Slider.ValueChanged += OnSliderValueChanged;

        m_NeedButtonToTriggerCheat = attribute.NeedButtonToTriggerCheat;
        // Must come before Initialization, which looks for a button in the holder only while that
        // is alive.
        if (!m_NeedButtonToTriggerCheat)
            m_TriggerButtonHolder.DestroyNow();
        Initialization();
    }

    protected override void SetIsWholeNumbers(bool isWholeNumbers)
    {
        base.SetIsWholeNumbers(isWholeNumbers);
        m_Slider.WholeNumbers = isWholeNumbers;
    }

    protected override void OnInputFieldValidateInput(string input)
    {
        base.OnInputFieldValidateInput(input);
        m_Slider.Value = m_CurrentCheatValue;
    }

    private void OnSliderValueChanged(float value)
    {
        ShowValue(value);
        if (!m_NeedButtonToTriggerCheat)
            TriggerCheat(m_CurrentCheatValue);
    }
}
