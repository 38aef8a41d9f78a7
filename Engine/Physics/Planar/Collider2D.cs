using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// A shape in the x-y plane that follows its transform. Two meet only when at least one belongs to a
/// <see cref="RigidBody2D"/>, and none ever meets a 3D collider.
/// </summary>
public abstract class Collider2D : ColliderBase
{
    private Proxy2D? m_Proxy;

    private protected Collider2D()
    {
    }

    /// <summary>The running body on its object or nearest above it.</summary>
    public RigidBody2D? Body => FindInParents<RigidBody2D>() is { IsRunning: true } body ? body : null;

    /// <summary>The solver's shapes for it, given the way from its own frame to its body's.</summary>
    internal abstract IEnumerable<Shape> Shapes(Matrix3x2 toBody);

    private protected sealed override void Enter() => m_Proxy = new(this);

    private protected sealed override void Leave()
    {
        m_Proxy?.Withdraw();
        m_Proxy = null;
    }

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        m_Proxy?.Invalidate();
    }
}
