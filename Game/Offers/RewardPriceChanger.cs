namespace brinkwell.VNT;

/// <summary>
/// Keeps the shop's free coins at a share of the next sword's price, or of the last one's once all are owned.
/// </summary>
public sealed class RewardPriceChanger : Component
{
    private const int PERCENT_OF_PRICE = 40;

    public BaseCurrencyTab m_Tab = null!;

    protected override void OnFirstFrame()
    {
        SkinManager.Instance.OnSkinUnlocked += SkinManager_OnSkinUnlocked;
        SkinManager_OnSkinUnlocked(0);
    }

    protected override void OnDestroyed() => SkinManager.Instance?.OnSkinUnlocked -= SkinManager_OnSkinUnlocked;

    private void SkinManager_OnSkinUnlocked(int id)
    {
        m_Tab.CurrencyRewardValue =
            m_Tab.SkinPrices[Math.Min(m_Tab.UnlockedCount, m_Tab.SkinPrices.Count - 1)] * PERCENT_OF_PRICE / 100;
        m_Tab.UpdateRewardTextValue();
    }
}
