/*
 * Links an input field and a duration slider to a CountingText.
 */
using System.Globalization;
using Engine.UI;

namespace Tessaloom.Widgets;

/// <summary>Counts to the number that was typed, in the time that a slider sets.</summary>
public sealed class DEMO_CountingText : Component
{
    private const int FIRST_VALUE = 50;

    public InputField m_TargetValue = null!;
    public Slider m_Duration = null!;
    public Label m_DurationText = null!;
    public CountingText m_CountingText = null!;

    /// <summary>
    /// The field must hold a whole number that fits an int, or int.Parse throws.
    /// </summary>
    public void Go() =>
        m_CountingText.CountTo(int.Parse(m_TargetValue.Text, CultureInfo.CurrentCulture), m_Duration.Value);

    public void SetDurationText(float value) =>
        m_DurationText.Text = value.ToString("#.0s", CultureInfo.CurrentCulture);

    /// <summary>
    /// CountTo only logs an error while no value has been set, so the first count needs this one.
    /// </summary>
    protected override void OnCreate() => m_CountingText.SetValue(FIRST_VALUE);
}
