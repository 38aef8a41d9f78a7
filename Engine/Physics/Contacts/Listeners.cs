namespace Engine.Physics;

/// <summary>
/// Lets a running component hear of overlaps in which either side is a trigger. It sits beside the collider or beside
/// the collider's body, and may create, destroy or switch off anything when it is called.
/// </summary>
public interface ITriggerListener<in TCollider>
{
    void OnEntered(TCollider other);

    /// <summary>In every later physics step that the overlap lasts.</summary>
    void OnStayed(TCollider other)
    {
    }

    /// <summary>When the two have moved apart, or either collider was switched off or destroyed.</summary>
    void OnLeft(TCollider other)
    {
    }
}

/// <summary>Like <see cref="ITriggerListener{TCollider}"/>, for solid colliders that push each other.</summary>
public interface ICollisionListener<in TCollision>
{
    void OnHit(TCollision collision);

    /// <summary>In every later physics step that the two press on each other.</summary>
    void OnPressed(TCollision collision)
    {
    }

    void OnParted(TCollision collision)
    {
    }
}

/// <inheritdoc/>
public interface ITriggerListener : ITriggerListener<Collider>;

/// <inheritdoc/>
public interface ICollisionListener : ICollisionListener<Collision>;
