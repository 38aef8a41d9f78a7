using Tessaloom.Core;
using Tessaloom.Core.Singletons;
using Tessaloom.MobileToolkit;
using Tessaloom.MobileToolkit.Analytics;

namespace Tessaloom.LocalNotifications;

/// <summary>Schedules the configured notifications at every start, and reports a start from one of them.</summary>
public class LocalNotificationsManager : SingletonBehaviour<LocalNotificationsManager>, IInstantiablePlatform
{
    private static Type? s_PlatformType;

    private LocalNotificationsSettings m_Settings = null!;
    private ILocalNotifications m_Platform = null!;

    static LocalNotificationsManager() => MobileToolkitManager.AddInstantiablePlatform(
        IInstantiablePlatform.PlatformType.Notification, typeof(LocalNotificationsManager));

    /// <summary>The <see cref="ILocalNotifications"/> to create.</summary>
    public static Type PlatformType
    {
        set => s_PlatformType = value;
    }

    /// <summary>For settings that do not initialise the module by themselves.</summary>
    public static void Initialize() => Instance.StartRoutine(Instance.InitializeRoutine());

    /// <param name="id">A position in the settings' list.</param>
    public static void ScheduleNotification(int id) =>
        Instance.m_Platform.ScheduleNotification(LocalNotificationsSettings.GetNotification(id));

    public string GetName() => "LocalNotifications";

    public IEnumerator<Wait> Instantiate(SceneObject platformObject)
    {
        if (LocalNotificationsSettings.GetSettings() is not { } settings)
        {
            Debug.LogError("[LocalNotifications] Missing Settings for LocalNotifications. Disabling feature.");
            SceneObject.Destroy();
            yield break;
        }

        m_Settings = settings;
        if (settings.AutoInitialize)
            yield return StartRoutine(InitializeRoutine());
    }

    // The hub starts after the adapters, and drops what it is told before.
    private static IEnumerator<Wait> ReportOpening(int notificationID)
    {
        yield return Wait.Until(() => TessAnalytics.IsInitialized);
        TessAnalytics.LogSessionFromNotification(notificationID);
    }

    private IEnumerator<Wait> InitializeRoutine()
    {
        typeof(ILocalNotifications).CallStaticConstructorOfInheritedTypes();
        m_Platform = (ILocalNotifications)Activator.CreateInstance(s_PlatformType!)!;
        yield return StartRoutine(m_Platform.Initialize());

        if (m_Platform.GetLastNotificationIntentID() is >= 0 and var id)
            StartRoutine(ReportOpening(id));

        StartRoutine(ScheduleAutomatic());
    }

    // In a frame apart from the start of the platforms and the services, which has enough to do; nothing waits for it.
    private IEnumerator<Wait> ScheduleAutomatic()
    {
        yield return Wait.NextFrame;
        foreach (var notification in m_Settings.Notifications.Where(notification => notification.AutoScheduled))
            m_Platform.ScheduleNotification(notification);
    }
}
