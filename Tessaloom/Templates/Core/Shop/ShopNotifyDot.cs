namespace Tessaloom.Templates.Core;

/// <summary>A dot on the way into the shop, shown while a skin there can be afforded.</summary>
public sealed class ShopNotifyDot : Component
{
    public SceneObject m_NotifyDotObject = null!;

    /// <summary>The methods whose tabs count; they must be currency tabs.</summary>
    public List<SkinUnlockMethod> m_SkinUnlockMethodsToCheck = [];

    private List<BaseCurrencyTab> m_BaseCurrencyTabsToCheck = [];

    public bool CanShow() => CheckCanUnlockSkin();

    protected override void OnFirstFrame()
    {
        BaseDataManager.Instance.OnCoinsChanged += CheckEnable;
        SkinManager.Instance.OnSkinUnlocked += CheckEnable;
        var tabs = ((CanvasShop)BaseInterfaceManager.Instance.CNV_SHOP).BaseTabs;
        m_BaseCurrencyTabsToCheck =
            [.. tabs.Where(tab => m_SkinUnlockMethodsToCheck.Contains(tab.UnlockMethod)).Cast<BaseCurrencyTab>()];
        CheckEnable();
    }

    protected override void OnDestroyed()
    {
        BaseDataManager.Instance?.OnCoinsChanged -= CheckEnable;
        SkinManager.Instance?.OnSkinUnlocked -= CheckEnable;
    }

    private void CheckEnable(int skinId) => CheckEnable();

    private void CheckEnable() => m_NotifyDotObject.Active = CheckCanUnlockSkin();

    private bool CheckCanUnlockSkin() =>
        m_BaseCurrencyTabsToCheck.Exists(tab => tab.HasSkinsLeft && tab.GetCurrencyAmount() >= tab.GetSkinPrice());
}
