/*
 * Checks collision and trigger reporting in 3D and 2D, and a wind zone that accelerates bodies.
 * The detection scenarios subscribe through Record before stepping the stage, let a body fall
 * through a trigger onto something solid, then take the support away to force the exit event. The
 * wind scenario reads velocities instead.
 */
using Engine.Physics;
using Tessaloom.Widgets;

namespace Tests.Framework.Widgets;

public class DetectionTests
{
    /// <summary>
    /// Order matters here: Distinct keeps the first occurrence of each name, so repeated stay
    /// events collapse while an event that first comes too early or too late still fails the
    /// comparison.
    /// </summary>
    private static readonly string[] WholeStory =
        ["TriggerEnter", "TriggerStay", "TriggerExit", "CollisionEnter", "CollisionStay", "CollisionExit"];

    [Scenario]
    public void ABallThatFallsThroughAZoneOntoAFloorRaisesAllSixEvents()
    {
        var floor = new SceneObject("Floor", new BoxCollider());
        using var stage = Stage.With(
            floor,
            new SceneObject("Zone", new BoxCollider { IsTrigger = true }).At(0, 3, 0),
            new SceneObject("Ball", new SphereCollider(), new RigidBody(),
                new PhysicsDetection3D().As(out var detection)).At(0, 5, 0));
        var events = Record(detection);

        stage.Run(2);
        // The ball is resting on the floor by now, so removing the floor is what ends the contact.
        // The exit needs one more step to be reported.
        floor.Active = false;
        stage.Step();

        Assert.Equal(WholeStory, events.Distinct());
    }

    [Scenario]
    public void ABoxLandsOnADrawnLineAndRaisesAllSixEventsIn2D()
    {
        // Both points coincide, so the line starts with no length. The real shape arrives only
        // after five steps, while the box is still falling, which tests replacing the points of a
        // live collider. The new list keeps a duplicate point too.
        var line = new EdgeCollider2D { Points = [new(-2, 1), new(-2, 1)] };
        var box =
            new SceneObject("Box", new BoxCollider2D(), new RigidBody2D { Mass = 3 }).Scaled(-2, 0.5f, 1).At(1, 6, 7);
        using var stage = Stage.With(
            new SceneObject("Line", line).At(1, -1, 0),
            new SceneObject("Zone", new CircleCollider2D { IsTrigger = true }).At(1, 3, 0),
            box.With(new PhysicsDetection2D().As(out var detection)));
        var events = Record(detection);
        Collision2D landing = default;
        detection.CollisionEnter += collision => landing = collision;

        stage.Step(5);
        line.Points = [new(-2, 1), new(-2, 1), new(0, 1), new(2, 1)];
        stage.Run(2);
        // The line lies at -1 + 1 = 0, and the box is 0.5 high despite its negative width scale,
        // so its centre rests at 0.25. Depth stays at 7.
        Near.Equal(new(1, 0.25f, 7), box.Transform.Position, 0.03f);
        line.DestroyNow();
        stage.Run(1);

        Assert.Equal(WholeStory, events.Distinct());
        Assert.Single(events, "CollisionEnter");
        Assert.Same(line, landing.Other);
        Near.Equal(Vector2.UnitY, landing.Normal);
        Assert.True(box.Transform.Position.Y < -3);
    }

    [Scenario]
    public void WindPushesOnlyTheBodiesInsideIt()
    {
        var (inside, outside) =
            (new RigidBody2D { UsesGravity = false, Mass = 2 }, new RigidBody2D { UsesGravity = false });
        using var stage = Stage.With(
            new SceneObject("Wind", new BoxCollider2D { IsTrigger = true, Size = new(20) },
                new WindZone2D { m_Angle = 120, m_Strength = 4 }),
            new SceneObject("Post", new BoxCollider2D()).At(5, -5, 0),
            new SceneObject("Inside", new CircleCollider2D(), inside),
            new SceneObject("Outside", new CircleCollider2D(), outside).At(30, 0, 0));

        stage.Run(1);
        // Strength 4 on mass 2 gives 2 units per second squared. After one second at 120 degrees
        // that is (2 × -0.5, 2 × 0.866) = (-1, 1.732).
        Near.Equal(new Vector2(-1, 1.732f), inside.Velocity, 0.11f);
        Assert.Equal(Vector2.Zero, outside.Velocity);

        // Switching the body off inside the zone and on again must neither lose its speed nor stop
        // the wind: another second doubles the velocity.
        inside.Enabled = false;
        outside.SceneObject.DestroyNow();
        stage.Step();
        inside.Enabled = true;
        stage.Run(1);
        Near.Equal(new Vector2(-2, 3.464f), inside.Velocity, 0.22f);
    }

    private static List<string> Record<TCollider, TCollision>(PhysicsDetection<TCollider, TCollision> detection)
    {
        var events = new List<string>();
        detection.TriggerEnter += _ => events.Add("TriggerEnter");
        detection.TriggerStay += _ => events.Add("TriggerStay");
        detection.TriggerExit += _ => events.Add("TriggerExit");
        detection.CollisionEnter += _ => events.Add("CollisionEnter");
        detection.CollisionStay += _ => events.Add("CollisionStay");
        detection.CollisionExit += _ => events.Add("CollisionExit");
        return events;
    }
}
