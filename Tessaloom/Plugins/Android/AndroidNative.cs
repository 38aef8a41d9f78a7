using StandIns.Android;

namespace Tessaloom.MobileToolkit.Native.Android;

/// <summary>The native bridge on Android, through the studio's plug-in. Replies come as messages.</summary>
public class AndroidNative : Component, INativePlatform
{
    public const string PLUGIN_PACKAGE = "com.oakenlattice.qbz.androidnative.QBZ_AndroidNative";

    private Dialogs m_DialogsFeature = null!;
    private SocialSharing m_SharingFeature = null!;
    private LocalNotifications m_LocalNotificationsFeature = null!;
    private Vibrations m_VibrationsFeature = null!;
    private TrackingAuthorization m_TrackingAuthorizationFeature = null!;
    private AndroidHandle m_Class = null!;
    private AndroidHandle m_NativeInstance = null!;

    public IDialogs Dialogs => m_DialogsFeature;

    public ISocialSharing SocialSharing => m_SharingFeature;

    public ILocalNotifications LocalNotifications => m_LocalNotificationsFeature;

    public IVibrations Vibrations => m_VibrationsFeature;

    public ITrackingAuthorization TrackingAuthorization => m_TrackingAuthorizationFeature;

    protected override void OnCreate()
    {
        m_Class = AndroidInterop.OpenClass(PLUGIN_PACKAGE);
        m_Class.Invoke("Initialize", SceneObject.Name);
        m_NativeInstance = m_Class.Read<AndroidHandle>("Instance");

        m_DialogsFeature = CreateFeature<Dialogs>();
        m_SharingFeature = CreateFeature<SocialSharing>();
        m_LocalNotificationsFeature = CreateFeature<LocalNotifications>();
        m_VibrationsFeature = CreateFeature<Vibrations>();
        m_TrackingAuthorizationFeature = CreateFeature<TrackingAuthorization>();
    }

    private T CreateFeature<T>() where T : ANFeature, new()
    {
        var feature = SceneObject.Add(new T());
        feature.Initialize(m_NativeInstance);
        return feature;
    }
}
