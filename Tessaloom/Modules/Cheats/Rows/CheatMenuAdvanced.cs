using System.Globalization;
using Engine.UI;
using Tessaloom.Core;

namespace Tessaloom.Cheats;

/// <summary>
/// A row that holds a number in a range. Its button, or Enter in its field, calls the cheat with the field's number.
/// </summary>
public abstract class CheatMenuAdvanced : CheatMenuBase
{
    public Label m_LeftValueText = null!;
    public Label m_RightValueText = null!;
    public SceneObject m_TriggerButtonHolder = null!;
    public InputField m_CurrentValueField = null!;

    protected float m_CurrentCheatValue;
    protected float m_MinValue;
    protected float m_MaxValue;

    private bool m_IsWholeNumbers;

    protected static string TextOf(float value) => value.ToString(CultureInfo.InvariantCulture);

    protected void TakeRange(CheatAttributeAdvancedBase attribute)
    {
        SetIsWholeNumbers(attribute.IsWholeNumbers);
        (m_MinValue, m_MaxValue) = (attribute.MinValue, attribute.MaxValue);
        SetCurrentCheatValue(attribute.DefaultValue);
    }

    protected virtual void Initialization()
    {
        if (m_TriggerButtonHolder.IsAlive())
            m_TriggerButtonHolder.FindInChildren<Button>()!.Clicked += OnClickedButton;
        m_CurrentValueField.Submitted += OnInputFieldValidateInput;
        UpdateInputFieldValue();
    }

    protected virtual void SetIsWholeNumbers(bool isWholeNumbers)
    {
        m_IsWholeNumbers = isWholeNumbers;
        m_CurrentValueField.Kind = isWholeNumbers ? InputKind.Integer : InputKind.Decimal;
    }

    protected virtual void OnInputFieldValidateInput(string input)
    {
        ShowValue(input.ToFloat());
        TriggerCheat(m_CurrentCheatValue);
    }

    protected virtual void SetCurrentCheatValue(float value) =>
        m_CurrentCheatValue = float.Clamp(value, m_MinValue, m_MaxValue);

    protected void ShowValue(float value)
    {
        SetCurrentCheatValue(value);
        UpdateInputFieldValue();
    }

    protected void TriggerCheat(float value)
    {
        // The float nearest to the largest int lies beyond it.
        if (m_IsWholeNumbers)
            InvokeCheat(int.CreateSaturating(value));
        else
            InvokeCheat(value);
    }

    private void UpdateInputFieldValue() =>
        m_CurrentValueField.Text = double.Round(m_CurrentCheatValue, 2).ToString(CultureInfo.InvariantCulture);

    // What the field shows, typed and not yet submitted or not, is what the button applies.
    private void OnClickedButton() => OnInputFieldValidateInput(m_CurrentValueField.Text);
}
