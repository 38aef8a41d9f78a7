namespace Tessaloom.Audio.Demo;

/// <summary>The demos' sounds. A solo event has one clip; a multi event picks one of several for each play.</summary>
[AudioEnum]
public enum DEMO_AudioEvents
{
    None = 0,
    Solo_OneShot = 1,
    Solo_Loop = 2,
    Multi_OneShot = 3,
    Multi_Loop = 4,
    AmbienceMusic = 5,
    Coin = 6,
}
