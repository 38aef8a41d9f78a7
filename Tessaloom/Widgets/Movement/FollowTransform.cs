using Tessaloom.Core;

namespace Tessaloom.Widgets;

/// <summary>
/// Follows a target smoothly at an offset. The placement that it is created with becomes that offset.
/// </summary>
public class FollowTransform : Component
{
    public Transform? m_Target;
    public UpdateType m_UpdateType = UpdateType.Late;

    /// <summary>Which world axes follow; on the others it keeps to where the target was when it was set.</summary>
    public bool[] m_FollowXYZ = [true, true, true];

    /// <summary>Smoothing times, in seconds; 0 snaps.</summary>
    public float m_SmoothPosition, m_SmoothRotation;

    /// <summary>In the target's frame.</summary>
    public Vector3 m_OffsetPosition;

    public Vector3 m_OffsetRotation;

    /// <summary>Divides the target's position, so that 2 on an axis follows half as far.</summary>
    public Vector3 m_OffsetDivider = Vector3.One;

    private Vector3 m_ReferencePosition;
    private Vector3 m_CurrentMoveVelocity;
    private Quaternion m_CurrentAngularVelocity;

    public Transform? Target => m_Target;

    public Vector3 OffsetPosition => m_OffsetPosition;

    public float SmoothPosition => m_SmoothPosition;

    public float SmoothRotation => m_SmoothRotation;

    public void SetTarget(Transform target, bool useCurrentOffset)
    {
        (m_Target, m_ReferencePosition) = (target, target.Position);
        if (useCurrentOffset)
            (m_OffsetPosition, m_OffsetRotation) =
                (Transform.Position - target.Position, Transform.Euler - target.Euler);
    }

    public void SetOffsetPosition(Vector3 offset) => m_OffsetPosition = offset;

    public void SetOffsetRotation(Vector3 angles) => m_OffsetRotation = angles;

    public void SetOffsetRotation(Quaternion rotation) => m_OffsetRotation = rotation.ToEuler();

    public void SetFollow(bool x, bool y, bool z) => (m_FollowXYZ[0], m_FollowXYZ[1], m_FollowXYZ[2]) = (x, y, z);

    public void SetFollowX(bool follow) => m_FollowXYZ[0] = follow;

    public void SetFollowY(bool follow) => m_FollowXYZ[1] = follow;

    public void SetFollowZ(bool follow) => m_FollowXYZ[2] = follow;

    public void SetSmoothPosition(float seconds) => m_SmoothPosition = seconds;

    public void SetSmoothRotation(float seconds) => m_SmoothRotation = seconds;

    /// <summary>Where it is heading; with no target, where it is.</summary>
    public Vector3 GetTargetPosition()
    {
        if (!m_Target.IsAlive())
            return Transform.Position;

        var position = m_Target.Position / m_OffsetDivider;
        for (int axis = 0; axis < 3; axis++)
        {
            if (!m_FollowXYZ[axis])
                position[axis] = m_ReferencePosition[axis];
        }

        return position + m_Target.Rotation * m_OffsetPosition;
    }

    /// <summary>What it is turning to; with no target, its own rotation.</summary>
    public Quaternion GetTargetRotation() =>
        m_Target.IsAlive() ? m_Target.Rotation * Quaternion.FromEuler(m_OffsetRotation) : Transform.Rotation;

    public void ManualUpdate() => UpdatePositionAndRotation(UpdateType.Manual);

    protected override void OnCreate()
    {
        if (m_Target.IsAlive())
            SetTarget(m_Target, useCurrentOffset: true);
    }

    protected override void OnPhysicsStep() => UpdatePositionAndRotation(UpdateType.Fixed);

    protected override void OnFrame() => UpdatePositionAndRotation(UpdateType.Normal);

    protected override void OnLateFrame() => UpdatePositionAndRotation(UpdateType.Late);

    private void UpdatePositionAndRotation(UpdateType phase)
    {
        if (phase != m_UpdateType || !m_Target.IsAlive())
            return;

        Transform.Position = Smooth.Damp(
            Transform.Position, GetTargetPosition(), ref m_CurrentMoveVelocity, m_SmoothPosition, Clock.Delta);
        Transform.Rotation = QuaternionExtensions.SmoothDamp(
            Transform.Rotation, GetTargetRotation(), ref m_CurrentAngularVelocity, m_SmoothRotation);
    }
}
