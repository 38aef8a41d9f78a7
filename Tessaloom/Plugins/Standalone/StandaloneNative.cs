namespace Tessaloom.MobileToolkit.Native.Standalone;

/// <summary>
/// A native bridge for systems without the plug-in. Beware: its dialogs show nothing and answer themselves with their
/// first button.
/// </summary>
public class StandaloneNative : Component, INativePlatform
{
    private Dialogs m_DialogsFeature = null!;
    private SocialSharing m_SharingFeature = null!;
    private LocalNotifications m_LocalNotificationsFeature = null!;
    private Vibrations m_VibrationsFeature = null!;
    private TrackingAuthorization m_TrackingAuthorizationFeature = null!;

    public IDialogs Dialogs => m_DialogsFeature;

    public ISocialSharing SocialSharing => m_SharingFeature;

    public ILocalNotifications LocalNotifications => m_LocalNotificationsFeature;

    public IVibrations Vibrations => m_VibrationsFeature;

    public ITrackingAuthorization TrackingAuthorization => m_TrackingAuthorizationFeature;

    protected override void OnCreate()
    {
        m_DialogsFeature = SceneObject.Add(new Dialogs());
        m_SharingFeature = SceneObject.Add(new SocialSharing());
        m_LocalNotificationsFeature = SceneObject.Add(new LocalNotifications());
        m_VibrationsFeature = SceneObject.Add(new Vibrations());
        m_TrackingAuthorizationFeature = SceneObject.Add(new TrackingAuthorization());
    }
}
