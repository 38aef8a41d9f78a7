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

    // The count under way, stepped in the frames after the one it began in. Coins that land in a row start one each
    // time, so it is a value and not a routine, which would have to be made anew every time.
    private (double From, double To, float Seconds, float Clock, long Began)? m_Count;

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
        m_Count = null;
        if (IsDestroyed || !SceneObject.IsLive)
        {
            Debug.LogError("[CountingText] A count cannot start on an object that is inactive or destroyed.", this);
            return;
        }

        m_Count = (baseValue, targetValue, duration, 0, Clock.Frame);
        ShowCount();
    }

    protected override void OnFrame()
    {
        if (m_Count is { } count && count.Began != Clock.Frame)
        {
            m_Count = count with { Clock = count.Clock + Clock.Delta };
            ShowCount();
        }
    }

    // A count ends with its object's activity, as a routine would.
    protected override void OnDisabled() => m_Count = null;

    private string NumberText(double value)
    {
        if (!m_HugeMoneyMode)
            return value.ToString(DecimalPattern.Of(m_DecimalCount));
        NumberExtensions.GenerateHugeMoneySuffixes();
        return value.ToHugeMoneyString(m_DecimalCount);
    }

    private void ShowCount()
    {
        var (from, to, seconds, clock, _) = m_Count!.Value;
        if (clock < seconds)
        {
            SetValue(from + (to - from) * (clock / seconds));
            return;
        }

        m_Count = null;
        SetValue(to);
    }
}
