using Engine.Audio;

namespace Tessaloom.Audio.Demo;

/// <summary>A trigger whose sound comes from where its object is.</summary>
public sealed class DEMO_AudioTrigger3D : DEMO_AudioTrigger2D
{
    protected override SoundSource? PlaySound()
    {
        if (m_StopLastSound)
            Stop();
        return AudioManager.Play(
            m_AudioEnum, Transform, m_IsLooping, pitch: 1, Volume, m_TimeToFadeInSound, m_DelayToStart);
    }
}
