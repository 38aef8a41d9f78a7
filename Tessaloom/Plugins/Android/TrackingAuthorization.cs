namespace Tessaloom.MobileToolkit.Native.Android;

/// <summary>Android has no such permission, so there is never anything to ask.</summary>
public class TrackingAuthorization : ANFeature, ITrackingAuthorization
{
    protected override string m_FeatureName => "";

    public TrackingAuthorizationStatus GetTrackingAuthorizationStatus() => TrackingAuthorizationStatus.Authorized;

    public void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? callback)
    {
    }
}
