using StandIns.Android;

namespace Tessaloom.MobileToolkit.Native.Android;

/// <summary>The native bridge on Android, through the studio's plug-in. Replies come as messages.</summary>
public class AndroidNative : NativeBridge<Dialogs, SocialSharing, LocalNotifications, Vibrations, TrackingAuthorization>
{
    public const string PLUGIN_PACKAGE = "com.oakenlattice.qbz.androidnative.QBZ_AndroidNative";

    private AndroidHandle m_Class = null!;
    private AndroidHandle m_NativeInstance = null!;

    protected override void OnCreate()
    {
        // The services ask the plug-in's instance for their objects, so it comes first.
        m_Class = AndroidInterop.OpenClass(PLUGIN_PACKAGE);
        m_Class.Invoke("Initialize", SceneObject.Name);
        m_NativeInstance = m_Class.Read<AndroidHandle>("Instance");
        base.OnCreate();
    }

    protected override T AddFeature<T>()
    {
        var feature = base.AddFeature<T>();
        if (feature is ANFeature service)
            service.Initialize(m_NativeInstance);
        return feature;
    }
}
