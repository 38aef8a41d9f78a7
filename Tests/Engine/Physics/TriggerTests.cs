/*
 * Covers which trigger contacts are reported, to whom and in what order. Each test puts a moving
 * probe among zones, steps the stage, and compares the strings its Ear collected, "+name" for a
 * beginning and "-name" for an end. Stages step only when told to, so changes made between two
 * steps are seen together by the next one. Assigning a position is a movement that can cross
 * things, while Teleport starts afresh at the new place.
 */
using Engine.Physics;
using static Tests.EngineTests.Physics.Props;

namespace Tests.EngineTests.Physics;

public class TriggerTests
{
    [Scenario]
    public void BothSidesAndTheBodyHearAnOverlapBeginLastAndEnd()
    {
        var cart = new SceneObject("Cart", new Ear().As(out var body), Zone("Bumper").With(new Ear().As(out var own)));
        using var stage = Stage.With(cart.Carried(), Zone("Gate").With(new Ear().As(out var gate)), Zone("Scenery"));

        stage.Step(4);
        cart.Transform.Position = new(0, 5, 0);
        stage.Step(3);

        Assert.Equal(["+Gate", "+Scenery", "-Gate", "-Scenery"], own.Heard);
        Assert.Equal(own.Heard, body.Heard);
        Assert.Equal(["+Bumper", "-Bumper"], gate.Heard);
        // Of the four overlapping steps the first reports the beginning, which leaves three that
        // report staying.
        Assert.Equal(3, gate.Stays);
    }

    [Scenario]
    public void ACollidersScaleAndSizeAreFollowed()
    {
        var probe =
            new SceneObject("Probe", new BoxCollider { IsTrigger = true }.As(out var box), new Ear().As(out var ear));
        using var stage = Stage.With(probe.Carried(), Zone("Near").At(3, 0, 0), Zone("Far").At(-9, 0, 0));
        stage.Step();
        Assert.Empty(ear.Heard);

        (box.Center, box.Size) = (new(2, 0, 0), new(4, 0, 1));
        stage.Step();
        // The box spans X from 0 to 4 before this and from 0 to -8.8 after. The negative scale
        // takes it off Near and on to Far, whose near face is at -8.5 if zones are one unit wide.
        // A height of zero still touches.
        probe.Scaled(-2.2f, 1, 1);
        stage.Step();

        Assert.Equal(["+Near", "-Near", "+Far"], ear.Heard);
    }

    [Scenario]
    public void AnythingMayBeSpawnedDestroyedOrSwitchedOffInsideAContact()
    {
        SceneObject[] zones = [Zone("First"), Zone("Destroyed"), Zone("Disabled"), Zone("Last")];
        using var stage = Stage.With([Zone("Probe").Carried().With(new Ear().As(out var ear)), .. zones]);
        ear.m_WhenEntered = other =>
        {
            // Only the first contact sets off the changes; later ones, the spawned zone's
            // included, are just recorded.
            if (other.SceneObject != zones[0])
                return;
            zones[0].DestroyNow();
            zones[1].DestroyNow();
            zones[2].Get<Collider>().Enabled = false;
            Zone("Spawned").Spawn();
            Rays.Cast(new(new(0, 5, 0), -Vector3.Up), out _);
            // The exception must end up in the log and not stop the step, as "+Last" is still
            // expected after it.
            throw new InvalidOperationException("Listener's fault");
        };

        stage.Step(2);
        zones[2].Get<Collider>().Enabled = true;
        stage.Step();

        Assert.Equal(["+First", "+Last", "-First", "+Spawned", "+Disabled"], ear.Heard);
        LogWatch.ExpectError("Listener's fault");
    }

    [Scenario]
    public void ContactsOfOneStepComeInTheOrderInWhichTheyHappened()
    {
        using var stage = Stage.With(
            Zone("Third", z: 0.01f).At(0, 0, 1.5f), Zone("First", z: 0.01f).At(0, 0, 0.5f),
            Zone("Second", z: 0.01f).At(0, 0, 1),
            Zone("Blade", z: 0.01f).Carried().Running(105).With(new Ear().As(out var ear)));

        // One step at 105 units a second covers 1.75 units and passes all three zones, which were
        // added out of order.
        stage.Step();

        Assert.Equal(["+First", "-First", "+Second", "-Second", "+Third", "-Third"], ear.Heard);
    }

    [Scenario]
    public void TeleportsAndSpawnsCrossNothing()
    {
        var probe = Zone("Probe").Carried().With(new Ear().As(out var ear));
        var cart = new SceneObject("Cart");
        using var stage = Stage.With(Zone("Near").At(0, 0, 3), Zone("Far").At(0, 0, 20), cart);
        stage.Step();

        // The probe has no earlier pose on this stage, so being placed at 6 does not count as
        // having passed Near at 3.
        probe.Spawn(cart.Transform).Transform.Position = new(0, 0, 6);
        stage.Step();
        probe.Transform.Teleport(Vector3.Zero);
        stage.Step();
        // The carrier takes the probe from 0 to 40 in one step, past both zones, and this too must
        // be heard as nothing.
        cart.At(0, 0, 40).Turned(0, 3, 0);
        stage.Step();
        probe.Transform.Position = new(0, 0, float.NaN);
        stage.Step();
        // Teleporting has to recover from the NaN position, or the ordinary move from 23 to 17
        // below would not cross Far at 20.
        probe.Transform.Teleport(new(0, 0, 23));
        stage.Step();
        Assert.Empty(ear.Heard);

        probe.Transform.Position = new(0, 0, 17);
        stage.Step();
        Assert.Equal(["+Far", "-Far"], ear.Heard);
    }

    [Scenario]
    public void AMeshIsTouchedOnItsFacesAndNotInItsBox()
    {
        var ramp = new SceneObject("Ramp", new MeshCollider { Mesh = Square() });
        // The square becomes a slope on which Y equals Z. The probe at (0, 1, -1) is inside its
        // bounding box but 1.4 units off the face, and moving to Z 3 crosses it at Z 1.
        ramp.Get<MeshCollider>().Mesh!.Positions = [new(-2, -2, -2), new(-2, 2, 2), new(2, 2, 2), new(2, -2, -2)];
        var probe = Zone("Probe", 0.1f, 0.1f, 0.1f).At(0, 1, -1).Carried().With(new Ear().As(out var ear));
        using var stage = Stage.With(ramp, probe);
        stage.Step();
        Assert.Empty(ear.Heard);

        probe.Transform.Position = new(0, 1, 3);
        stage.Step();
        Assert.Equal(["+Ramp", "-Ramp"], ear.Heard);
    }
}
