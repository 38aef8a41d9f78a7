/*
 * Checks a counter that writes its number into the label sharing its element. Start puts both on
 * one stage, then each scenario drives the counter and compares the label's text, or Value for the
 * unrounded result.
 */
using System.Globalization;
using Engine.UI;
using Tessaloom.Widgets;

namespace Tests.Framework.Widgets;

public class CountingTextTests
{
    private readonly Label m_Label = new("unset");
    private readonly CountingText m_Counter = new();

    [Scenario]
    [InlineData(12.7, 0, false, "x13 pts")]
    [InlineData(3.456, 2, false, "x3.46 pts")]
    [InlineData(1234.5, 2, false, "x1234.5 pts")]
    [InlineData(1500, 1, true, "x1.5K pts")]
    public void WritesTheNumberBetweenPrefixAndSuffix(double value, int decimals, bool huge, string expected)
    {
        (m_Counter.m_Prefix, m_Counter.m_Suffix) = ("x", " pts");
        (m_Counter.m_DecimalCount, m_Counter.m_HugeMoneyMode) = (decimals, huge);
        using var stage = Start();
        m_Counter.SetValue(value);
        Assert.Equal(expected, m_Label.Text);

        // French writes a decimal comma, so this pass shows that the current culture formats the
        // number. The modifier receives the finished text, prefix and suffix included: "x1.5K pts"
        // becomes "X1,5K PTS".
        CultureInfo.CurrentCulture = new("fr-FR");
        m_Counter.StringModifier = text => text.ToUpperInvariant();
        m_Counter.SetValue(value);
        Assert.Equal(expected.ToUpperInvariant().Replace('.', ','), m_Label.Text);
    }

    [Scenario]
    public void CountsOnlyFromAKnownValueAndLandsExactly()
    {
        using var stage = Start();
        // With no earlier SetValue there is no number to start from, so the call logs an error and
        // leaves the label alone.
        m_Counter.CountTo(10, 1);
        LogWatch.ExpectError("[CountingText] No value set. Set a value first or use CountFromTo");
        Assert.Equal("unset", m_Label.Text);

        m_Counter.SetValue(100);
        m_Counter.CountTo(200, 1);
        stage.Run(0.5);
        Assert.Equal("150", m_Label.Text);
        // Interrupts the count to 200 halfway.
        m_Counter.CountFromTo(7, 0.3, 0.1f);
        Assert.Equal("7", m_Label.Text);
        stage.Run(1);
        Assert.Equal(0.3, m_Counter.Value);
        m_Counter.CountTo(42, 0);
        Assert.Equal("42", m_Label.Text);
    }

    private Stage Start() => Stage.With(Ui.Element("Score", 200, 50, m_Label, m_Counter));
}
