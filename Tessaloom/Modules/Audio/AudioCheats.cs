namespace Tessaloom.Audio;

public static class AudioCheats
{
    public static void ToggleAmbience(bool toggleValue)
    {
        if (toggleValue)
            AudioManager.AmbienceVolumeOn();
        else
            AudioManager.AmbienceVolumeOff();
    }
}
