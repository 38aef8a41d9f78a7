namespace Tessaloom.MobileToolkit.Native.Standalone;

/// <summary>
/// A native bridge for systems without the plug-in. Beware: its dialogs show nothing and answer themselves with their
/// first button.
/// </summary>
public class StandaloneNative
    : NativeBridge<Dialogs, SocialSharing, LocalNotifications, Vibrations, TrackingAuthorization>;
