using Engine.UI;
using StandIns.Haptics;

namespace Tessaloom.Haptics.Demo;

/// <summary>A button for one kind of haptic. It goes straight to the motor, past the player's setting.</summary>
public sealed class DEMO_HapticsButtonTest : Component
{
    public HapticFeedbackType m_Type = HapticFeedbackType.None;

    protected override void OnCreate()
    {
        FindInChildren<Label>()!.Text = InWords(m_Type);
        Get<Button>().Clicked += () => HapticMotor.Play(m_Type, orVibrate: true);
    }

    /// <summary>The kind's name as words: <c>LightImpact</c> reads "Light impact".</summary>
    public static string InWords(HapticFeedbackType type) => string.Concat($"{type}".Select((letter, i) =>
        i > 0 && char.IsUpper(letter) ? $" {char.ToLowerInvariant(letter)}" : $"{letter}"));
}
