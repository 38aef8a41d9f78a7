namespace Tessaloom.Leaderboard.Demo;

/// <summary>A player who starts far down the board, scores the same every time and remembers nothing.</summary>
public sealed class DEMO_LeaderboardPlayer : Component, ILeaderboard
{
    public int m_AddScoreValue = 10;
    public int m_Score;

    public int GetScore() => m_Score;

    public int ComputeScore() => m_Score += m_AddScoreValue;

    public int GetRank() => 100000;

    public int GetLastRankUpSession() => 0;

    public void SetRank(int rank)
    {
    }

    public void SetLastRankUpSession(int rankUp)
    {
    }

    public void OnConnectLoseRank()
    {
    }
}
