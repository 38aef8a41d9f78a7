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
        AudioManager.Play(AudioEvents.BGM, loop: true);
    }
}
