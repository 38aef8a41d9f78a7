/*
 * Drives a Jellyfier through a simulated stage and reads the outcome from the vertices of the
 * renderer's mesh. Pressure comes straight from ApplyPressureToPoint, from a tap through
 * JellyToucher, or from a moving ball. The deforming block used for the tap and the ball comes
 * with a depth function that tells how far it has shifted along z. Each test spawns its objects
 * with Stage.With, advances time with Step, Run or RunUntil, and compares positions or normals.
 */
using Engine.Physics;
using Engine.Rendering;
using Tessaloom.JellyPhysics;

namespace Tests.Framework.JellyPhysics;

public class JellyTests
{
    /// <summary>
    /// The expected shifts of 0.1 and 0.5 stand in the ratio of 1 / (1 + d²) for d = 3 and d = 1,
    /// which are 1/10 and 1/2. Those distances are the mesh's own: in the world, at scale 2, they
    /// would be 6 and 2 and give another ratio.
    /// </summary>
    [Scenario]
    public void PressureFallsOffWithDistanceInTheMeshsOwnFrame()
    {
        var shared = new Mesh { Positions = [Vector3.Zero, new(3, 0, 0), new(0, -1, 0)], Triangles = [0, 1, 2] };
        var (jelly, renderer) = (new Jellyfier { bounceSpeed = 0, stiffness = 0 }, new MeshRenderer(shared));
        using var stage = Stage.With(new SceneObject("Jelly", renderer, jelly).At(0, 5, 0).Scaled(2));
        stage.Step();

        jelly.ApplyPressureToPoint(new(0, 5, 0), 60);
        stage.Run(1);

        // The vertex lying exactly on the pressed point has no direction to be pushed in and has
        // to stay put, not turn into NaN.
        Near.Equal(Vector3.Zero, renderer.Mesh!.Positions[0]);
        Near.Equal(new(3.1f, 0, 0), renderer.Mesh.Positions[1]);
        Near.Equal(new(0, -1.5f, 0), renderer.Mesh.Positions[2]);
        // The renderer has to deform a mesh of its own, because other objects may draw the shared
        // one.
        Assert.Equal(new(3, 0, 0), shared.Positions[1]);
    }

    [Scenario]
    public void APressOnTheJellyAloneMakesItSwingAndComeToRestWithoutGarbage()
    {
        using var stage = Stage.With(
            new SceneObject("Camera", new Camera(), new JellyToucher()).At(0, 0, -5),
            new SceneObject("Wall", new BoxCollider { Size = new(50, 50, 1) }).At(0, 0, 5),
            Block(out var depth));
        // This tap misses the block and has the wall behind it to land on, so the depth must stay
        // at exactly zero.
        stage.Tap(50, 50);
        Assert.Equal(0, depth());

        stage.Tap(540, 960);
        // Passing +0.005 and then -0.005 proves a swing through the rest position, where a mere
        // dent would only creep back to it.
        stage.RunUntil(() => depth() > 0.005f, 1);
        stage.RunUntil(() => depth() < -0.005f, 1);
        // Read once the swing is under way, so that one-off allocations from spawning and tapping
        // are not counted; the eight seconds that follow must allocate nothing on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(8);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(0, depth(), 1e-4f);
    }

    [Scenario]
    public void AHitSetsItWobbling()
    {
        using var stage = Stage.With(
            Block(out var depth),
            new SceneObject("Ball",
                new SphereCollider(), new RigidBody { UsesGravity = false, Velocity = new(0, 0, 4) }).At(0, 0, -3));
        // At speed 4 the ball covers 1.2 in this time and stands at z = -1.8, still short of the
        // block.
        stage.Run(0.3);
        Assert.Equal(0, depth());
        stage.RunUntil(() => depth() > 0.005f, 1);
    }

    [Scenario]
    public void TheVerticesOfASeamShadeAsOnePointWhileTheyMoveAndACreaseStays()
    {
        // A turned ball splits its vertices where its texture wraps round; a box, at every edge, for its creases.
        var renderer = new MeshRenderer((MeshBuilder.Sphere(1, 12) + MeshBuilder.Box(1, 1, 1).At(3, 0, 0)).Smooth(60)
            .ToMesh());
        var jelly = new Jellyfier { bounceSpeed = 80, stiffness = 3, fallForce = 60 };
        using var stage = Stage.With(new SceneObject("Jelly", renderer, jelly));
        stage.Step();
        var mesh = renderer.Mesh!;
        var points = Enumerable.Range(0, mesh.VertexCount).GroupBy(i => mesh.Positions[i]).ToList();
        // Counted before the press, since the groups hold vertex indices and the normals are
        // looked up at the time of counting.
        var splitAtRest = points.Count(point => point.Select(i => mesh.Normals[i]).Distinct().Count() > 1);

        jelly.ApplyPressureToPoint(new(0.5f, 0.3f, -2), 60);
        stage.Run(0.2);
        // GroupBy yields groups in order of first appearance, so the first key is the rest
        // position of vertex 0.
        Assert.True(mesh.Positions[0] != points[0].Key, "the press moved nothing");
        // Grouping anew by the moved positions also checks the motion: seam vertices that drifted
        // apart would no longer share a group.
        var split = Enumerable.Range(0, mesh.VertexCount).GroupBy(i => mesh.Positions[i])
            .Where(point => point.Select(i => mesh.Normals[i]).Distinct().Count() > 1).ToList();

        // Only the box's corners keep normals of their own, each for one of its faces.
        Assert.Equal((8, 8), (splitAtRest, split.Count));
        // The ball reaches x = 1 and the box starts at 2.5, so x > 2 picks out the box.
        Assert.All(split, point => Assert.True(mesh.Positions[point.First()].X > 2));
    }

    /// <param name="depth">How far its vertices have moved along z, on the whole.</param>
    private static SceneObject Block(out Func<float> depth)
    {
        // The box is centred on the origin, so the centre of its bounds is at z = 0 at rest. The
        // function asks the renderer for its mesh at every call, because the jelly may have
        // replaced the one given here.
        var renderer = new MeshRenderer(MeshBuilder.Box(1, 1, 1).ToMesh());
        depth = () => renderer.Mesh!.Bounds.Center.Z;
        return new("Jelly",
            renderer, new BoxCollider(), new Jellyfier { bounceSpeed = 80, stiffness = 3, fallForce = 60 });
    }
}
