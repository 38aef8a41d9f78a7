namespace Engine.Physics;

/// <summary>
/// A shape that follows its transform. Two colliders meet only when at least one belongs to a <see cref="RigidBody"/>
/// (a kinematic one will do for triggers), so scenery never spends time on scenery.
/// </summary>
public abstract class Collider : ColliderBase
{
    private protected Collider()
    {
    }

    /// <summary>The running body on its object or nearest above it.</summary>
    public RigidBody? Body => FindInParents<RigidBody>() is { IsRunning: true } body ? body : null;

    /// <summary>The upright box around it, in the world.</summary>
    public Bounds Bounds => Pose.Of(Transform).ToWorld(ShapeAt(Transform.Scale).Bounds);

    internal Proxy? Proxy { get; private set; }

    /// <summary>The shape, or the box around it, in the unscaled frame of a transform of this scale.</summary>
    internal abstract RoundedBox ShapeAt(Vector3 scale);

    /// <summary>The faces, in that same frame, of a collider that is not convex.</summary>
    internal virtual Triangle[]? FacesAt(Vector3 scale) => null;

    private protected sealed override void Enter() => Proxy = new(this);

    private protected sealed override void Leave()
    {
        Proxy?.Withdraw();
        Proxy = null;
    }

    private protected void Reshape<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Proxy?.Invalidate();
    }
}
