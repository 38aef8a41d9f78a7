/*
 * Turns the engine's trigger and collision callbacks into C# events, one event for each callback.
 * The generic base holds all the forwarding, and the two subclasses only choose the 2D or 3D
 * contact types.
 */
using Engine.Physics;

namespace Tessaloom.Widgets;

/// <summary>Raises the contacts of its object as events, so that other objects can react to them.</summary>
public abstract class PhysicsDetection<TCollider, TCollision>
    : Component, ITriggerListener<TCollider>, ICollisionListener<TCollision>
{
    public event Action<TCollider>? TriggerEnter;
    public event Action<TCollider>? TriggerStay;
    public event Action<TCollider>? TriggerExit;
    public event Action<TCollision>? CollisionEnter;
    public event Action<TCollision>? CollisionStay;
    public event Action<TCollision>? CollisionExit;

    /// <summary>
    /// Explicit implementation keeps the callbacks out of the component's own public members, so
    /// other code subscribes to the events. With no subscriber, a contact does nothing.
    /// </summary>
    void ITriggerListener<TCollider>.OnEntered(TCollider other) => TriggerEnter?.Invoke(other);

    void ITriggerListener<TCollider>.OnStayed(TCollider other) => TriggerStay?.Invoke(other);

    void ITriggerListener<TCollider>.OnLeft(TCollider other) => TriggerExit?.Invoke(other);

    /// <summary>
    /// The engine's hit, pressed and parted become enter, stay and exit, to match the trigger
    /// events.
    /// </summary>
    void ICollisionListener<TCollision>.OnHit(TCollision collision) => CollisionEnter?.Invoke(collision);

    void ICollisionListener<TCollision>.OnPressed(TCollision collision) => CollisionStay?.Invoke(collision);

    void ICollisionListener<TCollision>.OnParted(TCollision collision) => CollisionExit?.Invoke(collision);
}

/// <inheritdoc/>
public class PhysicsDetection2D : PhysicsDetection<Collider2D, Collision2D>;

/// <inheritdoc/>
public class PhysicsDetection3D : PhysicsDetection<Collider, Collision>;
