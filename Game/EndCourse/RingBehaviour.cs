using Tessaloom.TweenPlayers;

namespace brinkwell.VNT;

/// <summary>
/// A swinging arc of multiplier panels. The first that the sword touches counts, and the rest vanish.
/// </summary>
public sealed class RingBehaviour : Component
{
    private const float SHRINK_SECONDS = 0.4f;

    /// <summary>The panels.</summary>
    public SceneObject[] m_MultiplicatorBehaviour = [];
    public ParticleSystem m_Particle = null!;
    public BoxCollider m_Collider = null!;

    private bool m_Touched;

    /// <summary>Whether passing this ring begins the approach to the bosses.</summary>
    public bool LastRing { get; set; }

    public BoxCollider Collider => m_Collider;

    /// <summary>The material of the panel that was touched, in which the sword flashes.</summary>
    public Material? Material { get; set; }

    /// <summary>Starts the swing, to a side chosen by chance.</summary>
    public void Initialize(int index, float rotation)
    {
        var swing = FindInParents<TweenPlayer>()!;
        swing.Amplitude = Chance.Between(0, 100) < 50 ? rotation : -rotation;
        swing.Play();
    }

    public void MultiplicatorEffect(int multiplicator, SceneObject touchedMultiplicator, Color color)
    {
        if (m_Touched)
            return;
        m_Touched = true;

        InterfaceManager.Instance.SpawnMultiplierValue(multiplicator, touchedMultiplicator, color);
        m_Particle.Play();
        SwordPlayerBehaviour.Instance.Sword.SizeUp(multiplicator, Material);
        foreach (var panel in m_MultiplicatorBehaviour)
        {
            if (panel == touchedMultiplicator)
                ShrinkAway(panel);
            else
                panel.Destroy();
        }

        if (!LastRing)
            return;
        MultiplicatorManager.Instance.ChangeCamera();
        MultiplicatorManager.Instance.ComputeWantedSpeed();
        CurvedWorldHelper.Instance.ResetWithTween();
    }

    private static void ShrinkAway(SceneObject panel)
    {
        var holder = new SceneObject("Parent").At(panel.Transform.Position).Spawn();
        panel.Transform.SetParent(holder.Transform);
        holder.Transform.ScaleTo(0, SHRINK_SECONDS).Eased(Ease.InBack);
        holder.Destroy(SHRINK_SECONDS + 0.01f);
    }
}
