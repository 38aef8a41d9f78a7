namespace Tessaloom.MobileToolkit.Native;

/// <summary>One operating system's side of the native bridge.</summary>
public interface INativePlatform
{
    IDialogs Dialogs { get; }

    ISocialSharing SocialSharing { get; }

    ILocalNotifications LocalNotifications { get; }

    IVibrations Vibrations { get; }

    ITrackingAuthorization TrackingAuthorization { get; }
}
