/*
 * Ties the currency page to the coins in the player's record, with each override passing straight
 * through to BaseDataManager.
 */
namespace Tessaloom.Templates.Core;

/// <summary>The page that sells for coins.</summary>
public sealed class SoftCurrencyTab : BaseCurrencyTab
{
    public int m_RewardedCoinAmountToSpawn = 50;

    public override int GetCurrencyAmount() => BaseDataManager.Instance.Coins;

    public override string GetSpriteAssetPrefix() => "<sprite index=0> ";

    /// <summary>
    /// The video button's position goes along, as the place from which the coins set out.
    /// </summary>
    protected override void EarnCurrency() =>
        BaseDataManager.Instance.WinCoins(
            m_CurrencyRewardValue, m_RewardedAdButton.Transform.Position, m_RewardedCoinAmountToSpawn);

    protected override void SpendCurrency(int price) => BaseDataManager.Instance.SpendCoins(price);
}
