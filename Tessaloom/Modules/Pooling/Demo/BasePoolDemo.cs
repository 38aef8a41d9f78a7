using Engine.Input;

namespace Tessaloom.Pooling.Demo;

/// <summary>Takes a copy from a pool at a key, and puts it somewhere in view.</summary>
public abstract class BasePoolDemo : Component
{
    public const float REACH = 5;

    // How many places are drawn, at most, for a copy that must keep its distance.
    private const int DRAWS = 40;

    public ObjectPool m_Pool = null!;
    public Key m_PoolTakeKeyCode = Key.Space;

    /// <summary>How far a copy stays from the others out of the pool; 0 lets copies overlap.</summary>
    public float m_Clearance;

    private readonly HashSet<SceneObject> m_Taken = [];

    public void Take()
    {
        var copy = m_Pool.PoolTake();
        copy.Transform.Position = FreePlace(copy);
        m_Taken.Add(copy);
        OnTaken(copy);
    }

    protected virtual void OnTaken(SceneObject copy)
    {
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(m_PoolTakeKeyCode))
            Take();
    }

    /// <summary>
    /// The first place drawn that keeps its distance from the copies that are out, or, when the view is too full for
    /// one, the draw farthest from them.
    /// </summary>
    private Vector3 FreePlace(SceneObject copy)
    {
        var (best, widest) = (Vector3.Zero, -1f);
        for (int draw = 0; draw < DRAWS && widest < m_Clearance; draw++)
        {
            var place = new Vector3(Chance.Between(-REACH, REACH), Chance.Between(-REACH, REACH), 1);
            float gap = float.MaxValue;
            foreach (var other in m_Taken)
            {
                if (other != copy && other.IsLive)
                    gap = MathF.Min(gap, Vector3.Distance(other.Transform.Position, place));
            }

            if (gap > widest)
                (best, widest) = (place, gap);
        }

        return best;
    }
}

/// <summary>Returns each copy itself, after a while.</summary>
public sealed class DEMO_ObjectPool : BasePoolDemo
{
    public float m_ReturnToPoolDelay = 1;

    protected override void OnTaken(SceneObject copy) => StartRoutine(Co_Return(copy));

    private IEnumerator<Wait> Co_Return(SceneObject copy)
    {
        yield return Wait.Seconds(m_ReturnToPoolDelay);
        m_Pool.PoolReturn(copy);
    }
}

/// <summary>Leaves it to each effect's <see cref="PooledParticle"/> to go back when it has played.</summary>
public sealed class DEMO_ParticlePool : BasePoolDemo;
