namespace brinkwell.VNT;

/// <summary>Pays coins, and does nothing for the score, the size or the combo.</summary>
public sealed class CurrencyEnemy : DefaultEnemy
{
    public int m_MoneyToEarn = 50;

    protected override void Slice()
    {
        DataManager.Instance.WinCoins(m_MoneyToEarn, TextPosition, DataManager.USUAL_SPRITES);
        AnalyticsManager.Instance.CoinCollected++;
        FallApart(shakeCamera: false);
    }
}
