/*
 * Plays the leaderboard scene through its buttons and checks the climb that follows a won round. A
 * Player stub is handed to the scene and keeps score, rank and ranks gained in plain fields, so
 * the test can read what the leaderboard wrote back. Climb plays one round, checks the visible
 * rows and returns the new rank. Other tests cover a climb without a new score and the level at
 * which the menu's button appears.
 */
using Tessaloom.Leaderboard;
using Tessaloom.Leaderboard.Demo;
using Tessaloom.Templates.Core;

namespace Tests.Framework.Leaderboard;

public class LeaderboardTests
{
    /// <summary>
    /// The columns are starting rank, score gained per round, frame rate, and the best and worst
    /// rank allowed after the first climb. The first two rows differ in frame rate alone and share
    /// their bounds. A gain of 0 must leave rank 500 as it is, and a large gain near the top must
    /// stop at rank 1.
    /// </summary>
    [Scenario]
    [InlineData(100_000, 900, 60, 99_600, 99_780)]
    [InlineData(100_000, 900, 10, 99_600, 99_780)]
    [InlineData(500, 0, 60, 500, 500)]
    [InlineData(500, 7, 60, 494, 499)]
    [InlineData(40, 900, 60, 1, 1)]
    [InlineData(2, 900, 60, 1, 1)]
    [InlineData(1, 900, 60, 1, 1)]
    public void AClimbEndsInOrderWithConsecutiveRanks(int rank, int gain, int framesPerSecond, int best, int worst)
    {
        var player = new Player(rank, gain);
        using var stage = Stage.With(LeaderboardScene.Build(() => player));
        stage.FramesPerSecond = framesPerSecond;
        stage.Run(0.5);

        // Initialisers run from left to right, so the second climb starts from the rank that the
        // first one reached.
        int[] ranks = [Climb(stage, player), Climb(stage, player)];

        Assert.InRange(ranks[0], best, worst);
        Assert.InRange(ranks[1], 1, ranks[0]);
        // The gain adds up over both climbs: going from 500 to 497 and then to 495 would have to
        // give 5, not 2.
        Assert.Equal(rank - ranks[1], player.GetLastRankUpSession());
    }

    [Scenario]
    public void AClimbWithNoNewScoreOvertakesNobodyAndKeepsTheRank()
    {
        var player = new Player(500, 900);
        using var stage = Stage.With(LeaderboardScene.Build(() => player));
        int finished = 0;
        // The event is static and outlives the stage, so the handler has to come off in the
        // finally block even when the test fails.
        LeaderboardController.OnTransitionFinished += Count;
        try
        {
            stage.Run(0.5);
            stage.Tap("Look");
            // Launched with no round won. The transition must still finish, exactly once, and
            // leave the rank at 500 with nothing gained.
            LeaderboardManager.Instance.LaunchClimb();
            stage.Run(3);
        }
        finally
        {
            LeaderboardController.OnTransitionFinished -= Count;
        }

        Assert.Equal((1, 500, 500, 0), (finished, player.GetRank(), player.Get<TileDisplayer>().RankPosition,
            player.GetLastRankUpSession()));

        void Count() => finished++;
    }

    [Scenario]
    public void TheMenusButtonShowsFromItsLevelOn()
    {
        using var game = Play.Saved(level: 2);
        var root = new SceneObject("Root");
        // Root is a child of the button's object, so switching it off hides the content while the
        // component itself stays active to show it later.
        new SceneObject("Button", new LeaderboardButton { m_Root = root, m_LevelBeforeToShow = 3 }, root).Spawn();
        Assert.False(root.Active);

        game.StartRun();
        game.RunUntil(State.WIN);
        game.LeaveWinScreen();
        Assert.True(root.Active);
    }

    /// <returns>The rank reached.</returns>
    private static int Climb(Stage stage, Player player)
    {
        stage.Tap("Win a round");
        stage.RunUntil(() => stage.CanTap("Next"), withinSeconds: 60);
        // Next can be tapped before the rows have come to rest, and the spacing check below needs
        // them still.
        stage.Run(1.5);

        // Sorted from the top of the screen down, so the checks compare what a viewer sees and not
        // the order in which the rows were created.
        var rows = World.FindAll<TileDisplayer>().Where(row => row.IsActive)
            .OrderByDescending(row => row.Transform.Position.Y).ToList();
        Assert.Equal(Enumerable.Range(rows[0].RankPosition, rows.Count), rows.Select(row => row.RankPosition));
        Assert.Equal(rows.Select(row => row.Score).OrderDescending(), rows.Select(row => row.Score));
        // Neighbouring rows lie 130 apart; a gap or an overlap left by recycled rows would show up
        // here.
        Assert.All(rows.Zip(rows.Skip(1)), pair =>
            Assert.Equal(130, pair.First.Transform.LocalPosition.Y - pair.Second.Transform.LocalPosition.Y, 0.1));
        Assert.Equal(player.GetRank(), player.Get<TileDisplayer>().RankPosition);
        // The player's own row has to end within eight row heights of the origin, from 0 to 1040.
        Assert.InRange(player.Transform.LocalPosition.Y, 0, 8 * 130);

        stage.Tap("Next");
        return player.GetRank();
    }

    private sealed class Player(int rank, int gain) : Component, ILeaderboard
    {
        private int m_Score = 100;
        private int m_Rank = rank;
        private int m_Gained;

        public int GetScore() => m_Score;

        /// <summary>
        /// Each call adds the gain again and returns the new total, so a second call for the same
        /// round would count it twice.
        /// </summary>
        public int ComputeScore() => m_Score += gain;

        public int GetRank() => m_Rank;

        /// <summary>
        /// The parameter hides the constructor's rank of the same name, so it is the new value that
        /// gets stored.
        /// </summary>
        public void SetRank(int rank) => m_Rank = rank;

        public int GetLastRankUpSession() => m_Gained;

        public void SetLastRankUpSession(int rankUp) => m_Gained = rankUp;

        public void OnConnectLoseRank()
        {
        }
    }
}
