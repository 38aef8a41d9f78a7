/*
 * Announces an interstitial's close through a static event, raised from the base class's OnHide
 * before the next load starts; a manual hide only logs a warning.
 */
namespace Tessaloom.MobileToolkit.Ads;

/// <summary>A full-screen ad between two stretches of play.</summary>
public abstract class BaseInterstitialAd(AdManager manager) : BaseFullScreenAd(manager, AdType.Interstitial)
{
    public static event Action? OnAfterClose;

    protected override void _Hide() => Debug.LogWarning("[AdFlow] Interstitials cannot be manually hidden");

    private protected override void AnnounceClose() => OnAfterClose?.Invoke();
}
