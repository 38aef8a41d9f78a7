namespace brinkwell.VNT;

/// <summary>Where the track ends and the multiplier zone begins. The sword triggers it.</summary>
public sealed class FinishLine : Component
{
    public ParticleSystem m_Particle = null!;

    public void Trigger()
    {
        AnalyticsManager.Instance.SendScoreBeforeMultiplicator();
        SwordPlayerBehaviour.Instance.End = true;
        m_Particle.Play();
        MultiplicatorManager.Instance.ChangeCameraMultiplier();
    }
}
