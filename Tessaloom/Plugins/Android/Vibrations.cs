/*
 * Gives a short vibration by calling Android's vibrator service directly. Initialize fetches the
 * handles that the other methods use, so it must run before them, and OnDestroyed releases the
 * context class.
 */
using StandIns.Android;

namespace Tessaloom.MobileToolkit.Native.Android;

/// <summary>The system's vibrator service, which needs no plug-in.</summary>
public class Vibrations : ANFeature, IVibrations
{
    private const long SHORT_MILLISECONDS = 33;

    private AndroidHandle m_Vibrator = null!;
    private AndroidHandle m_ContextObject = null!;
    private AndroidHandle? m_ContextClass;
    private AndroidHandle m_VibratorService = null!;

    protected override string m_FeatureName => "Vibrations";

    /// <summary>
    /// The base method is not called, so the plug-in is asked for no object and m_Object stays
    /// unset; code here must not use it.
    /// </summary>
    public override void Initialize(AndroidHandle coreInstance)
    {
        // Needed only to read the current activity, so it is released when the method ends.
        using var player = AndroidInterop.OpenClass(AndroidInterop.PLAYER_CLASS);
        var activity = player.Read<AndroidHandle>("currentActivity");
        m_Vibrator = activity.Invoke<AndroidHandle>("getSystemService", "vibrator");
        m_ContextObject = activity.Invoke<AndroidHandle>("getApplicationContext");
        m_ContextClass = AndroidInterop.OpenClass("android.content.Context");
        m_VibratorService =
            m_ContextObject.Invoke<AndroidHandle>("getSystemService", m_ContextClass.Read<string>("VIBRATOR_SERVICE"));
    }

    public bool HasVibration() => m_VibratorService.Invoke<bool>("hasVibrator");

    public void VibrateShort()
    {
        if (HasVibration())
            m_Vibrator.Invoke("vibrate", SHORT_MILLISECONDS);
    }

    /// <summary>
    /// The class is still null if the component is destroyed before Initialize has opened it.
    /// </summary>
    protected override void OnDestroyed() => m_ContextClass?.Dispose();
}
