namespace Engine.Scenes;

/// <summary>The frame that a position or a direction is given in.</summary>
public enum Space
{
    World,
    Self,
}

/// <summary>An object's place in the tree and in space. World values are worked out on demand and then kept.</summary>
public partial class Transform : Component
{
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;
    private Matrix4x4 m_ToWorld;
    private Quaternion m_Rotation;
    private bool m_Stale = true;

    /// <summary>
    /// Raised when this or anything above it moves, and then not again until a world value has been read. It lets a
    /// system keep up with its objects without looking at those that stand still.
    /// </summary>
    internal event Action? Moved;

    public virtual Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set => Change(ref m_LocalPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set => Change(ref m_LocalRotation, value);
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set => Change(ref m_LocalScale, value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return m_Rotation;
        }
        set => LocalRotation =
            Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The world scale along the object's own axes; a skew from a stretched parent is left out.</summary>
    public Vector3 Scale => new(
        Vector3.Dot(ToWorld.X.AsVector3(), Right),
        Vector3.Dot(ToWorld.Y.AsVector3(), Up),
        Vector3.Dot(ToWorld.Z.AsVector3(), Forward));

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Takes local points, as row vectors, to the world.</summary>
    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            Resolve();
            return ref m_ToWorld;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>The local form of a world point. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        var offset = (Parent?.PointToLocal(world) ?? world) - LocalPosition;
        return Unscale(Quaternion.Conjugate(LocalRotation) * offset, LocalScale);
    }

    public void Turn(Vector3 axis, float degrees, Space space = Space.Self)
    {
        if (space == Space.Self)
            LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.About(axis, degrees));
        else
            Rotation = Quaternion.About(axis, degrees) * Rotation;
    }

    /// <summary>Points the forward axis at a place in the world.</summary>
    public void Face(Vector3 point, Vector3? up = null) => Rotation = Quaternion.Facing(point - Position, up);

    /// <summary>Drops the kept world values of this and all below it.</summary>
    private protected void Invalidate()
    {
        // Nothing below a stale transform can be fresh, so there is no need to look.
        if (m_Stale)
            return;

        m_Stale = true;
        Moved?.Invoke();
        foreach (var child in WalkChildren())
            child.Invalidate();
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.IsZero(scale), Vector3.Zero, value / scale);

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    private void Resolve()
    {
        if (!m_Stale)
            return;

        var local = Matrix4x4.CreateScale(m_LocalScale) * Matrix4x4.CreateFromQuaternion(m_LocalRotation);
        local.Translation = LocalPosition;
        m_ToWorld = Parent is null ? local : local * Parent.ToWorld;
        m_Rotation = Parent is null ? m_LocalRotation : Parent.m_Rotation * m_LocalRotation;
        m_Stale = false;
    }
}
