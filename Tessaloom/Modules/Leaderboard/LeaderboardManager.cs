using Tessaloom.Core.Singletons;

namespace Tessaloom.Leaderboard;

/// <summary>The way in to a leaderboard that is wholly invented on the device. Nothing is sent or stored.</summary>
public sealed class LeaderboardManager : SingletonBehaviour<LeaderboardManager>
{
    public LeaderboardController m_LeaderboardController = null!;

    /// <summary>Shows the player's new score, which the next climb goes by.</summary>
    public void ComputeScore() => m_LeaderboardController.ComputePlayerScore();

    public void LaunchClimb() => m_LeaderboardController.LaunchRankUp();

    public void DEMO_LaunchClimb()
    {
        ComputeScore();
        LaunchClimb();
    }

    protected override void OnFirstFrame() => m_LeaderboardController.Initialization();
}
