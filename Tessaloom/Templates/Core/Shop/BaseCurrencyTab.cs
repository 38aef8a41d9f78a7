using Engine.Storage;
using Engine.UI;
using StandIns.Haptics;
using Tessaloom.Controls;
using Tessaloom.Core;
using Tessaloom.Haptics;
using Tessaloom.MobileToolkit.Analytics;
using Tessaloom.Widgets;

namespace Tessaloom.Templates.Core;

/// <summary>
/// A page that sells a skin picked by roulette, at a price that rises with each, and gives currency for a video.
/// </summary>
public abstract class BaseCurrencyTab : BaseTab
{
    private const string CONTROL_LOCK_ID = "ShopLock";

    /// <summary>The price of the next skin, by the number already unlocked.</summary>
    public int[] m_SkinPrices = [];
    public int m_CurrencyRewardValue = 1000;
    public BaseBuyButton m_BaseBuyButton = null!;
    public RewardedAdButton m_RewardedAdButton = null!;
    public Label m_RewardedAdText = null!;
    public float m_UnlockRandomDuration = 3;

    /// <summary>
    /// The roulette's first gap, in seconds. Each later one is longer by the curve, over the roulette's progress.
    /// </summary>
    public float m_UnlockRandomDefaultOffset = 0.01f;
    public Curve m_UnlockRandomOffsetCurve = Curve.Line(0, 1);

    // The skin that is paid for and not yet given, while the roulette runs.
    private BaseSkin? m_Owed;

    public IReadOnlyList<int> SkinPrices => m_SkinPrices;

    public int CurrencyRewardValue { get => m_CurrencyRewardValue; set => m_CurrencyRewardValue = value; }

    public int UnlockedCount => SkinManager.Instance.GetSkins(m_UnlockMethod).Count(skin => skin.IsUnlocked);

    public bool HasSkinsLeft => SkinManager.Instance.GetLockedSkins(m_UnlockMethod).Count > 0;

    public abstract int GetCurrencyAmount();

    /// <summary>The currency's icon, to go in front of an amount.</summary>
    public abstract string GetSpriteAssetPrefix();

    /// <summary>Only while <see cref="HasSkinsLeft"/>.</summary>
    public int GetSkinPrice() => m_SkinPrices[UnlockedCount];

    public void UpdateRewardTextValue() => m_RewardedAdText.Text = GetSpriteAssetPrefix() + m_CurrencyRewardValue;

    public override void Initialize(CanvasShop canvasShop)
    {
        base.Initialize(canvasShop);
        m_RewardedAdButton.OnRewardedAdCompleted += RewardedAdButton_OnRewardedAdCompleted;
        m_BaseBuyButton.Initialize(this);
        m_BaseBuyButton.Button.Clicked += BaseBuyButton_OnClick;
        UpdateRewardTextValue();
    }

    protected abstract void EarnCurrency();

    protected abstract void SpendCurrency(int price);

    protected virtual void RewardedAdButton_OnRewardedAdCompleted(bool complete)
    {
        if (!complete)
            return;
        EarnCurrency();
        Save.Store(BaseData.Instance);
        Preferences.Flush();
    }

    protected virtual void BaseBuyButton_OnClick() => BuySkin();

    protected virtual void BuySkin()
    {
        var candidates = ComputeLockedSkin(m_SkinButtons);
        if (candidates.Count == 0 || GetCurrencyAmount() < GetSkinPrice())
        {
            CanvasBannerMessage.Instance.ShowMessage(
                candidates.Count == 0 ? "Every skin unlocked!" : "Not enough currency");
            return;
        }

        SpendCurrency(GetSkinPrice());
        HapticsManager.Instance.Haptics(HapticFeedbackType.LightImpact);
        if (candidates is [var last])
            UnlockSkin(last);
        else
            StartRoutine(CO_UnlockRandomSkin(candidates));
    }

    protected virtual IEnumerator<Wait> CO_UnlockRandomSkin(List<SkinButton> candidates)
    {
        ControlManager.Instance.AddLock(CONTROL_LOCK_ID, this);
        var current = candidates[0];
        var pool = CreateRandomIndexList(candidates, current);
        // In doubles, since a sum of float frame steps falls a hair short of the duration and costs a frame.
        double threshold = 0, gap = m_UnlockRandomDefaultOffset;
        for (double elapsed = 0; elapsed < m_UnlockRandomDuration; elapsed += Clock.Delta)
        {
            if (elapsed > threshold + gap)
            {
                if (pool.Count == 0)
                    pool = CreateRandomIndexList(candidates, current);
                int index = pool[Chance.Between(0, pool.Count)];
                pool.Remove(index);
                SkinButtonClicked(current = candidates[index]);
                threshold += gap;
                gap += m_UnlockRandomOffsetCurve.Evaluate((float)(elapsed / m_UnlockRandomDuration));
            }

            m_Owed = current.Skin;
            yield return Wait.NextFrame;
        }

        // The lock holds until the skin is the player's, so that nothing reaches the screen in between.
        m_Owed = null;
        UnlockSkin(current);
        ControlManager.Instance.ReleaseLock(CONTROL_LOCK_ID);
    }

    protected virtual List<SkinButton> ComputeLockedSkin(IEnumerable<SkinButton> cells) =>
        [.. cells.Where(cell => cell.Skin.UnlockMethod == m_UnlockMethod && !cell.Skin.IsUnlocked)];

    protected virtual List<int> CreateRandomIndexList(List<SkinButton> candidates, SkinButton current)
    {
        List<int> indices = [.. Enumerable.Range(0, candidates.Count).Where(index => candidates[index] != current)];
        indices.Shuffle();
        return indices;
    }

    protected virtual void UnlockSkin(SkinButton cell)
    {
        HapticsManager.Instance.Haptics(HapticFeedbackType.LightImpact);
        cell.RandomUnlockPicked();
        SkinButtonClicked(cell);
        WidgetManager.Instance.Flash();
        TessAnalytics.LogEvent("Skin_unlocked_id_" + cell.SkinId);
        // Only now that the skin is given: a purchase cut short before the roulette ends is stored as not made.
        Save.Store(BaseData.Instance);
        Preferences.FlushTelling($"Skin {cell.SkinId} unlocked");
    }

    protected override void OnAppQuit() => SettleRoulette();

    protected override void OnDisabled() => SettleRoulette();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        m_RewardedAdButton.OnRewardedAdCompleted -= RewardedAdButton_OnRewardedAdCompleted;
        m_BaseBuyButton.Button.Clicked -= BaseBuyButton_OnClick;
    }

    /// <summary>
    /// Coins paid always give a skin: a roulette that is cut short gives the one that it had reached.
    /// </summary>
    private void SettleRoulette()
    {
        if (m_Owed is not { } skin)
            return;

        m_Owed = null;
        StopRoutines();
        BaseData.Instance.UnlockSkin(skin);
        skin.Equip();
        Save.Store(BaseData.Instance);
        Preferences.Flush();
        ControlManager.Instance.ReleaseLock(CONTROL_LOCK_ID);
    }
}
