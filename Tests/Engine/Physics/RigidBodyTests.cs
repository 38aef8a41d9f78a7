/*
 * Drops, pushes and collides simulated bodies on a stage and compares the outcome with mechanics
 * worked out by hand. A test builds its scene objects, hands them to Stage.With, advances time
 * with Run, then reads the bodies or the contacts that an Ear heard. Bodies and listeners are
 * caught with As(out ...) during building, because the asserts need them later. The last test
 * measures memory instead of motion.
 */
using Engine.Physics;
using static Tests.EngineTests.Physics.Props;

namespace Tests.EngineTests.Physics;

public class RigidBodyTests
{
    [Scenario]
    public void ABodyIgnoresBlowsWhileKinematicAndFliesOnceFree()
    {
        var half = new SceneObject("Half", new RigidBody { IsKinematic = true, Mass = 2 }.As(out var body)).Inactive();
        using var stage = Stage.With(new SceneObject("Boss", half).At(0, 0, 50).Turned(0, 90, 0).Scaled(3));
        // Half joins only now, under a parent that is turned and scaled by 3, so the world-space
        // figures below also prove that the parent bends neither impulse nor fall.
        half.Active = true;
        body.AddImpulse(new(100, 0, 0));
        stage.Run(1);
        Near.Equal(new(0, 0, 50), half.Transform.Position);

        body.IsKinematic = false;
        // Impulse over mass is the change of speed: (-8, 0, 14) / 2 = (-4, 0, 7). One second of
        // gravity then adds -9.81 to Y.
        body.AddImpulse(new(-8, 0, 14));
        body.AddTorqueImpulse(new(0, 0, MathF.PI));
        stage.Run(1);

        Near.Equal(new(-4, -9.81f, 7), body.Velocity);
        Near.Equal(new(-4, -4.9f, 57), half.Transform.Position, 0.3f);
        Near.Equal(-Vector3.Right, half.Transform.Up, 0.15f);
    }

    [Scenario]
    [InlineData("box", "box", 0.5f)]
    [InlineData("box", "mesh", 0.5f)]
    [InlineData("ball", "box", 0.5f)]
    [InlineData("ball", "mesh", 0.5f)]
    [InlineData("capsule", "box", 1f)]
    [InlineData("mesh", "box", 0f)]
    public void ABodyComesToRestOnTheFloorAndFallsWhenThatGoes(string shape, string floorShape, float restingHeight)
    {
        var floor =
            new SceneObject("Floor", Shape(floorShape)).Scaled(9, 1, 9).At(0, floorShape == "box" ? -0.5f : 0, 0);
        var thing = new SceneObject("Thing", Shape(shape), new RigidBody(), new Ear().As(out var ear)).At(1, 1.5f, 2);
        using var stage = Stage.With(floor, thing);
        ear.m_WhenHit = hit =>
        {
            Near.Equal(Vector3.Up, hit.Normal, 0.02f);
            Assert.True(hit.Points.Count > 0);
            Assert.All(hit.Points, point => Assert.InRange(point.Y, -0.15f, 0.15f));
        };

        stage.Run(2);
        Near.Equal(new(1, restingHeight, 2), thing.Transform.Position, 0.05f);
        floor.DestroyNow();
        stage.Run(1);

        Assert.Equal(["hit Floor", "parted Floor"], ear.Heard);
        Assert.True(ear.Stays > 60);
        // A second of free fall covers about 4.9 units, so even the capsule, which starts highest
        // at 1, ends near -3.9.
        Assert.True(thing.Transform.Position.Y < -3);

        static Collider Shape(string name) => name switch
        {
            "box" => new BoxCollider(),
            "ball" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = Square() },
        };
    }

    [Scenario]
    public void BodiesTradeMomentumAndMayBeDestroyedByTheHit()
    {
        var cue = new RigidBody { UsesGravity = false, Bounciness = 1, Velocity = new(4, 0, 0) };
        var target = new RigidBody { UsesGravity = false, Bounciness = 1 };
        using var stage = Stage.With(
            new SceneObject("Cue", new SphereCollider(), cue),
            new SceneObject("Target", new SphereCollider(), target, new Ear().As(out var ear)).At(2, 0, 0));
        ear.m_WhenHit = hit => hit.Other.SceneObject.DestroyNow();

        stage.Run(1);

        Assert.Equal(["hit Cue", "parted Cue"], ear.Heard);
        Near.Equal(new(4, 0, 0), target.Velocity, 0.2f);
        // With equal masses the sum of the velocities stands for momentum, and it must hold
        // although the cue was destroyed in the middle of the collision.
        Near.Equal(new(4, 0, 0), target.Velocity + cue.Velocity);
    }

    [Scenario]
    public void SteadyStepsAllocateNothing()
    {
        using var stage = Stage.With(
        [
            new SceneObject("Floor", new BoxCollider { Size = new(9, 1, 9) }).At(0, -1, 0),
            new SceneObject("Crate", new BoxCollider(), new RigidBody(), new Ear()),
            Zone("Blade").At(0, 5, 0).Carried().Running(105).With(new StepSmoothing()),
            .. Enumerable.Range(0, 200).Select(i => Zone("Hurdle").At(0, 5, i * 3)),
        ]);
        // Two seconds at 105 units a second pass the first 70 hurdles and let buffers grow. The
        // measured run passes the next 70 of the 200, so contacts still begin and end in it.
        stage.Run(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
