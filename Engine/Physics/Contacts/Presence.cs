namespace Engine.Physics;

/// <summary>One stay of a collider in a simulation. Switched off and on again, it meets everything anew.</summary>
internal abstract class Presence<TCollider>(TCollider collider, bool isTrigger) where TCollider : Component
{
    public TCollider Collider { get; } = collider;

    public bool IsTrigger { get; } = isTrigger;

    public bool IsGone { get; protected set; }

    /// <summary>Whether it is known not to have changed in this step, so that its overlaps need no new proof.</summary>
    public virtual bool IsStill => false;

    /// <summary>The object of the body that it belongs to.</summary>
    public abstract SceneObject? Carrier { get; }
}
