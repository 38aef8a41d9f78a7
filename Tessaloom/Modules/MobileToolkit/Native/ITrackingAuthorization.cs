namespace Tessaloom.MobileToolkit.Native;

public enum TrackingAuthorizationStatus
{
    Authorized,
    Denied,
    ShouldBeAsked,
}

/// <summary>The system's own permission to track the player across applications.</summary>
public interface ITrackingAuthorization
{
    void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? callback);

    TrackingAuthorizationStatus GetTrackingAuthorizationStatus();
}
