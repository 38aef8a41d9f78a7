namespace Tessaloom.MobileToolkit.Ads;

/// <summary>
/// One ad slot, whatever the network: its placement, its readiness and its retries. An adapter calls the
/// <c>On</c> reports from its SDK's callbacks.
/// </summary>
public abstract class BaseAd(AdManager manager, AdType adType)
{
    /// <summary>The seconds between a failed load and the next.</summary>
    public const float TIME_BETWEEN_REQUESTS = 5;

    protected readonly AdManager m_Manager = manager;
    protected readonly AdType m_AdType = adType;

    /// <summary>The placement of the last load or show request.</summary>
    protected string? m_PlacementName;

    /// <summary>The network's ID for the placement of the last load.</summary>
    protected string m_PlacementID = "";

    /// <summary>The network that served the ad, once the adapter has learnt it.</summary>
    protected string? m_NetworkID;

    private bool m_Ready;

    /// <summary>Whether an ad is loaded and can be shown.</summary>
    public virtual bool Ready
    {
        get => m_Ready;
        protected set => m_Ready = value;
    }

    /// <param name="placementName">None for the type's default placement.</param>
    public void Load(string? placementName)
    {
        m_PlacementName = placementName ?? AdManager.Settings.GetDefaultPlacementName(m_AdType);
        m_PlacementID = AdManager.GetPlacementID(m_AdType, m_PlacementName);
        _Load(m_PlacementID);
    }

    /// <summary>Shows the ad that was loaded last, and reports it under the given placement.</summary>
    public bool Show(string placementName)
    {
        m_PlacementName = placementName;
        return _Show(m_PlacementID);
    }

    public void Hide() => _Hide();

    public virtual void OnShow()
    {
        m_Manager.AdSeen(m_AdType, m_PlacementName, m_NetworkID);
        SendAdStatusNotification(AdStatus.Show);
    }

    public virtual void OnShowError(string error) => SendAdStatusNotification(AdStatus.ShowError, error);

    public virtual void OnHide()
    {
        m_Manager.AdClosed(m_AdType);
        SendAdStatusNotification(AdStatus.Hide);
    }

    public virtual void OnClick()
    {
        m_Manager.AdClicked(m_AdType, m_PlacementName, m_NetworkID);
        SendAdStatusNotification(AdStatus.Click);
    }

    public virtual void OnLoadSuccess()
    {
        Ready = true;
        SendAdStatusNotification(AdStatus.LoadSuccess);
    }

    public virtual void OnLoadError(string error)
    {
        Ready = false;
        SendAdStatusNotification(AdStatus.LoadError, error);
        m_Manager.StartRoutine(RestartLoadRequest());
    }

    protected abstract void _Load(string placementID);

    protected abstract bool _Show(string placementID);

    protected abstract void _Hide();

    protected void SendAdStatusNotification(AdStatus status, string? errorMessage = null)
    {
        m_Manager.SendAdStatusNotification(m_AdType, status);
        if (errorMessage is not null)
            Debug.LogWarning($"[AdFlow] Ad {m_AdType} ({m_NetworkID}) error {status}: {errorMessage}");
    }

    private IEnumerator<Wait> RestartLoadRequest()
    {
        yield return Wait.Seconds(TIME_BETWEEN_REQUESTS);
        Load(m_PlacementName);
    }
}
