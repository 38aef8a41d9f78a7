using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>A running 2D collider as the solver knows it: fixtures on its body's twin, or else on the ground.</summary>
internal sealed class Proxy2D : Presence<Collider2D>
{
    private readonly List<Fixture> m_Fixtures = [];
    private RigidBody2D? m_Body;
    private Body? m_Holder;
    private Matrix3x2 m_ToHolder;
    private bool m_IsStale;

    public Proxy2D(Collider2D collider) : base(collider, collider.IsTrigger) => Simulation2D.Proxies.Add(this);

    public override SceneObject? Carrier => m_Body?.SceneObject;

    public void Invalidate() => m_IsStale = true;

    public void Withdraw()
    {
        IsGone = true;
        Simulation2D.Proxies.Remove(this);
        RemoveFixtures();
    }

    /// <summary>Makes its fixtures anew if its shape, its body or its place on that body has changed.</summary>
    public void Refresh(Body ground)
    {
        m_Body = Collider.Body;
        var holder = m_Body?.Twin ?? ground;
        var toHolder = Collider.Transform.PlaneToWorld() * holder.WorldToPlane();
        if (!m_IsStale && holder == m_Holder && toHolder.IsNear(m_ToHolder))
            return;

        RemoveFixtures();
        (m_Holder, m_ToHolder, m_IsStale) = (holder, toHolder, false);
        foreach (var shape in Collider.Shapes(toHolder))
        {
            var fixture = holder.CreateFixture(shape);
            (fixture.IsSensor, fixture.Friction, fixture.Tag) = (IsTrigger, 0.4f, this);
            m_Fixtures.Add(fixture);
        }
    }

    private void RemoveFixtures()
    {
        // A body that has left the solver took its fixtures with it.
        if (m_Holder?.World is not null)
            m_Fixtures.ForEach(m_Holder.Remove);
        m_Fixtures.Clear();
    }
}
