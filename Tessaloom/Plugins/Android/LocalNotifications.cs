/*
 * Schedules and cancels notifications through the plug-in once a channel has been created. The
 * Initialize that takes the channel's texts must run first; until then InvokeOnChannel logs an
 * error and drops the call.
 */
namespace Tessaloom.MobileToolkit.Native.Android;

/// <summary>The plug-in's scheduled notifications.</summary>
public class LocalNotifications : ANFeature, ILocalNotifications
{
    private bool m_Initialized;

    protected override string m_FeatureName => "LocalNotifications";

    /// <summary>
    /// Needs m_Object, so the inherited Initialize, which takes the plug-in's instance, must have
    /// run before this overload.
    /// </summary>
    public void Initialize(string channelID, string channelName, string channelDescription)
    {
        // Only the first call creates a channel; later ones do nothing, even with another channel
        // ID.
        if (!m_Initialized)
            m_Object.Invoke("CreateNotificationChannel", channelID, channelName, channelDescription);
        m_Initialized = true;
    }

    public void ScheduleNotification(int notificationID, string title, string content, string icon, int seconds) =>
        InvokeOnChannel("CreateNotification", notificationID, title, content, icon, "app_icon", seconds);

    public void CancelNotification(int notificationID) => InvokeOnChannel("CancelNotification", notificationID);

    private void InvokeOnChannel(string method, params object[] arguments)
    {
        if (m_Initialized)
            m_Object.Invoke(method, arguments);
        else
            Debug.LogError(ILocalNotifications.NOT_INITIALIZED);
    }
}
