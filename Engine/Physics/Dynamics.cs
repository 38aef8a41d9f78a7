using Jitter2.Collision;
using Jitter2.LinearMath;
using Solver = Jitter2.World;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Engine.Physics;

/// <summary>
/// Moves the free bodies. The solver knows masses and contact points but no shapes: colliders live in one place only,
/// the <see cref="ColliderTree"/>, and the scenery costs the solver nothing.
/// </summary>
internal static class Dynamics
{
    private static readonly List<RigidBody> s_Bodies = [];

    // Contact points are not kept between steps, as the solver cannot know when scenery moves or goes away.
    // Bodies add their own gravity: the solver's would only begin to act in their second step.
    private static Solver Solver => field ??= new()
    {
        Gravity = JVector.Zero,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolverIterations = (12, 4),
    };

    public static SolverBody Add(RigidBody body)
    {
        s_Bodies.Add(body);
        return Solver.CreateRigidBody();
    }

    public static void Remove(RigidBody body, SolverBody twin)
    {
        s_Bodies.Remove(body);
        Solver.Remove(twin);
    }

    public static void Step(ContactBook<Collider, Collision> contacts)
    {
        if (s_Bodies.Count == 0)
            return;

        foreach (var body in s_Bodies)
            body.WriteToSolver();
        foreach (var body in s_Bodies)
        {
            foreach (var part in body.Parts)
            {
                if (!part.IsTrigger)
                    FindContacts(part, contacts);
            }
        }

        Solver.Step(Clock.STEP, multiThread: false);
        foreach (var body in s_Bodies)
            body.ReadFromSolver();
    }

    private static void FindContacts(Proxy part, ContactBook<Collider, Collision> contacts)
    {
        foreach (var other in ColliderTree.Around(part))
        {
            // Two free bodies each find the other: the older does the work.
            bool isFree = other.Body?.Twin is not null;
            if (other.IsTrigger || (isFree && other.Collider.Id < part.Collider.Id))
                continue;

            if (isFree || other.Faces is not { } faces)
            {
                Press(part, other, other.Shape, 0, contacts);
                continue;
            }

            var near = other.ToLocalThroughout(part.Cover);
            for (int i = 0; i < faces.Length; i++)
            {
                if (faces[i].Bounds.Meets(near) && faces[i].HasArea)
                    Press(part, other, faces[i], i, contacts);
            }
        }
    }

    private static void Press<TPart>(
        Proxy a, Proxy b, in TPart part, int index, ContactBook<Collider, Collision> contacts)
        where TPart : ISupportMappable
    {
        var ((atA, turnA), (atB, turnB)) = (a.Pose, b.Pose);
        if (!NarrowPhase.MprEpa(a.Shape, part, turnA, turnB, atA, atB, out var onA, out var onB, out var normal, out _))
            return;

        // A face pushes only straight out, or things would trip over the seams of a flat floor.
        if (b is { Faces: { } faces, Body: null or { Twin: null } })
            normal = turnB * -faces[index].NormalTowards(b.Pose.ToLocal(a.Pose.ToWorld(a.Shape.Center)));

        var patch = new CollisionManifold();
        patch.BuildManifold(a.Shape, part, turnA, turnB, atA, atB, onA, onB, normal);
        var (bodyA, bodyB) = (a.Body!.Twin!, b.Body?.Twin ?? Solver.NullBody);
        ulong pair = (ulong)a.Collider.Id << 32 | (uint)b.Collider.Id;
        ulong feature = bodyB.RigidBodyId << 32 | (uint)index;
        Solver.RegisterContact(pair, feature, bodyA, bodyB, normal, ref patch);

        var contact = contacts.Confirm(a, b);
        for (int i = 0; i < patch.Count; i++)
            contact.AddPoint(patch.ManifoldB[i], a, normal);
    }
}
