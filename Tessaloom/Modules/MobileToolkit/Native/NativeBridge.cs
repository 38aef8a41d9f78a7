namespace Tessaloom.MobileToolkit.Native;

/// <summary>
/// A side of the native bridge whose five services are components beside it, each added when the bridge is created.
/// </summary>
public abstract class NativeBridge<TDialogs, TSharing, TNotifications, TVibrations, TTracking>
    : Component, INativePlatform
    where TDialogs : Component, IDialogs, new()
    where TSharing : Component, ISocialSharing, new()
    where TNotifications : Component, ILocalNotifications, new()
    where TVibrations : Component, IVibrations, new()
    where TTracking : Component, ITrackingAuthorization, new()
{
    private TDialogs m_DialogsFeature = null!;
    private TSharing m_SharingFeature = null!;
    private TNotifications m_LocalNotificationsFeature = null!;
    private TVibrations m_VibrationsFeature = null!;
    private TTracking m_TrackingAuthorizationFeature = null!;

    public IDialogs Dialogs => m_DialogsFeature;

    public ISocialSharing SocialSharing => m_SharingFeature;

    public ILocalNotifications LocalNotifications => m_LocalNotificationsFeature;

    public IVibrations Vibrations => m_VibrationsFeature;

    public ITrackingAuthorization TrackingAuthorization => m_TrackingAuthorizationFeature;

    protected override void OnCreate()
    {
        m_DialogsFeature = AddFeature<TDialogs>();
        m_SharingFeature = AddFeature<TSharing>();
        m_LocalNotificationsFeature = AddFeature<TNotifications>();
        m_VibrationsFeature = AddFeature<TVibrations>();
        m_TrackingAuthorizationFeature = AddFeature<TTracking>();
    }

    /// <summary>Adds one service beside the bridge. A platform whose services need setting up does so here.</summary>
    protected virtual T AddFeature<T>() where T : Component, new() => SceneObject.Add(new T());
}
