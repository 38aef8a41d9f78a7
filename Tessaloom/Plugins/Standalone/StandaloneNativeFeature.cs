using Engine.Rendering;

namespace Tessaloom.MobileToolkit.Native.Standalone;

/// <summary>A placeholder for one service of the native bridge.</summary>
public class StandaloneNativeFeature : Component;

/// <summary>Shares nothing.</summary>
public class SocialSharing : StandaloneNativeFeature, ISocialSharing
{
    public string GetShareImageLocation() => throw new NotImplementedException("This platform shares nothing");

    public void ShareText(string subject, string text)
    {
    }

    public void ShareImageWithCaption(string subject, string text, Texture image)
    {
    }
}

/// <summary>Schedules nothing, but is as strict about the order of calls as a phone is.</summary>
public class LocalNotifications : StandaloneNativeFeature, ILocalNotifications
{
    private bool m_Initialized;

    public void Initialize(string channelID, string channelName, string channelDescription) => m_Initialized = true;

    public void ScheduleNotification(int notificationID, string title, string content, string icon, int seconds) =>
        CheckInitialized();

    public void CancelNotification(int notificationID) => CheckInitialized();

    private void CheckInitialized()
    {
        if (!m_Initialized)
            Debug.LogError(ILocalNotifications.NOT_INITIALIZED);
    }
}

/// <summary>A device without a vibrator.</summary>
public class Vibrations : StandaloneNativeFeature, IVibrations
{
    public bool HasVibration() => false;

    public void VibrateShort()
    {
    }
}

/// <summary>There is never anything to ask, as on Android.</summary>
public class TrackingAuthorization : StandaloneNativeFeature, ITrackingAuthorization
{
    public TrackingAuthorizationStatus GetTrackingAuthorizationStatus() => TrackingAuthorizationStatus.Authorized;

    public void RequestTrackingAuthorization(Action<TrackingAuthorizationStatus>? callback)
    {
    }
}
