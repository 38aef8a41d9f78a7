/*
 * Schedules and cancels local notifications by a numeric ID, on a channel that Initialize has to
 * create first.
 */
using Tessaloom.Core;

namespace Tessaloom.MobileToolkit.Native;

/// <summary>Notifications on a channel of the bridge's own, which <see cref="Initialize"/> creates.</summary>
public interface ILocalNotifications
{
    internal const string NOT_INITIALIZED = "[LocalNotifications] Not initialized! Please initialize first";

    void Initialize(string channelID, string channelName, string channelDescription);

    void ScheduleNotification(int notificationID, string title, string content, string icon, int seconds);

    /// <summary>
    /// Implementers need only supply the version in seconds. The cast drops any fraction, so 90.7
    /// seconds ahead becomes 90.
    /// </summary>
    void ScheduleNotification(int notificationID, string title, string content, string icon, DateTime time) =>
        ScheduleNotification(notificationID, title, content, icon, (int)time.SecondsUntil());

    void CancelNotification(int notificationID);
}
