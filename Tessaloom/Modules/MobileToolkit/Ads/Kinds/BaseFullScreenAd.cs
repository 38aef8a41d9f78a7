namespace Tessaloom.MobileToolkit.Ads;

/// <summary>What interstitials and rewarded videos share: a load is shown once; its close starts the next.</summary>
public abstract class BaseFullScreenAd(AdManager manager, AdType adType) : BaseAd(manager, adType)
{
    private bool m_IsShowing;

    /// <summary>A show that fails ends as a close, so that whoever waits for the close goes on.</summary>
    public override void OnShowError(string error)
    {
        base.OnShowError(error);
        if (!m_IsShowing)
            return;

        ExplainFailedShow();
        OnHide();
    }

    public override void OnHide()
    {
        base.OnHide();
        m_IsShowing = false;
        AnnounceClose();
        Ready = false;
        Load(m_PlacementName);
    }

    protected override void _Load(string placementID)
    {
        if (!Ready)
            ProviderLoad(placementID);
    }

    protected override bool _Show(string placementID)
    {
        if (!Ready)
        {
            _Load(placementID);
            return false;
        }

        m_IsShowing = true;
        ProviderShow(placementID);
        return true;
    }

    protected abstract void ProviderLoad(string placementID);

    protected abstract void ProviderShow(string placementID);

    private protected abstract void AnnounceClose();

    private protected virtual void ExplainFailedShow()
    {
    }
}
