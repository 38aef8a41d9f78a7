using Engine.Rendering;

namespace Tessaloom.Pooling;

/// <summary>Returns its object to the nearest pool above it when the particle system beside it stops.</summary>
public class PooledParticle : Component
{
    protected override void OnCreate() => Get<ParticleSystem>().Stopped += ReturnToPool;

    private void ReturnToPool() => FindInParents<ObjectPool>()?.PoolReturn(SceneObject);
}
