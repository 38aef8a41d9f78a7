using Engine.UI;
using StandIns.Haptics;

namespace Tessaloom.Haptics.Demo;

/// <summary>Plays the vibrations that are not patterns: the plain one, and a hum that three sliders shape.</summary>
public sealed class DEMO_HapticsTest : Component
{
    public Slider m_IntensitySlider = null!;
    public Slider m_SharpnessSlider = null!;
    public Slider m_DurationSlider = null!;

    public void SimpleVibrate() => HapticMotor.Vibrate();

    public void CustomizableHaptics() =>
        HapticMotor.PlayContinuous(m_IntensitySlider.Value, m_SharpnessSlider.Value, m_DurationSlider.Value);
}
