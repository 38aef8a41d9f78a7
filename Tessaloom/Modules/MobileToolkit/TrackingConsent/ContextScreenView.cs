using Tessaloom.MobileToolkit.Native;

namespace Tessaloom.MobileToolkit.TrackingConsent.Components;

/// <summary>The screen that leads up to the system's own tracking prompt, which only iOS has.</summary>
public class ContextScreenView : Component
{
#pragma warning disable CS0067 // No supported platform sends the request.
    public event Action? sentTrackingAuthorizationRequest;
#pragma warning restore CS0067

    public void RequestAuthorizationTracking() =>
        Debug.LogWarning("[TrackingConsent] The request for tracking authorisation exists only on iOS");

    public void AuthorizationTrackingReceived(TrackingAuthorizationStatus status)
    {
    }
}
