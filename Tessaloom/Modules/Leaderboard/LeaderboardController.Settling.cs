using Engine.Tweens;

namespace Tessaloom.Leaderboard;

// The end of a climb: the rows that were overtaken make room, and the player's row slides in.
public sealed partial class LeaderboardController
{
    private const float SETTLE_SECONDS = 1;

    private readonly List<(Tween Tween, TileDisplayer Row, float Height)> m_Slides = [];

    private static float HeightOf(TileDisplayer row) => row.Transform.LocalPosition.Y;

    private static void SetHeight(TileDisplayer row, float height) =>
        row.Transform.LocalPosition = row.Transform.LocalPosition with { Y = height };

    /// <summary>Settles under the row of a rank or, if no row holds it, under the nearest. Rank 0 is the top.</summary>
    private void ReInsertPlayerTileInLeaderboard(int targetRank)
    {
        m_OnRankUpdate = false;
        ExtractPlayerTile(false);

        var destination = m_TilePool.MinBy(row => int.Abs(row.RankPosition - targetRank))!;
        int rank = destination.RankPosition + 1;
        m_Player.SetRank(rank);
        m_LeaderboardInterface.SetRank(rank);

        // With nobody above to show, the whole column rises until the player's row is at the top of the view.
        float rise = targetRank <= 0 ? m_TileHeight * (m_VisibleTileCount - m_PlayerStartOffset + 1) : 0;
        ReplaceTiles(m_TilePool.FindAll(row => row.RankPosition >= rank), destination, rise);
        UpdateRankUpSession();

        // Last, so that a listener finds the new rank, and may launch the next climb.
        OnTransitionFinished?.Invoke();
    }

    private void ReplaceTiles(List<TileDisplayer> overtaken, TileDisplayer destination, float rise)
    {
        Slide(m_Player, HeightOf(destination) - m_TileHeight + rise, SETTLE_SECONDS)
            .WhenFinished(LeaderboardFeedback.Settled);
        foreach (var row in overtaken)
        {
            Slide(row, HeightOf(row) - m_TileHeight + rise, SETTLE_SECONDS);
            row.SetRank(row.RankPosition + 1);
        }
    }

    private void UpdateRankUpSession()
    {
        int gained = m_PreviousRank - m_Player.RankPosition;
        m_LeaderboardInterface.SetLastRankUpSession(m_LeaderboardInterface.GetLastRankUpSession() + gained);
        SetPreviousRank(m_Player.RankPosition);
    }

    private Tween Slide(TileDisplayer row, float height, float seconds)
    {
        var slide = row.Transform.MoveLocalYTo(height, seconds);
        m_Slides.Add((slide, row, height));
        return slide;
    }

    /// <summary>Puts rows that still slide where they are going, since the next move measures from there.</summary>
    private void FinishSlides()
    {
        foreach (var (slide, row, height) in m_Slides)
        {
            slide.Stop();
            SetHeight(row, height);
        }

        m_Slides.Clear();
    }
}
