using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Makes one free body, which slides in x and y and turns about z, of the 2D colliders on and below it.
/// </summary>
public sealed class RigidBody2D : Component
{
    private Vector2 m_Force;

    public bool UsesGravity { get; set; } = true;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>Its counterpart in the solver, while it is running.</summary>
    internal Body? Twin { get; private set; }

    /// <summary>A push through the centre of mass that lasts for the next step.</summary>
    public void AddForce(Vector2 force) => m_Force += force;

    protected override void OnEnabled()
    {
        Twin = Simulation2D.Add(this);
        SmoothedPose.Acquire(Transform);
    }

    protected override void OnDisabled()
    {
        if (Twin is null)
            return;
        Simulation2D.Remove(this, Twin);
        Twin = null;
        SmoothedPose.Release(Transform);
    }

    internal void WriteToSolver()
    {
        var twin = Twin!;

        // The solver weighs a body by its area. Only the spread of that weight is wanted, not its sum.
        if (twin.Mass != Mass)
            Reweigh(twin);
        (twin.LinearVelocity, twin.IgnoreGravity) = (Velocity.ToSolver(), !UsesGravity);
        twin.ApplyForce(m_Force.ToSolver());
        m_Force = Vector2.Zero;
    }

    internal void ReadFromSolver()
    {
        Velocity = Twin!.LinearVelocity.ToEngine();
        Transform.Position = Twin.Position.ToEngine().WithZ(Transform.Position.Z);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Forward, Twin.Rotation);
    }

    private void Reweigh(Body twin)
    {
        float inertia = twin.Inertia * Mass / twin.Mass;
        twin.Mass = Mass;
        twin.Inertia = inertia;
    }
}
