namespace Tessaloom.MobileToolkit.Native.Standalone;

/// <summary>There is never anything to ask, as on Android.</summary>
public class TrackingAuthorization : StandaloneNativeFeature, ITrackingAuthorization
{
    public TrackingAuthorizationStatus GetTrackingAuthorizationStatus() => TrackingAuthorizationStatus.Authorized;

    public void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? callback)
    {
    }
}
