namespace Engine.Physics;

/// <summary>A place and an orientation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public bool IsFinite => float.IsFinite(Position.LengthSquared() + Rotation.LengthSquared());

    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;

    public Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(Rotation) * (world - Position);

    /// <summary>Another pose as it is seen from this one.</summary>
    public Pose ToLocal(Pose world) => new(ToLocal(world.Position), Quaternion.Conjugate(Rotation) * world.Rotation);

    public Bounds ToWorld(Bounds local) =>
        local.Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position });
}
