namespace brinkwell.VNT;

/// <summary>
/// Trembles and turns about, over and over, once the runner is near. Its belly can be cut; its shell hurts.
/// </summary>
public sealed class TurtleEnemy : DefaultEnemy
{
    /// <summary>The <see cref="m_Index"/> that leaves the waking distance to chance.</summary>
    public const int ANY_DISTANCE = -1;

    private const float TREMBLE_SECONDS = 1;
    private const float SECONDS_TO_TURN = 1.1f;

    /// <summary>Whether its belly faces the player.</summary>
    public bool m_CanSlice = true;
    public float m_WaitingTimeBeforeTurnAround = 1;
    public float m_TurningDelay = 0.4f;

    /// <summary>Which of <see cref="m_DistanceBeforeActivate"/> wakes it.</summary>
    public int m_Index = ANY_DISTANCE;
    public float[] m_DistanceBeforeActivate = [25, 50, 75];

    private float m_Count;

    private bool IsRunnerNear =>
        Vector3.Distance(
            Transform.Position, SwordPlayerBehaviour.Instance.Transform.Position) <= m_DistanceBeforeActivate[m_Index];

    protected override void OnFirstFrame()
    {
        // The generator can, rarely, answer with its upper bound.
        int choices = m_DistanceBeforeActivate.Length;
        if (m_Index == ANY_DISTANCE)
            m_Index = Math.Min(LehmerRandom.GlobalInstance.Range(0, choices), choices - 1);
        m_Count = m_WaitingTimeBeforeTurnAround;
    }

    protected override void OnFrame()
    {
        if (IsSliced || GameManager.Instance.CurrentState != State.INGAME || !IsRunnerNear)
            return;

        m_Count += Clock.Delta;
        if (m_Count >= m_WaitingTimeBeforeTurnAround)
            TurnAround();
    }

    protected override void Slice()
    {
        if (!m_CanSlice)
        {
            Sword.SizeDown();
            return;
        }

        DisableColliders();
        CountSlice();
        Sword.SizeUp();

        // Its halves must not be swung about by a turn that it never lived to make.
        Tween.StopAll(Transform);
        FallApart(shakeCamera: true, AudioEvents.SwordSlash);
    }

    private void TurnAround()
    {
        CallAfter(TREMBLE_SECONDS, InverseCanSlice);
        m_Count = -SECONDS_TO_TURN;
        Transform.Jolt(strength: 0.5f, TREMBLE_SECONDS, swingsPerSecond: 100);
        Transform.TurnLocalBy(new(0, 180, 0), m_TurningDelay).Delayed(SECONDS_TO_TURN);
    }

    private void InverseCanSlice() => m_CanSlice = !m_CanSlice;
}
