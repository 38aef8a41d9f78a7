/*
 * Follows local notifications from the settings file to the calls that the notification centre
 * records. StartAt opens the consented game at a chosen hour, so that trigger times can be
 * compared. Repeated launches show how a new start treats the schedule left by the last, and
 * further scenarios cover a start from a notification and missing settings.
 */
using brinkwell.VNT.Content;
using StandIns.Notifications;
using Tessaloom.LocalNotifications;
using Tests.Framework.MobileToolkit;

namespace Tests.Framework.Services;

public class NotificationTests
{
    private const string FILE = "MTLocalNotificationSettings.json";

    /// <summary>
    /// The centre's ids are the ID times 100 plus the trigger's place, so 7 gives 700 to 702.
    /// Notification 8 waits until code schedules it.
    /// </summary>
    private const string SETTINGS = """
        { "Notifications": [
          { "ID": 7, "Title": "Come back", "AndroidLargeIcon": "sword",
            "DateTriggers": [{ "Days": 1 }, { "Minutes": 30 }, { "TriggerType": "SpecificTime", "Hours": 20 }] },
          { "ID": 8, "AutoScheduled": false } ] }
        """;

    [Scenario]
    public void EachStartReplacesTheScheduleOfTheLast()
    {
        Stage.ChangeSettings(FILE, SETTINGS);
        Sandbox.Launch(() => StartAt(hour: 19).Dispose());
        Sandbox.Launch(() => StartAt(hour: 21).Dispose());
        using var stage = StartAt(hour: 18);
        // Takes the place in the list, not the ID: 1 is notification 8, sent as 800, and 2 is out
        // of range.
        LocalNotificationsManager.ScheduleNotification(1);

        // At 21 o'clock, 700 is still to come and is updated, while 701, due at 19:30, is
        // cancelled and sent anew. 702, due at 20, is only cancelled, as its hour has passed.
        Assert.Equal(
            [
                "send 700 02T19", "send 701 01T19", "send 702 01T20",
                "update 700 02T21", "cancel 701", "send 701 01T21", "cancel 702",
                "update 700 02T18", "update 701 01T18", "send 702 01T20", "send 800 01T18",
            ],
            Journal.Of(NotificationCenter.SERVICE).Where(call => (string?)call["call"] != "channel")
                .Select(call => $"{call["call"]} {call["id"]} {((string?)call["at"])?[8..13]}".TrimEnd()));
        string[] calls = Journal.Calls(NotificationCenter.SERVICE);
        Assert.Equal(
            "channel id=default_channel name=Edgewise description=Notifications for Edgewise importance=3", calls[0]);
        Assert.EndsWith("title=Come back text= small= large=sword channel=default_channel", calls[1]);
        Assert.Throws<ArgumentOutOfRangeException>(() => LocalNotificationsManager.ScheduleNotification(2));
    }

    [Scenario]
    public void AStartFromANotificationReachesTheAnalytics()
    {
        // Has to be set before the start, which is when the opening notification is looked up.
        NotificationCenter.OpenedFrom = 701;
        using var stage = StartAt(hour: 12);

        Assert.Single(Journal.Events, "session_notification index=701");
    }

    [Scenario]
    public void WithoutSettingsTheModuleRemovesItself()
    {
        Stage.ChangeSettings(FILE, null);
        using var stage = Launch.Consented();
        stage.RunThroughLoading();

        Assert.False(LocalNotificationsManager.IsCreated(true));
        LogWatch.ExpectError("[LocalNotifications] Missing Settings for LocalNotifications. Disabling feature.");
    }

    private static Stage StartAt(int hour)
    {
        // A fixed date in UTC, so the first of the month is the day of the start.
        var stage = new Stage { StartedAt = new(2030, 1, 1, hour, 0, 0, TimeSpan.Zero) };
        stage.StartConsented(EdgewiseApp.Create());
        stage.RunThroughLoading();
        return stage;
    }
}
