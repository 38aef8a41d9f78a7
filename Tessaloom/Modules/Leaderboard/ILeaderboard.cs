namespace Tessaloom.Leaderboard;

/// <summary>Where the board gets the player's score and keeps their rank: a component on the player's row.</summary>
public interface ILeaderboard
{
    int GetScore();

    /// <summary>Brings the score up to date, and returns it.</summary>
    int ComputeScore();

    int GetRank();

    void SetRank(int rank);

    /// <summary>The places gained so far, to which each climb adds its own.</summary>
    int GetLastRankUpSession();

    void SetLastRankUpSession(int rankUp);

    /// <summary>
    /// Called as the board is built, before the rank is read: the moment to slip for having been away.
    /// </summary>
    void OnConnectLoseRank();
}
