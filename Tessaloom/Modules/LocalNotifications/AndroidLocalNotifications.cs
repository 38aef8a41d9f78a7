/*
 * Turns each trigger of a notification into a scheduled message of its own, all on one channel.
 * Initialize registers that channel and has to run before anything is scheduled.
 * ScheduleNotification works out time and identifier, and Replace then updates, sends or cancels,
 * so scheduling the same trigger again does not leave a duplicate.
 */
using StandIns.Notifications;

namespace Tessaloom.LocalNotifications;

/// <summary>Schedules one device notification for each trigger, under the identifier ID × 100 + its position.</summary>
public class AndroidLocalNotifications : ILocalNotifications
{
    public const string CHANNEL_ID = "default_channel";

    /// <summary>
    /// Positions 0 to 99 fit: ID 7 owns 700 to 799, and its third trigger gets 702.
    /// </summary>
    private const int IDS_PER_NOTIFICATION = 100;

    static AndroidLocalNotifications() => LocalNotificationsManager.PlatformType = typeof(AndroidLocalNotifications);

    public IEnumerator<Wait> Initialize()
    {
        NotificationCenter.RegisterChannel(
            CHANNEL_ID,
            LocalNotificationsSettings.GetAndroidChannelName(),
            LocalNotificationsSettings.GetAndroidChannelDescription(),
            NotificationCenter.DEFAULT_IMPORTANCE);
        // Being an iterator, the method registers nothing until the routine is first advanced.
        yield break;
    }

    public void ScheduleNotification(LocalNotificationData notification)
    {
        foreach (var (index, trigger) in notification.DateTriggers.Index())
        {
            var message = new Notification(
                notification.GetTitle(), notification.GetBody(),
                IconOf(notification.AndroidSmallIcon), IconOf(notification.AndroidLargeIcon),
                trigger.ToDateTime(out bool canSend), notification.AndroidHeaderColor);
            // A null message withdraws what was scheduled here: at 10:00 a SpecificTime trigger of
            // 9 hours has passed, so its earlier entry is cancelled.
            Replace((notification.ID * IDS_PER_NOTIFICATION) + index, canSend ? message : null);
        }
    }

    public void UnScheduleNotification(int id) => NotificationCenter.Cancel(id);

    public int GetLastNotificationIntentID() => NotificationCenter.OpenedFrom ?? -1;

    private static string? IconOf(string name) => name == LocalNotificationData.NO_ICON ? null : name;

    private static void Replace(int id, Notification? message)
    {
        var status = NotificationCenter.GetStatus(id);
        if (status == NotificationStatus.Scheduled && message is not null)
        {
            NotificationCenter.Update(id, message, CHANNEL_ID);
            return;
        }

        // Whatever else is known under this identifier is cleared first, so the message goes out
        // as a new one.
        if (status != NotificationStatus.Unknown)
            NotificationCenter.Cancel(id);

        if (message is not null)
            NotificationCenter.Send(id, message, CHANNEL_ID);
    }
}
