namespace Tessaloom.MobileToolkit.Native.Standalone;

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
