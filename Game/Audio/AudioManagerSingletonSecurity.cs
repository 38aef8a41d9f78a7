namespace brinkwell.VNT;

/// <summary>Gives a scene that has no audio manager one, and starts the music.</summary>
public sealed class AudioManagerSingletonSecurity : Component
{
    public Template m_AudioManagerTemplate = null!;
    public Transform? m_Parent;

    protected override void OnCreate()
    {
        if (AudioManager.Instance.IsAlive())
            return;
        m_AudioManagerTemplate.Spawn(m_Parent);

        // The saved switch is applied only at the first frame, by when a first note would have been heard.
        if (Data.Instance is not { Sounds: false })
            AudioManager.Play(AudioEvents.BGM, loop: true);
    }
}
