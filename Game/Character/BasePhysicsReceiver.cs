/*
 * Splits the answer to a touch into three virtual steps, so a subclass can change one and keep the
 * others. Nothing here calls TriggerFeedback; a subclass does so when it decides that a touch
 * counts.
 */
using StandIns.Haptics;
using Tessaloom.Haptics;

namespace brinkwell.VNT;

/// <summary>Something that answers a touch with a sound, particles and a haptic.</summary>
public abstract class BasePhysicsReceiver : Component
{
    public AudioEvents m_AudioEvents = AudioEvents.None;
    public ParticleSystem? m_ParticleSystem;
    public HapticFeedbackType m_HapticTypes = HapticFeedbackType.None;

    protected virtual void TriggerFeedback()
    {
        PlaySound();
        PlayParticleFX();
        PlayHaptics();
    }

    protected virtual void PlaySound() => AudioManager.Play(m_AudioEvents);

    protected virtual void PlayParticleFX() => m_ParticleSystem?.Play();

    protected virtual void PlayHaptics() => HapticsManager.Instance.Haptics(m_HapticTypes);
}
