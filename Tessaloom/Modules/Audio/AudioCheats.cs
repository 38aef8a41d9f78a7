using Tessaloom.Cheats;

namespace Tessaloom.Audio;

/// <summary>What the cheat menu can do to the sound.</summary>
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
