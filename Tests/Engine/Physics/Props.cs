using Engine.Physics;
using Engine.Rendering;

namespace Tests.EngineTests.Physics;

/// <summary>The things that physics scenarios are set with.</summary>
public static class Props
{
    public static SceneObject Zone(string name, float x = 1, float y = 1, float z = 1) =>
        new(name, new BoxCollider { IsTrigger = true, Size = new(x, y, z) });

    public static SceneObject Carried(this SceneObject subject) => subject.With(new RigidBody { IsKinematic = true });

    public static SceneObject Running(this SceneObject subject, float speed) => subject.With(
        new Driver { m_EachStep = self => self.Position += Vector3.Forward * (speed * Clock.Delta) });

    /// <summary>A square of side 2 that faces up, as two triangles.</summary>
    public static Mesh Square() => new()
    {
        Positions = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };
}

/// <summary>Does to its transform whatever a scenario wants done in steps or frames.</summary>
public sealed class Driver : Component
{
    public Action<Transform>? m_EachStep;
    public Action<Transform>? m_EachFrame;

    protected override void OnPhysicsStep() => m_EachStep?.Invoke(Transform);

    protected override void OnFrame() => m_EachFrame?.Invoke(Transform);
}
