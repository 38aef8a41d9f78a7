namespace Tessaloom.MobileToolkit.Native.Standalone;

/// <summary>A device without a vibrator.</summary>
public class Vibrations : StandaloneNativeFeature, IVibrations
{
    public bool HasVibration() => false;

    public void VibrateShort()
    {
    }
}
