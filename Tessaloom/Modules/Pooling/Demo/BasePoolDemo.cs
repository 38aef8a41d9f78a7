using Engine.Input;

namespace Tessaloom.Pooling.Demo;

/// <summary>Takes a copy from a pool at a key, and puts it somewhere in view.</summary>
public abstract class BasePoolDemo : Component
{
    public const float REACH = 5;

    public ObjectPool m_Pool = null!;
    public Key m_PoolTakeKeyCode = Key.Space;

    public void Take()
    {
        var copy = m_Pool.PoolTake();
        copy.Transform.Position = new(Chance.Between(-REACH, REACH), Chance.Between(-REACH, REACH), 1);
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
