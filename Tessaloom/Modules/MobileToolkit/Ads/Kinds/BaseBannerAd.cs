namespace Tessaloom.MobileToolkit.Ads;

/// <summary>A strip along the bottom of the screen. Asked to show before it has loaded, it shows when it has.</summary>
public abstract class BaseBannerAd(AdManager manager) : BaseAd(manager, AdType.Banner)
{
    public const float DEFAULT_BANNER_HEIGHT = 145;

    private bool m_Shown;
    private bool m_ShowOnLoad;

    public bool Shown => m_Shown;

    /// <summary>Whether the network puts a banner on the screen as soon as it has loaded, asked or not.</summary>
    protected abstract bool _PlatformAutomaticallyShowsOnLoad { get; }

    /// <summary>The height that the banner takes on the screen, in pixels.</summary>
    public virtual float GetYMax() => DEFAULT_BANNER_HEIGHT;

    /// <summary>Hides the banner and releases it at the network.</summary>
    public abstract void Destroy();

    public override void OnLoadSuccess()
    {
        base.OnLoadSuccess();
        if (_PlatformAutomaticallyShowsOnLoad)
        {
            m_Shown = true;
            if (m_ShowOnLoad)
                OnShow();
            else
                _Hide();
        }
        else if (m_ShowOnLoad)
        {
            _Show(m_PlacementID);
        }
    }

    protected override void _Load(string placementID)
    {
        if (!Ready)
            ProviderLoad(placementID);
    }

    protected override bool _Show(string placementID)
    {
        if (m_Shown)
            return false;

        if (!Ready)
        {
            m_ShowOnLoad = true;
            return false;
        }

        m_Shown = true;
        ProviderShow(placementID);
        return true;
    }

    protected override void _Hide()
    {
        if (m_Shown)
            ProviderHide();
        m_Shown = m_ShowOnLoad = false;
    }

    protected abstract void ProviderLoad(string placementID);

    protected abstract void ProviderShow(string placementID);

    protected abstract void ProviderHide();
}
