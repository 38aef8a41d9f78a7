using Engine.Physics;
using Engine.Rendering;

namespace Tessaloom.JellyPhysics;

/// <summary>
/// Makes its object's mesh wobble where it is hit or pressed. The three values that start at -1 have to be set: left
/// so, the motion grows without bound.
/// </summary>
public sealed class Jellyfier : Component, ICollisionListener
{
    /// <summary>How strongly a vertex is pulled back to its rest.</summary>
    public float bounceSpeed = -1;

    /// <summary>The pressure of a press, or of a hit at no speed.</summary>
    public float fallForce = -1;

    /// <summary>The share of its speed that a vertex loses in a second.</summary>
    public float stiffness = -1;

    /// <summary>Moves the point of a hit away from the world's origin, by this share of its distance.</summary>
    public float friction = 0.1f;

    private Mesh m_Mesh = null!;
    private JellyVertex[] m_JellyVertices = [];
    private Vector3[] m_CurrentMeshVertices = [];

    public float GetBounceSpeed() => bounceSpeed;

    public void SetBounceSpeed(float value) => bounceSpeed = value;

    public float GetFallForce() => fallForce;

    public void SetFallForce(float value) => fallForce = value;

    public float GetStiffness() => stiffness;

    public void SetStiffness(float value) => stiffness = value;

    public float GetFriction() => friction;

    public void SetFriction(float value) => friction = value;

    /// <summary>Pushes every vertex away from a point of the world.</summary>
    public void ApplyPressureToPoint(Vector3 point, float pressure)
    {
        var local = Transform.PointToLocal(point);
        foreach (var vertex in m_JellyVertices)
            vertex.PushFrom(local, pressure);
    }

    public void OnHit(Collision collision)
    {
        float pressure = fallForce * (1 + (Find<RigidBody>()?.Velocity.LengthSquared() ?? 0));
        foreach (var point in collision.Points)
            ApplyPressureToPoint(point + point * friction, pressure);
    }

    protected override void OnCreate()
    {
        // A copy, since other objects may share the mesh.
        var renderer = Get<MeshRenderer>();
        renderer.Mesh = m_Mesh = renderer.Mesh?.Copy() ?? new();
    }

    protected override void OnFirstFrame()
    {
        m_CurrentMeshVertices = [.. m_Mesh.Positions];
        m_JellyVertices = [.. m_CurrentMeshVertices.Select((rest, i) => new JellyVertex(i, rest, rest, Vector3.Zero))];
    }

    protected override void OnFrame() => UpdateVertices();

    private void UpdateVertices()
    {
        foreach (var vertex in m_JellyVertices)
        {
            vertex.UpdateVelocity(bounceSpeed);
            vertex.Settle(stiffness);
            vertex.currentVertexPosition += vertex.currentVelocity * Clock.Delta;
            m_CurrentMeshVertices[vertex.verticeIndex] = vertex.currentVertexPosition;
        }

        m_Mesh.Positions = m_CurrentMeshVertices;
        m_Mesh.ComputeNormals();
    }
}
