using Engine.UI;
using StandIns.Haptics;

namespace Tessaloom.Haptics.Demo;

/// <summary>A button for one kind of haptic. It goes straight to the motor, past the player's setting.</summary>
public sealed class DEMO_HapticsButtonTest : Component
{
    public HapticFeedbackType m_Type = HapticFeedbackType.None;

    protected override void OnCreate()
    {
        FindInChildren<Label>()!.Text = m_Type.ToString();
        Get<Button>().Clicked += () => HapticMotor.Play(m_Type, orVibrate: true);
    }
}
