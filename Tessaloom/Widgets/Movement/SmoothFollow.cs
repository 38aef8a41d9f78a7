namespace Tessaloom.Widgets;

/// <summary>Moves straight towards a target at a fixed speed.</summary>
public class SmoothFollow : Component
{
    public Transform? m_Target;

    /// <summary>In units a second.</summary>
    public float m_SmoothPosition = 0.125f;

    /// <summary>The share of the remaining turn that each frame takes.</summary>
    public float m_SmoothRotation = 0.125f;

    public Vector3 m_Offset;

    /// <summary>Follows along this one axis and does not turn. With both set, x wins.</summary>
    public bool m_OnlyY, m_OnlyX;

    public float SmoothPosition
    {
        get => m_SmoothPosition;
        set => m_SmoothPosition = value;
    }

    public float SmoothRotation
    {
        get => m_SmoothRotation;
        set => m_SmoothRotation = value;
    }

    public void SetTarget(Transform? target) => m_Target = target;

    public void ResetPosition() => (Transform.Position, Transform.Rotation) = (Vector3.Zero, Quaternion.Identity);

    protected override void OnFrame()
    {
        if (!m_Target.IsAlive())
            return;

        var (own, goal) = (Transform.Position, m_Target.Position + m_Offset);
        if (m_OnlyX)
            goal = own with { X = goal.X };
        else if (m_OnlyY)
            goal = own with { Y = goal.Y };
        else
            Transform.Rotation =
                Quaternion.Slerp(Transform.Rotation, m_Target.Rotation, Scalar.Saturate(m_SmoothRotation));
        Transform.Position = Vector3.Approach(own, goal, m_SmoothPosition * Clock.Delta);
    }
}
