namespace Tessaloom.LocalNotifications;

/// <summary>A platform's notifications. Its static constructor sets the manager's platform type.</summary>
public interface ILocalNotifications
{
    IEnumerator<Wait> Initialize();

    /// <summary>Replaces whatever an earlier run scheduled for the same notification.</summary>
    void ScheduleNotification(LocalNotificationData notification);

    /// <param name="id">The device's identifier.</param>
    void UnScheduleNotification(int id);

    /// <summary>The device's identifier of the notification that opened the application, or -1.</summary>
    int GetLastNotificationIntentID();
}
