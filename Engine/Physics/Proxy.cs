using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A running collider as the simulation knows it: its scaled shape, and its way since the last step.</summary>
internal sealed class Proxy : Presence<Collider>, IDynamicTreeProxy
{
    private Quaternion m_StartLocalRotation;
    private Quaternion m_LocalRotation;
    private bool m_IsStale;
    private bool m_HasMoved;
    private bool m_HasJumped = true;

    // Kept, so that leaving the transform's event makes no delegate of its own.
    private readonly Action m_Invalidate;

    public Proxy(Collider collider) : base(collider, collider.IsTrigger)
    {
        m_Invalidate = Invalidate;
        collider.Transform.Moved += m_Invalidate;
        Invalidate();
    }

    public RigidBody? Body { get; private set; }

    public RoundedBox Shape { get; private set; }

    public Triangle[]? Faces { get; private set; }

    public Motion Motion { get; private set; }

    public Pose Pose => Motion.To;

    /// <summary>Holds everything that it passed through in this step.</summary>
    public Bounds Cover { get; private set; }

    /// <summary>The roomier box under which the tree has it filed, if it has.</summary>
    public Bounds? Filed { get; set; }

    public override bool IsStill => !m_HasMoved;

    public override SceneObject? Carrier => Body?.SceneObject;

    int IDynamicTreeProxy.NodePtr { get; set; } = DynamicTree.NullNode;

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => Filed is { } box ? new(box.Min, box.Max) : default;

    public void Invalidate()
    {
        if (m_IsStale)
            return;
        m_IsStale = true;
        ColliderTree.NoteStale(this);
    }

    /// <summary>Has it appear at its next pose, without crossing what lies between.</summary>
    public void Jump()
    {
        m_HasJumped = true;
        Invalidate();
    }

    public void Withdraw()
    {
        IsGone = true;
        Collider.Transform.Moved -= m_Invalidate;
        Body?.Parts.Remove(this);
        ColliderTree.Remove(this);
    }

    /// <summary>
    /// Catches up with the collider. However often it does, its way starts where the last step left it.
    /// </summary>
    /// <returns>Whether it has a place; a pose or a size that is not a number leaves it as it was.</returns>
    public bool Refresh()
    {
        m_IsStale = false;
        var transform = Collider.Transform;
        var (pose, scale) = (Pose.Of(transform), transform.Scale);
        var shape = Collider.ShapeAt(scale);
        if (!pose.IsFinite || !float.IsFinite(shape.Reach + shape.Center.Length()))
            return false;

        m_LocalRotation = transform.LocalRotation;
        var motion = new Motion(Motion.From, pose, turnedItself: m_LocalRotation != m_StartLocalRotation);
        Motion = m_HasJumped || Teleports.IsJump(motion.Stride(shape)) ? Motion.Resting(pose) : motion;
        (Shape, Faces, Cover) = (shape, Collider.FacesAt(scale), Motion.Cover(shape));
        JoinBody(Collider.Body);

        if (!m_HasMoved)
            ColliderTree.NoteMoved(this);
        m_HasMoved = true;
        return true;
    }

    /// <summary>Ends a jump, so that whatever moves it from here on is swept.</summary>
    public void Land()
    {
        if (m_HasJumped)
            (m_HasJumped, m_StartLocalRotation) = (false, m_LocalRotation);
    }

    /// <summary>Makes the end of this step's way the start of the next.</summary>
    public void Settle()
    {
        (Motion, m_StartLocalRotation) = (Motion.Resting(Pose), m_LocalRotation);
        m_HasMoved = m_HasJumped = false;
        Cover = Pose.ToWorld(Shape.Bounds);
    }

    /// <summary>Whether the two are near each other, and neither both scenery nor parts of one body.</summary>
    public bool MayMeet(Proxy other) => Body != other.Body && Cover.Meets(other.Cover);

    /// <summary>A box in its own frame that holds a box of the world at every moment of the step.</summary>
    public Bounds ToLocalThroughout(Bounds world)
    {
        if (Motion.From != Motion.To)
            return Shape.Bounds;
        return Pose.ToLocal(new Pose(Vector3.Zero, Quaternion.Identity)).ToWorld(world);
    }

    private void JoinBody(RigidBody? body)
    {
        if (body == Body)
            return;
        Body?.Parts.Remove(this);
        Body = body;
        Body?.Parts.Add(this);
    }
}
