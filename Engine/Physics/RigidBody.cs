using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Makes one moving thing of the colliders on and below its object. A free body falls, tumbles and is drawn smoothly
/// between steps, with or without colliders; a kinematic one goes where its transform is put.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>In radians a second. Any faster, and a small thing that is struck hard would only flicker.</summary>
    private const float FASTEST_SPIN = 12;

    // Walked at once and emptied, so that switching a body on or off allocates nothing.
    private static readonly List<Collider> s_Colliders = [];

    private Vector3 m_CenterOfMass;
    private Vector3 m_TorqueImpulse;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = Spin = m_TorqueImpulse = Vector3.Zero;
            UpdateFreedom();
        }
    }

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

    /// <summary>The share, from 0 to 1, of its speed that it keeps when it rebounds.</summary>
    public float Bounciness { get; set => field = Scalar.Saturate(value); }

    public Vector3 Velocity { get; set; }

    /// <summary>The world axis that it turns about, as long as the turn is fast in radians a second.</summary>
    public Vector3 Spin { get; set; }

    internal List<Proxy> Parts { get; } = [];

    /// <summary>Its counterpart in the solver, while it is free.</summary>
    internal SolverBody? Twin { get; private set; }

    /// <summary>A blow through the centre of mass, in world axes. A kinematic body ignores it.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>A twist about a world axis, which shows in the next step. A kinematic body ignores it.</summary>
    public void AddTorqueImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            m_TorqueImpulse += impulse;
    }

    protected override void OnEnabled() => OnSwitched();

    protected override void OnDisabled() => OnSwitched();

    /// <summary>The transform and the properties are the truth, so that anyone may change them between steps.</summary>
    internal void WriteToSolver()
    {
        var (twin, pose) = (Twin!, Pose.Of(Transform));
        var inertia = MeasureMass(pose);
        var spin = Spin + pose.Rotation * (Quaternion.Conjugate(pose.Rotation) * m_TorqueImpulse / inertia);
        m_TorqueImpulse = Vector3.Zero;

        twin.Position = pose.ToWorld(m_CenterOfMass);
        twin.Orientation = pose.Rotation;
        twin.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        twin.Velocity = UsesGravity ? Velocity + Simulation.Gravity * Clock.STEP : Velocity;
        twin.AngularVelocity = Vector3.Approach(Vector3.Zero, spin, FASTEST_SPIN);
        twin.Restitution = Bounciness;
    }

    internal void ReadFromSolver()
    {
        Quaternion rotation = Twin!.Orientation;
        (Velocity, Spin) = (Twin.Velocity, Twin.AngularVelocity);
        (Transform.Position, Transform.Rotation) = ((Vector3)Twin.Position - rotation * m_CenterOfMass, rotation);
    }

    /// <summary>Takes the body as an even block that fills the box around its solid colliders.</summary>
    /// <returns>The moments of inertia about its own axes.</returns>
    private Vector3 MeasureMass(Pose pose)
    {
        Bounds? block = null;
        foreach (var part in Parts)
        {
            if (part.IsTrigger)
                continue;
            var box = pose.ToLocal(part.Pose).ToWorld(part.Shape.Bounds);
            block = block?.Union(box) ?? box;
        }

        m_CenterOfMass = block?.Center ?? Vector3.Zero;
        if (block is not { Size: var size })
            return new(Mass);

        var square = Vector3.Max(size * size, new(1e-4f));
        return new Vector3(square.Y + square.Z, square.X + square.Z, square.X + square.Y) * (Mass / 12);
    }

    private void OnSwitched()
    {
        UpdateFreedom();
        Collect(s_Colliders, includeInactive: false);
        foreach (var collider in s_Colliders)
            collider.Proxy?.Invalidate();
        s_Colliders.Clear();
    }

    private void UpdateFreedom()
    {
        bool isFree = IsRunning && !IsKinematic;
        if (isFree && Twin is null)
        {
            Twin = Dynamics.Add(this);
            (Twin.Friction, Twin.Damping) = (0.5f, (0, 0.002f));
            SmoothedPose.Acquire(Transform);
        }
        else if (!isFree && Twin is not null)
        {
            Dynamics.Remove(this, Twin);
            Twin = null;
            SmoothedPose.Release(Transform);
        }
    }
}
