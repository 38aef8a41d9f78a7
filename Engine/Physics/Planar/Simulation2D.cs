/*
 * Runs the 2D solver against the scene. Bodies and proxies register here while they run; a step
 * copies transforms and velocities in, advances the solver, copies the results back and confirms
 * touching pairs in the contact book. Contacts are delivered even when no body is left and the
 * solver is skipped.
 */
using nkast.Aether.Physics2D.Dynamics;
using Solver = nkast.Aether.Physics2D.Dynamics.World;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Engine.Physics;

/// <summary>
/// The 2D half of a physics step. Its solver makes garbage, so it runs only while there are 2D bodies.
/// </summary>
internal static class Simulation2D
{
    private static readonly List<RigidBody2D> s_Bodies = [];

    private static readonly ContactBook<Collider2D, Collision2D> s_Contacts = new(static (other, normal, points) =>
        new(other, normal.WithoutZ(), points is [var point, ..] ? point.WithoutZ() : Vector2.Zero));

    public static List<Proxy2D> Proxies { get; } = [];

    private static Solver Solver => field ??= new(Simulation.Gravity.WithoutZ().ToSolver());

    /// <summary>
    /// Stays at the world's origin, so fixtures without a body keep world coordinates.
    /// </summary>
    private static Body Ground => field ??= Solver.CreateBody();

    public static Body Add(RigidBody2D body)
    {
        s_Bodies.Add(body);
        var twin = Solver.CreateBody(bodyType: BodyType.Dynamic);
        twin.SleepingAllowed = false;
        return twin;
    }

    public static void Remove(RigidBody2D body, Body twin)
    {
        s_Bodies.Remove(body);
        Solver.Remove(twin);
    }

    public static void Step()
    {
        if (s_Bodies.Count > 0)
            Solve();
        s_Contacts.Deliver();
    }

    private static void Solve()
    {
        // Twins move first, because a proxy measures its place relative to its holder.
        foreach (var body in s_Bodies)
            body.Twin!.MoveTo(body.Transform);
        foreach (var proxy in Proxies)
            proxy.Refresh(Ground);
        // Follows the refresh, since changing fixtures makes the solver recompute the twin's mass.
        foreach (var body in s_Bodies)
            body.WriteToSolver();

        Solver.Step(Clock.STEP);
        foreach (var body in s_Bodies)
            body.ReadFromSolver();
        // The list also holds pairs whose bounding boxes merely overlap.
        foreach (var contact in Solver.ContactList)
        {
            if (contact.IsTouching)
                Confirm(contact);
        }
    }

    private static void Confirm(SolverContact found)
    {
        var (a, b) = ((Proxy2D)found.FixtureA.Tag, (Proxy2D)found.FixtureB.Tag);
        var contact = s_Contacts.Confirm(a, b);
        if (contact.IsTrigger)
            return;

        // The normal points from fixture A to B, hence the a passed beside it.
        found.GetWorldManifold(out var normal, out var points);
        contact.AddPoint(points[0].ToEngine().WithZ(), a, normal.ToEngine().WithZ());
    }
}
