namespace Tessaloom.MobileToolkit.Native;

public interface IVibrations
{
    bool HasVibration();

    void VibrateShort();
}
