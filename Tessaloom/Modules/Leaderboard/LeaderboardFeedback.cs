using StandIns.Haptics;
using Tessaloom.Haptics;

namespace Tessaloom.Leaderboard;

/// <summary>What the board lets the player hear and feel, as far as the scene has the managers for it.</summary>
internal static class LeaderboardFeedback
{
    public static void Click()
    {
        LeaderboardSoundController.Instance?.PlayClickSound();
        HapticsManager.Instance?.Haptics(HapticFeedbackType.LightImpact);
    }

    public static void Tick()
    {
        HapticsManager.Instance?.Haptics(HapticFeedbackType.LightImpact);
        LeaderboardSoundController.Instance?.PlayTickSound();
    }

    public static void Settled()
    {
        HapticsManager.Instance?.Haptics(HapticFeedbackType.MediumImpact);
        LeaderboardSoundController.Instance?.PlayValidationSound();
    }
}
