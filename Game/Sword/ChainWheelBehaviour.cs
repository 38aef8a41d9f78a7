namespace brinkwell.VNT.Widgets;

/// <summary>Steps the links of a chain from point to point round a loop. Links and points share a parent.</summary>
public sealed class ChainWheelBehaviour : Component
{
    public Transform[] m_BonesToMove = [];

    /// <summary>As many as there are links.</summary>
    public Transform[] m_PathPoints = [];

    /// <summary>The seconds that a step takes.</summary>
    public float m_MoveSpeed = 0.2f;

    private int m_Offset;

    public void StartMovementTimer() => StartRoutine(Co_Step());

    public void StopMovementTimer() => StopRoutines();

    // In the parent's frame: a target fixed in the world would be left behind by the running sword.
    public void MoveToNextPoint(int offset)
    {
        float seconds = m_MoveSpeed - 0.001f;
        for (int i = 0; i < m_BonesToMove.Length; i++)
        {
            var (link, point) = (m_BonesToMove[i], m_PathPoints[(i + offset) % m_BonesToMove.Length]);
            link.MoveLocalTo(point.LocalPosition, seconds).Eased(Ease.Linear).InPhysicsSteps();
            link.TurnLocalTo(point.LocalEuler, seconds).Eased(Ease.Linear).InPhysicsSteps();
        }
    }

    protected override void OnFirstFrame() => StartMovementTimer();

    private IEnumerator<Wait> Co_Step()
    {
        while (true)
        {
            yield return Wait.Seconds(m_MoveSpeed);
            MoveToNextPoint(m_Offset++);
        }
    }
}
