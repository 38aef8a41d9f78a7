/*
 * Checks how world and local values are worked out through a parent that is moved, turned and
 * scaled. No stage is needed, as transforms answer without being in a world.
 */
namespace Tests.EngineTests.Scenes;

public class TransformTests
{
    [Fact]
    public void World_values_follow_the_parent_as_it_moves()
    {
        var child = new SceneObject("Child").At(1, 0, 2).Transform;
        var parent = new SceneObject("Parent", child.SceneObject).At(10, 0, 0).Turned(0, 90, 0).Scaled(2).Transform;
        // Doubled, (1, 0, 2) is (2, 0, 4); the quarter turn makes it (4, 0, -2), and the parent's
        // 10 is added last.
        Near.Equal(new Vector3(14, 0, -2), child.Position);
        Near.Equal(Vector3.Right, child.Forward);

        parent.LocalPosition = Vector3.Zero;
        Near.Equal(new Vector3(4, 0, -2), child.Position);

        child.Position = new Vector3(2, 2, 0);
        // Going back undoes the turn, giving (0, 2, 2), and then halves it.
        Near.Equal(new Vector3(0, 1, 1), child.LocalPosition);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_refuses_a_loop()
    {
        // A quarter turn keeps the uneven scale in line with the child's axes, so its world scale
        // can be kept exactly.
        var parent = new SceneObject("Parent").At(3, 4, 5).Turned(0, 0, 90).Scaled(2, 4, 1).Transform;
        var child = new SceneObject("Child").At(1, 2, 3).Scaled(3).Transform;

        child.SetParent(parent);

        Near.Equal(new Vector3(1, 2, 3), child.Position);
        Near.Equal(Vector3.Up, child.Up);
        Near.Equal(new Vector3(3), child.Scale);
        Assert.Throws<ArgumentException>(() => parent.SetParent(child));
    }

    [Fact]
    public void A_parent_scaled_to_nothing_does_not_poison_its_children()
    {
        var child = new SceneObject("Child").Transform;
        _ = new SceneObject("Parent", child.SceneObject).Scaled(0);

        // Dividing by a scale of zero would give infinite or undefined numbers; the local position
        // must come out as zero.
        child.Position = Vector3.One;

        Assert.Equal(Vector3.Zero, child.LocalPosition);
    }
}
