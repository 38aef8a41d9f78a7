using Engine.Audio;

namespace Tessaloom.Audio;

/// <summary>The mixer group that a sound plays through.</summary>
public enum SoundType
{
    SoundEffect = 0,
    Ambience = 1,
}

/// <summary>How one audio event sounds.</summary>
public struct AudioData
{
    /// <summary>The single clip of old tables. It still plays, with a warning: use <see cref="Clips"/>.</summary>
    public SoundClip? Clip;

    /// <summary>Each play picks one of these at random.</summary>
    public IReadOnlyList<SoundClip?>? Clips;

    public float Volume = 1;

    /// <summary>A template whose <see cref="SoundSource"/> gives 3D plays their settings.</summary>
    public Template? Preset3D;

    public SoundType SoundType;

    /// <summary>The most plays in progress at once; 0 for no limit.</summary>
    public int MaxSoundCount;

    /// <summary>Whether a quick repeat sounds <see cref="PitchIncrement"/> higher than the play before it.</summary>
    public bool AutoPitchEnabled;

    /// <summary>Kept for old tables; the pitch starts from what the caller asks for.</summary>
    public float PitchBase = 1;

    public float PitchIncrement = 1;

    /// <summary>The seconds after which a repeat is no longer a quick one.</summary>
    public float PitchResetDelay = 2;

    public float MaxPitch = 3;

    public AudioData(SoundClip? clip, IReadOnlyList<SoundClip?>? clips) => (Clip, Clips) = (clip, clips);

    public AudioData(IReadOnlyList<SoundClip?>? clips, float volume = 1, Template? preset3D = null) =>
        (Clips, Volume, Preset3D) = (clips, volume, preset3D);
}
