/*
 * Casts rays into small scenes and checks which collider is hit, where, and from which side.
 * Objects are changed between casts without a step, so each cast must see them as they are at that
 * moment.
 */
using Engine.Physics;
using static Tests.EngineTests.Physics.Props;

namespace Tests.EngineTests.Physics;

public class RayTests
{
    private static readonly Ray Down = new(new(0, 10, 0), -Vector3.Up);

    [Scenario]
    public void ARayFindsTheNearestColliderOfItsMaskWithinReach()
    {
        var ball = new SceneObject("Ball", new SphereCollider()).Scaled(2).At(0.6f, 4, 0);
        var slab =
            new SceneObject("Slab", new BoxCollider { Size = new(2, 6, 4) }).Turned(0, 0, 90).OnLayer(Layers.EFFECT);
        using var stage = Stage.With(slab, ball, Zone("Around the start").At(0, 10, 0));

        // The ball has a radius of 1 and its centre 0.6 to the side, so the ray meets it 0.8 above
        // the centre, at 4.8. That is 5.2 away, beyond the reach of 5 tried below.
        Assert.True(Rays.Cast(Down, out var hit));
        Near.Equal(new(0, 4.8f, 0), hit.Point);
        Near.Equal(new(-0.6f, 0.8f, 0), hit.Normal, 0.02f);
        Assert.False(Rays.Cast(Down, out _, maxDistance: 5));

        Assert.True(Rays.Cast(Down, out hit, mask: Layers.Mask(Layers.EFFECT)));
        // Turned on its side, the slab is 6 wide and 2 high, with its top at 1.
        Assert.Equal(9, hit.Distance, 0.001f);
        Near.Equal(new(6, 2, 4), hit.Collider.Bounds.Size);

        ball.At(5, 4, 0);
        Assert.True(Rays.Cast(Down, out hit));
        Assert.Same(slab, hit.Collider.SceneObject);
    }

    [Scenario]
    public void AMeshIsHitOnItsFrontEvenWhenMirroredAndAsItWasLastSet()
    {
        var mesh = Square();
        using var stage =
            Stage.With(new SceneObject("Ground", new MeshCollider { Mesh = mesh }.As(out var ground)).Scaled(-3, 1, 3));

        Assert.True(Rays.Cast(Down, out var hit));
        Near.Equal(Vector3.Up, hit.Normal);
        Assert.True(Rays.Cast(new(new(2.9f, 1, 0), -Vector3.Up), out _));
        Assert.False(Rays.Cast(new(new(0, -1, 0), Vector3.Up), out _));

        mesh.Clear();
        // Setting the same mesh again must make the collider take up its new, empty contents.
        ground.Mesh = mesh;
        Assert.False(Rays.Cast(Down, out _));
    }
}
