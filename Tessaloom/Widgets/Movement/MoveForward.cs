namespace Tessaloom.Widgets;

/// <summary>
/// Carries its object along its own forward axis, at a speed that eases to a target. Its owner updates it.
/// </summary>
public class MoveForward : Component
{
    private const float TOLERANCE = 0.01f;

    public float m_ForwardSpeed = 10;
    public float m_AccelerationSpeed = 1;
    public float m_DecelerationSpeed = 1;

    private bool m_CanMove;
    private float m_CurrentForwardSpeed;

    public float CurrentForwardSpeed => m_CurrentForwardSpeed;

    public void StartMove() => m_CanMove = true;

    public void StopMove() => (m_CanMove, m_CurrentForwardSpeed) = (false, 0);

    public void SetForwardSpeed(float speed, bool instant)
    {
        m_ForwardSpeed = speed;
        if (instant)
            m_CurrentForwardSpeed = speed;
    }

    public void SetAccelerationSpeed(float speed) => m_AccelerationSpeed = speed;

    public void SetDecelerationSpeed(float speed) => m_DecelerationSpeed = speed;

    public void ManualUpdate(float deltaTime)
    {
        if (!m_CanMove)
            return;
        m_CurrentForwardSpeed = UpdateForwardSpeed(deltaTime);
        Move(deltaTime);
    }

    /// <summary>The speed as a share of the target: 1 when cruising, and 0 when the target is to stand still.</summary>
    public float GetCurrentAnimationSpeed() => m_ForwardSpeed == 0 ? 0 : m_CurrentForwardSpeed / m_ForwardSpeed;

    private float UpdateForwardSpeed(float deltaTime)
    {
        if (MathF.Abs(m_CurrentForwardSpeed - m_ForwardSpeed) < TOLERANCE)
            return m_CurrentForwardSpeed;

        float rate = m_ForwardSpeed > m_CurrentForwardSpeed ? m_AccelerationSpeed : m_DecelerationSpeed;
        return Scalar.Approach(m_CurrentForwardSpeed, m_ForwardSpeed, rate * deltaTime);
    }

    private void Move(float deltaTime) => Transform.Position += Transform.Forward * (m_CurrentForwardSpeed * deltaTime);
}
