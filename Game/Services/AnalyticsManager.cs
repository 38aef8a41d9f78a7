using System.Globalization;
using Tessaloom.MobileToolkit.Analytics;

namespace brinkwell.VNT;

/// <summary>Sends the game's own analytics events. Each carries its figures in its name.</summary>
public sealed class AnalyticsManager : SingletonBehaviour<AnalyticsManager>
{
    private const string BEFORE_MULTIPLICATOR = "_ScoreBeforeMultiplicator_";
    private const string LEVEL = "LEVEL_";
    private const string AFTER_MULTIPLICATOR = "_ScoreAfterMultiplicator_";
    private const string ENEMY_SLAYED = "_EnemySlayed_";
    private const string OBSTACLE_TOOK = "_ObstacleCollidedWith_";
    private const string COIN_TOOK = "_CoinCollected";
    private const string CURRENT_SKIN_ID = "CurrentSkinID_";

    public int EnemySlayed { get; set; }

    public int ObstacleCollidedWith { get; set; }

    /// <summary>Unlike the other two, this count runs on from level to level.</summary>
    public int CoinCollected { get; set; }

    private static int Score => SwordPlayerBehaviour.Instance?.Sword.Score ?? 0;

    public void SendScoreBeforeMultiplicator() => SendLevelEvent(BEFORE_MULTIPLICATOR, Score);

    public void SendSkinEvent() =>
        TessAnalytics.LogEvent(string.Create(CultureInfo.InvariantCulture, $"{CURRENT_SKIN_ID}{Data.Instance.CurrentSkinId}"));

    protected override void OnFirstFrame() => GameManager.Instance.OnStateChanged += Reset;

    protected override void OnDestroyed() => GameManager.Instance?.OnStateChanged -= Reset;

    // Each figure is written straight into the name, as a formattable string, its boxed figures and an array of them
    // would not be: the end of a level sends four at once.
    private static void SendLevelEvent(string figure, int value) =>
        TessAnalytics.LogEvent(string.Create(CultureInfo.InvariantCulture, $"{LEVEL}{Data.Instance.Level}{figure}{value}"));

    private static void SendScoreAfterMultiplicator() => SendLevelEvent(AFTER_MULTIPLICATOR, Score);

    private void SendEnemySlay() => SendLevelEvent(ENEMY_SLAYED, EnemySlayed);

    private void SendObstacleTook() => SendLevelEvent(OBSTACLE_TOOK, ObstacleCollidedWith);

    private void CoinTook() => SendLevelEvent(COIN_TOOK, CoinCollected);

    private void Reset(State newState)
    {
        if (newState == State.WIN)
        {
            SendScoreAfterMultiplicator();
            SendEnemySlay();
            SendObstacleTook();
            CoinTook();
        }
        else if (newState == State.MENU)
        {
            EnemySlayed = ObstacleCollidedWith = 0;
        }
    }
}
