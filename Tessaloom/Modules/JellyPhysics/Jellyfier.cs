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

    // Vertices that are one point of a smooth surface, split only where their texture coordinates or colours change,
    // as at the seam of a turned shape: each vertex after the first of its point, then that first one.
    private int[] m_Twins = [];
    private int[] m_FirstTwins = [];
    private Vector3[] m_Normals = [];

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
        FindTwins();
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
        JoinTwins();
    }

    /// <summary>Pairs the vertices that share a place and a direction at rest, so that they shade as one.</summary>
    private void FindTwins()
    {
        var normals = m_Mesh.Normals;
        var firsts = new Dictionary<(Vector3, Vector3), int>();
        var twins = new List<int>();
        for (int i = 0; i < m_CurrentMeshVertices.Length; i++)
        {
            var point = (m_CurrentMeshVertices[i], i < normals.Length ? normals[i] : Vector3.Zero);
            if (!firsts.TryAdd(point, i))
            {
                twins.Add(i);
                twins.Add(firsts[point]);
            }
        }

        m_Twins = [.. twins];
        m_FirstTwins = [.. twins.Where((_, i) => i % 2 == 1).Distinct()];
        m_Normals = new Vector3[m_CurrentMeshVertices.Length];
    }

    /// <summary>
    /// Gives the vertices of each point the mean of their normals. Each has only the triangles on its side of a seam,
    /// and would otherwise show the seam as a crease in the light.
    /// </summary>
    private void JoinTwins()
    {
        if (m_Twins.Length == 0)
            return;

        m_Mesh.Normals.CopyTo(m_Normals);
        for (int i = 0; i < m_Twins.Length; i += 2)
            m_Normals[m_Twins[i + 1]] += m_Normals[m_Twins[i]];
        foreach (int first in m_FirstTwins)
            m_Normals[first] = m_Normals[first].Normalized();
        for (int i = 0; i < m_Twins.Length; i += 2)
            m_Normals[m_Twins[i]] = m_Normals[m_Twins[i + 1]];
        m_Mesh.Normals = m_Normals;
    }
}
