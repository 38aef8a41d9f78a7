/*
 * Loads the module's settings and fills in for blank channel texts from the application's name; a
 * notification is found by position, with no fallback.
 */
using Tessaloom.MobileToolkit;

namespace Tessaloom.LocalNotifications;

/// <summary>The notifications that the device shows while the game is not running.</summary>
public class LocalNotificationsSettings : MTSettingsFile
{
    public const string ASSETS_PATH = "Assets/TessaloomConfig/Resources/MTLocalNotificationSettings.asset";
    public const string RESOURCES_PATH = "MTLocalNotificationSettings";

    /// <summary>
    /// When false, the manager's Initialize must run before its ScheduleNotification, since only
    /// that creates the platform.
    /// </summary>
    public bool AutoInitialize = true;
    /// <summary>
    /// Callers schedule by position here, not by the notification's ID, so reordering changes which
    /// one a call picks.
    /// </summary>
    public List<LocalNotificationData> Notifications = [];

    /// <summary>Whether the texts are localisation identifiers.</summary>
    public bool UseLocalization;
    public string AndroidChannelName = "";
    public string AndroidChannelDescription = "";

    public static LocalNotificationsSettings? GetSettings() =>
        GetSettings<LocalNotificationsSettings>(RESOURCES_PATH, ASSETS_PATH);

    /// <param name="id">A position in <see cref="Notifications"/>.</param>
    public static LocalNotificationData GetNotification(int id) => (GetSettings()?.Notifications ?? [])[id];

    /// <summary>
    /// Missing settings and an empty name both fail the length pattern.
    /// </summary>
    public static string GetAndroidChannelName() =>
        GetSettings()?.AndroidChannelName is { Length: > 0 } name ? name : App.Info.Name;

    public static string GetAndroidChannelDescription() =>
        GetSettings()?.AndroidChannelDescription is { Length: > 0 } text ? text : $"Notifications for {App.Info.Name}";
}
