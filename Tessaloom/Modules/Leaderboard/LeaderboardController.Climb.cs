using Engine.Tweens;

namespace Tessaloom.Leaderboard;

// A climb: the player's row lifts out, the rows below close the gap, and the column scrolls until the target comes by.
public sealed partial class LeaderboardController
{
    private const int UNKNOWN = -1;
    private const float CLOSE_GAP_SECONDS = 0.2f;

    /// <summary>The rank of the row under which the player's will settle.</summary>
    private int m_TargetRank = UNKNOWN;

    private int m_TargetScore = UNKNOWN;
    private int m_PlayerRankOnTargetTileFound;
    private float m_InitialTileSpeed;
    private bool m_OnRankUpdate;
    private bool m_OnCancel;

    /// <summary>Raised when a climb stops scrolling, or turns out to overtake nobody.</summary>
    public static event Action? OnTransitionFinished;

    /// <summary>Whether there is any place above the player's.</summary>
    public bool CanClimb => IsLifted || m_Player.RankPosition > 1;

    private bool IsLifted => m_Player.Transform.Parent == m_PlayerTileTempParent;

    /// <summary>Shows the player's new score. A climb that is under way goes on to where that score belongs.</summary>
    public void ComputePlayerScore()
    {
        ResetDefaultValue();
        m_Player.SetScore(m_LeaderboardInterface.ComputeScore());
        m_TargetScore = m_LeaderboardInterface.GetScore();
        if (IsLifted && LowestRowAboveTargetScore() is { } row)
            AimAt(row.RankPosition);
    }

    /// <summary>Climbs to where the score of the last <see cref="ComputePlayerScore"/> belongs.</summary>
    public void LaunchRankUp()
    {
        if (IsLifted || !CanClimb)
            return;

        // With no score computed, the score that the row shows: a climb never takes the player down.
        if (m_TargetScore == UNKNOWN)
            m_TargetScore = m_Player.Score;

        FinishSlides();
        ExtractPlayerTile(true);
        CheckStartTilesScore();
        OnExtractPlayerTile();
        m_SizeFilter.Enabled = m_VerticalGroup.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (m_OnRankUpdate)
            TilesMovementUpdate();
    }

    private void ResetDefaultValue() =>
        (m_TargetRank, m_TargetScore, m_OnCancel, m_TileClimpSpeed) = (UNKNOWN, UNKNOWN, false, m_InitialTileSpeed);

    private TileDisplayer? LowestRowAboveTargetScore() =>
        m_TilePool.Where(row => row.Score > m_TargetScore).MinBy(row => row.Score);

    private void CheckStartTilesScore()
    {
        if (LowestRowAboveTargetScore() is { } row)
            SetEndPlayerRank(row.RankPosition);
    }

    private void AimAt(int rank) => (m_TargetRank, m_PlayerRankOnTargetTileFound) = (rank, m_Player.RankPosition);

    private void SetEndPlayerRank(int rank)
    {
        AimAt(rank);
        if (m_Player.RankPosition == rank + 1 && !m_OnRankUpdate)
            CancelMovement();
        else if (m_Player.RankPosition - rank < m_PlayerStartOffset)
            m_TileClimpSpeed /= 2;
    }

    private void CancelMovement()
    {
        ExtractPlayerTile(false);
        m_Player.SetArrow(LeaderboardArrow.Instance.NullArrow);
        (m_OnRankUpdate, m_OnCancel) = (false, true);
        OnTransitionFinished?.Invoke();
    }

    private void ExtractPlayerTile(bool extract)
    {
        // Not by its pose in the world, which says nothing while the pop-up is scaled to nothing.
        var row = m_Player.Transform;
        var place = row.LocalPosition;
        row.SetParent(extract ? m_PlayerTileTempParent : m_TilesParent, keepWorldPose: false);
        row.LocalPosition = place;

        Tween.StopAll(row);
        row.ScaleTo(extract ? new Vector3(1.1f, 1.1f, 1) : Vector3.One, 0.5f);
    }

    private void OnExtractPlayerTile() => StartRoutine(CO_OnExtract());

    private IEnumerator<Wait> CO_OnExtract()
    {
        if (m_OnCancel)
            yield break;

        foreach (var row in m_TilePool.Where(IsBelowPlayer))
        {
            Slide(row, HeightOf(row) + m_TileHeight, CLOSE_GAP_SECONDS);
            row.SetRank(row.RankPosition - 1);
        }

        yield return Wait.Seconds(CLOSE_GAP_SECONDS);
        FinishSlides();
        m_OnRankUpdate = true;
        m_Player.SetArrow(LeaderboardArrow.Instance.UpArrow);
    }

    /// <summary>Goes from one row's leaving to the next, so a long frame neither skips a rank nor overshoots.</summary>
    private void TilesMovementUpdate()
    {
        float distance = ClimbSpeed() * Clock.Delta;
        while (m_OnRankUpdate)
        {
            var bottom = m_TilePool[^1];
            float untilItLeaves = float.Max(0, HeightOf(bottom) - m_LocalTilePositionReplace);
            foreach (var row in m_TilePool)
                SetHeight(row, HeightOf(row) - float.Min(distance, untilItLeaves));
            if (distance < untilItLeaves)
                return;

            distance -= untilItLeaves;
            Overtake(bottom);
        }
    }

    private float ClimbSpeed()
    {
        if (m_TargetRank == UNKNOWN)
            return m_TileClimpSpeed;

        float left = (float)(m_Player.RankPosition - m_TargetRank) / (m_PlayerRankOnTargetTileFound - m_TargetRank);
        return m_ClimbSpeedCurve.Evaluate(1 - left) * m_TileClimpSpeed;
    }

    private void Overtake(TileDisplayer leaving)
    {
        int rank = leaving.RankPosition - m_PlayerStartOffset;
        UpdatePlayerTileRank(rank);

        // First place is only for a score that the present leader does not beat.
        if (rank < 2 && m_TargetRank < 1)
        {
            ReInsertPlayerTileInLeaderboard(0);
            return;
        }

        ReplaceTile(leaving);
        if (rank <= m_TargetRank)
            ReInsertPlayerTileInLeaderboard(m_TargetRank);
    }

    private void UpdatePlayerTileRank(int rank)
    {
        LeaderboardFeedback.Tick();
        m_Player.SetRank(int.Max(rank, 1));
    }

    /// <summary>Brings the bottom row back as a new entry at the top.</summary>
    private void ReplaceTile(TileDisplayer row)
    {
        var top = m_TilePool[0];
        m_TilePool.RemoveAt(m_TilePool.Count - 1);
        m_TilePool.Insert(0, row);
        SetHeight(row, HeightOf(top) + m_TileHeight);
        InitializeTile(row, top.Score + GetScoreVariation(), top.RankPosition - 1);
        if (m_TargetRank == UNKNOWN && m_TargetScore < row.Score)
            SetEndPlayerRank(row.RankPosition);
    }
}
