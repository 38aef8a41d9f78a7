namespace Tessaloom.MobileToolkit.Native;

/// <summary>Short buzzes of the device's vibrator.</summary>
public interface IVibrations
{
    bool HasVibration();

    void VibrateShort();
}
