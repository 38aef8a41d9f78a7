using Engine.UI;
using Tessaloom.Core;

namespace Tessaloom.Widgets;

/// <summary>Changes the whole of a text just before it is shown.</summary>
public delegate string TextModifier(string text);

/// <summary>Shows a number in its object's label, at once or counting up or down to it.</summary>
public sealed class CountingText : Component
{
    /// <summary>Whether large numbers are shortened with letters, as in "1.5K".</summary>
    public bool m_HugeMoneyMode;

    public int m_DecimalCount;
    public string m_Prefix = "";
    public string m_Suffix = "";

    private Label? m_Text;
    private double? m_CurrentValue;
    private TextModifier? m_StringModifier;
    private Routine? m_CurrentRoutine;

    /// <summary>The value that was shown last.</summary>
    public double Value => m_CurrentValue ?? throw new InvalidOperationException($"{this} has not been given a value.");

    public TextModifier? StringModifier { set => m_StringModifier = value; }

    /// <summary>Shows a value now. A running count goes on, and overwrites it.</summary>
    public void SetValue(double value)
    {
        m_CurrentValue = value;
        m_Text ??= Get<Label>();
        if (m_HugeMoneyMode || m_StringModifier is not null)
        {
            string text = m_Prefix + NumberText(value) + m_Suffix;
            m_Text.Text = m_StringModifier?.Invoke(text) ?? text;
        }
        else
        {
            // The usual case makes no strings, since it runs every frame of a count.
            m_Text.SetNumber(value, DecimalPattern.Of(m_DecimalCount), m_Prefix, m_Suffix);
        }
    }

    public void CountTo(double value, float duration)
    {
        if (m_CurrentValue is { } current)
            CountFromTo(current, value, duration);
        else
            Debug.LogError("[CountingText] No value set. Set a value first or use CountFromTo", this);
    }

    /// <summary>Takes the place of any running count. The base value shows at once.</summary>
    public void CountFromTo(double baseValue, double targetValue, float duration)
    {
        m_CurrentRoutine?.Stop();
        m_CurrentRoutine = StartRoutine(CountRoutine(baseValue, targetValue, duration));
    }

    private string NumberText(double value)
    {
        if (!m_HugeMoneyMode)
            return value.ToString(DecimalPattern.Of(m_DecimalCount));
        NumberExtensions.GenerateHugeMoneySuffixes();
        return value.ToHugeMoneyString(m_DecimalCount);
    }

    private IEnumerator<Wait> CountRoutine(double fromValue, double toValue, float duration)
    {
        for (float clock = 0; clock < duration; clock += Clock.Delta)
        {
            SetValue(fromValue + (toValue - fromValue) * (clock / duration));
            yield return Wait.NextFrame;
        }

        SetValue(toValue);
    }
}
