using Engine.UI;

namespace Tessaloom.Templates.Core;

/// <summary>
/// Shows the next skin's price, in a colour that says whether it can be paid, or that nothing is left.
/// </summary>
public abstract class BaseBuyButton : Component
{
    public Color m_DefaultColor = Color.White;
    public Color m_NoCoinsColor = Color.Red;
    public SceneObject m_InteractableVisual = null!;
    public SceneObject m_UninteractableButton = null!;
    public Label m_PriceText = null!;
    public Button m_Button = null!;

    private BaseCurrencyTab m_BaseCurrencyTab = null!;

    public Button Button => m_Button;

    public virtual void Initialize(BaseCurrencyTab tab)
    {
        m_BaseCurrencyTab = tab;
        CheckAvailableButton();
    }

    public virtual void CheckAvailableButton()
    {
        bool available = m_BaseCurrencyTab.HasSkinsLeft;
        ChangeButtonAspect(available);
        if (available)
            ChangePriceAspect(m_BaseCurrencyTab.GetSkinPrice());
    }

    protected void ChangeButtonAspect(bool available) => ShowInteractableVisual(available);

    protected void ShowInteractableVisual(bool show) =>
        (m_InteractableVisual.Active, m_UninteractableButton.Active) = (show, !show);

    protected void ChangePriceAspect(int price)
    {
        m_PriceText.Color = m_BaseCurrencyTab.GetCurrencyAmount() < price ? m_NoCoinsColor : m_DefaultColor;
        m_PriceText.Text = m_BaseCurrencyTab.GetSpriteAssetPrefix() + price;
    }
}

/// <summary>A buy button that follows the coin balance. It lives as long as the managers that it listens to.</summary>
public sealed class SoftCurrencyBuyButton : BaseBuyButton
{
    public override void Initialize(BaseCurrencyTab tab)
    {
        base.Initialize(tab);
        BaseDataManager.Instance.OnCoinsChanged += CheckAvailableButton;
        SkinManager.Instance.OnSkinUnlocked += _ => CheckAvailableButton();
    }
}
