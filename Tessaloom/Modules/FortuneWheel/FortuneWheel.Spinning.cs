/*
 * Turns drags into rotation, a strong release into a free spin, and the end of that spin into a
 * prize. OnMove turns the wheel at once and remembers a speed, which OnRelease weighs against the
 * threshold. From there RotateWheel, run by OnFrame, either slows the wheel to zero or hands it to
 * ActivateCheat, and both ways end in StopWheel and its settling routine. m_FreeWheel is true from
 * the release until the payment, and shuts out moves and releases meanwhile.
 */
using Engine.Tweens;

namespace Tessaloom.FortuneWheel;

// A speed is the degrees of a drag's frame. Left to itself, the wheel turns 180 degrees a second for each unit of it.
public sealed partial class FortuneWheel
{
    private const int NO_CHEAT = -1;
    private const float DEGREES_A_SECOND = 180;
    private const float SETTLING_SECONDS = 1;
    private const float FLICK_SECONDS = 0.12f;

    /// <summary>The speed that it loses in a second.</summary>
    public float m_SlowdownForce = 2;

    /// <summary>The speed that a release must exceed to count as a spin.</summary>
    public float m_ForceThreshold = 4;
    public float m_MaximumRotationForce = 20;
    public float m_TimeBeforeSlowDown = 1.5f;

    private float m_RotationSpeed;
    private bool m_FreeWheel;
    private Routine? m_SpinStopRoutine;
    private bool m_CanWheelSlowDown = true;
    private int m_CheatIndex = NO_CHEAT;
    private bool m_IsCheatRolling;
    private bool m_IsMovedByPlayer;
    private double m_FlickTime;

    /// <summary>Makes every spin from now on end on one slice.</summary>
    public void Cheat(int indexToForce) => m_CheatIndex = indexToForce;

    public void DisableCheat() => m_CheatIndex = NO_CHEAT;

    private void OnMove(Vector2 position, Vector2 delta)
    {
        if (!m_IsActivated || m_FreeWheel)
            return;

        m_IsMovedByPlayer = true;
        OnWheelMovedByPlayer?.Invoke();
        var from = position - Transform.Position.WithoutZ();
        var to = from + delta;
        // Cross and dot product give a signed angle, positive for anticlockwise: from (100, 0), a
        // delta of (0, 10) sweeps atan2(1000, 10000), about 5.7 degrees.
        float swept = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Scalar.DEGREES_PER_RADIAN;
        swept = float.Clamp(swept, -m_MaximumRotationForce, m_MaximumRotationForce);
        ForceRotation(swept);

        // A mouse slows down before its button comes up, so the flick is the fastest of the last few moves.
        if (MathF.Abs(swept) >= MathF.Abs(m_RotationSpeed) || Clock.RealTime - m_FlickTime > FLICK_SECONDS)
            (m_RotationSpeed, m_FlickTime) = (swept, Clock.RealTime);
    }

    private void OnRelease(Vector2 position)
    {
        if (m_FreeWheel)
            return;

        m_IsMovedByPlayer = false;
        OnWheelReleasedByPlayer?.Invoke();
        // A weak release keeps its speed: a 3 coasts to rest in 1.5 seconds at the default force,
        // and pays nothing because m_FreeWheel stays false.
        if (MathF.Abs(m_RotationSpeed) <= m_ForceThreshold)
            return;

        (m_CanWheelSlowDown, m_FreeWheel) = (false, true);
        StartRoutine(CO_ActivateWheelSlowDown());
        OnWheelFreeWheeling?.Invoke();
    }

    private void RotateWheel()
    {
        if (m_RotationSpeed == 0 || m_IsCheatRolling || m_IsMovedByPlayer)
            return;

        if (m_CanWheelSlowDown && m_FreeWheel && m_CheatIndex >= 0)
        {
            ActivateCheat();
            return;
        }

        if (m_CanWheelSlowDown)
            m_RotationSpeed = Scalar.Approach(m_RotationSpeed, 0, m_SlowdownForce * Clock.Delta);
        ForceRotation(m_RotationSpeed * DEGREES_A_SECOND * Clock.Delta);
    }

    private void ForceRotation(float degrees)
    {
        Transform.Turn(Vector3.Forward, degrees);
        OnWheelRotating?.Invoke(degrees);
    }

    private void ActivateCheat()
    {
        m_IsCheatRolling = true;
        float seconds = MathF.Abs(MathF.Truncate(m_RotationSpeed));
        // With 8 slices and index 2 this is 360 - (90 - 22.5), or 292.5, give or take 15, which
        // brings the middle of slice 2 near the top. The whole turns added below do not change
        // where it rests.
        float rest =
            360 - (Chance.Between(-15f, 15f) - GetSlotRotationAngle(1) / 2 + GetSlotRotationAngle(m_CheatIndex));
        // m_RotationSpeed keeps its value meanwhile, since a zero would make OnFrame call
        // StopWheel in the middle of the roll.
        Transform.SpinTo(new(0, 0, rest + MathF.CopySign(360, m_RotationSpeed) * seconds), seconds)
            .WhenMoved(() => OnWheelRotating?.Invoke(m_RotationSpeed))
            .WhenFinished(StopWheel);
    }

    private void StopWheel()
    {
        // OnFrame calls this on every frame at zero speed, so an idle wheel must be turned away,
        // and a settling one must not start a second payment.
        if (m_FreeWheel)
            m_SpinStopRoutine ??= StartRoutine(CO_StopWheel());
    }

    private IEnumerator<Wait> CO_ActivateWheelSlowDown()
    {
        yield return Wait.Seconds(m_TimeBeforeSlowDown);
        m_CanWheelSlowDown = true;
    }

    private IEnumerator<Wait> CO_StopWheel()
    {
        yield return Wait.Seconds(SETTLING_SECONDS);
        (m_IsCheatRolling, m_FreeWheel, m_RotationSpeed, m_SpinStopRoutine) = (false, false, 0, null);
        GetSelectedSlot().baseWheelSlotAsset.ClaimReward();
        OnWheelStopped?.Invoke();
    }
}
