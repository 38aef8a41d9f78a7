/*
 * Gives static access to the services of one INativePlatform. Creating the component sets
 * Instance, then SetActivePlatform supplies the platform, and the service properties work only
 * after both steps, in that order.
 */
namespace Tessaloom.MobileToolkit.Native;

/// <summary>The way to the few services that only the operating system offers.</summary>
public class QBZNative : Component
{
    private INativePlatform? m_ActivePlatform;

    public static QBZNative? Instance { get; private set; }

    public static IDialogs Dialogs => Platform.Dialogs;

    public static ISocialSharing SocialSharing => Platform.SocialSharing;

    public static ILocalNotifications LocalNotifications => Platform.LocalNotifications;

    public static IVibrations Vibrations => Platform.Vibrations;

    public static ITrackingAuthorization TrackingAuthorization => Platform.TrackingAuthorization;

    /// <summary>
    /// A missing component and a component without a platform both throw here, so callers get an
    /// InvalidOperationException and not a null service.
    /// </summary>
    private static INativePlatform Platform => Instance?.m_ActivePlatform ?? throw NotStarted();

    public static void SetActivePlatform(INativePlatform platform) =>
        (Instance ?? throw NotStarted()).m_ActivePlatform = platform;

    protected override void OnCreate() => Instance = this;

    private static InvalidOperationException NotStarted() => new("[Native] Start-up has not made the native bridge");
}
