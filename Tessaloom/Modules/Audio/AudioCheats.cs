using Tessaloom.Cheats;

namespace Tessaloom.Audio;

public static class AudioCheats
{
    [ToggleCheat("Enable ambience sounds", true)]
    public static void ToggleAmbience(bool toggleValue)
    {
        if (toggleValue)
            AudioManager.AmbienceVolumeOn();
        else
            AudioManager.AmbienceVolumeOff();
    }
}
