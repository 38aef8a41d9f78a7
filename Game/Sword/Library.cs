namespace brinkwell.VNT;

/// <summary>The rules of scoring and growth.</summary>
public sealed class Library : SingletonBehaviour<Library>
{
    private const int BONUS_CYCLE = 10;
    private const int BONUS_LEVEL_IN_CYCLE = 7;

    public int m_ScorePerCube = 10;
    public int m_ScoreToLosePerObstacle = 30;
    public int m_LevelIndexToReachBeforeMultiplyingValues = 30;

    // The longer the sword, the less a slice adds: a gain for the sizes below each bound, and one for the rest.
    public int m_FirstBound = 80;
    public int m_SecondBound = 150;
    public int m_ThirdBound = 300;
    public int m_ValueToEarnOnFirstBound = 15;
    public int m_ValueToEarnOnSecondBound = 10;
    public int m_ValueToEarnOnThirdBound = 5;
    public int m_ValueToEarnOnLastBound = 2;

    public Material[] HandMaterial = [];
    public Action? OnHandColorChanged;

    /// <summary>What scores and boss sizes are multiplied by on this level.</summary>
    public int GetGameMultiplicator() => Data.Instance.Level / m_LevelIndexToReachBeforeMultiplyingValues + 1;

    public int GetScore() => Multiplied(m_ScorePerCube);

    public int GetScoreToLose() => Multiplied(m_ScoreToLosePerObstacle);

    /// <summary>The size that one slice is worth to the sword as it now is.</summary>
    public float GetValue()
    {
        float size = SwordPlayerBehaviour.Instance.Sword.RealSize;
        return size < m_FirstBound ? m_ValueToEarnOnFirstBound
            : size < m_SecondBound ? m_ValueToEarnOnSecondBound
            : size < m_ThirdBound ? m_ValueToEarnOnThirdBound
            : m_ValueToEarnOnLastBound;
    }

    public bool BonusLevel() => (Data.Instance.Level + 1) % BONUS_CYCLE == BONUS_LEVEL_IN_CYCLE;

    private int Multiplied(int score) => int.CreateSaturating((long)score * GetGameMultiplicator());
}
