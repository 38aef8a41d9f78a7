using StandIns.Haptics;
using Tessaloom.Core.Singletons;

namespace Tessaloom.Haptics;

/// <summary>Gives haptic feedback, unless the player has switched it off.</summary>
public sealed class HapticsManager : SingletonBehaviour<HapticsManager>
{
    public bool m_PrintDebugInfo;

    private bool m_HapticsEnabled = true;

    /// <summary>The switch of the scene's manager. Storing the player's choice is up to the game.</summary>
    public static bool HapticsEnabled
    {
        get => Instance?.m_HapticsEnabled ?? false;
        set => Instance?.m_HapticsEnabled = value;
    }

    public void Haptics(HapticFeedbackType vibrationType = HapticFeedbackType.LightImpact)
    {
        if (vibrationType == HapticFeedbackType.None || !HapticsEnabled)
            return;

        if (HapticMotor.SupportsHaptics)
            HapticMotor.Play(vibrationType);
        else
            HapticMotor.Vibrate();
    }
}
