namespace brinkwell.VNT;

/// <summary>
/// Shows the best score with a crown, or the score in hand once it is better; nothing until there is either.
/// </summary>
public sealed class BestScoreText : Component
{
    public Image m_Crown = null!;
    public Label m_BestScoreValue = null!;

    protected override void OnFrame()
    {
        int best = Math.Max(Data.Instance.BestScore, SwordPlayerBehaviour.Instance?.Sword.Score ?? 0);
        m_Crown.Enabled = best != 0;
        m_BestScoreValue.SetNumber(best, format: "#");
    }
}
