namespace brinkwell.VNT;

/// <summary>Something that the template character picks up. Its particles stay behind in the level.</summary>
public abstract class BaseCollectibleBehaviour : BasePlayerPhysicsReceiver
{
    protected override void OnPlayerEnter(PlayerBehaviour player)
    {
        TriggerFeedback();
        SceneObject.Destroy();
    }

    protected override void PlayParticleFX()
    {
        m_ParticleSystem?.Transform.SetParent(LevelManager.Instance.LevelRoot);
        base.PlayParticleFX();
    }
}

/// <summary>A coin for the template character. Its value is paid by nothing.</summary>
public sealed class CurrencyBehaviour : BaseCollectibleBehaviour
{
    public int m_CurrencyValue = 1;
}

/// <summary>A piece that the template character stacks up.</summary>
public sealed class StackingBehaviour : BaseCollectibleBehaviour;
