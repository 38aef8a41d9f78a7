namespace brinkwell.VNT;

/// <summary>
/// Directs the end of a level: it pulls the camera back among the rings, then swings it to the side for the bosses.
/// </summary>
public sealed class MultiplicatorManager : SingletonBehaviour<MultiplicatorManager>
{
    private const int EARLY_LEVELS = 3;
    private const float PULL_BACK = 5;
    private const float PULL_SPEED = 5;
    private const float RISE_PER_PULL = 0.25f;
    private const float SIDE_VIEW_WIDENING = 10;
    private const int LONGEST_APPROACH_SECONDS = 10;

    // The side view, relative to the camera's rig.
    public Vector3 m_LocalPosition = new(12, 4, 9);
    public Vector3 m_LocalEulerAngles = new(0, -90, 20);

    private readonly Signal m_CameraChange = new();
    private Camera m_Camera = null!;
    private FollowTransform? m_Rig;
    private Vector3 m_OffsetPositon;
    private float m_Count;
    private bool m_MutliplierZone;

    /// <summary>Raised at the last ring. Each boss lets go of it as it goes, between cuts: that makes no garbage.</summary>
    public event Action? OnCameraChange
    {
        add => m_CameraChange.Add(value);
        remove => m_CameraChange.Remove(value);
    }

    /// <summary>Whether the player is new enough to be shown the bosses at a gentle pace.</summary>
    public static bool IsEarlyLevel => Data.Instance.Level < EARLY_LEVELS;

    /// <summary>Begins the pull-back.</summary>
    public void ChangeCameraMultiplier() => m_MutliplierZone = true;

    public void ChangeCamera()
    {
        m_MutliplierZone = false;
        m_CameraChange.Raise();

        float seconds = IsEarlyLevel ? 0.5f : 0.1f;
        m_Camera.Transform.MoveLocalTo(m_LocalPosition, seconds).Delayed(seconds);
        m_Camera.Transform.TurnLocalTo(m_LocalEulerAngles, seconds).Delayed(seconds);
        m_Camera.ZoomTo(m_Camera.FieldOfView + SIDE_VIEW_WIDENING, seconds);
    }

    /// <summary>Sets the speed that reaches the last boss to fall in about a second for each one.</summary>
    public void ComputeWantedSpeed()
    {
        if (IsEarlyLevel)
            return;

        var (runner, course) = (SwordPlayerBehaviour.Instance, EndLevelCreator.Instance);
        int beaten = 0;
        while (course.IsMatched(beaten, runner.Sword.Score))
            beaten++;

        var target = course.BossesInstance[Math.Max(beaten - 1, 0)];
        float distance = MathF.Abs(runner.Sword.Transform.Position.Z - target.Transform.Position.Z);
        runner.MaxSpeed = runner.DefaultSpeed = runner.Speed =
            distance / Math.Clamp(beaten, 1, LONGEST_APPROACH_SECONDS);
    }

    protected override void OnFirstFrame() => GameManager.Instance.OnStateChanged += Behave;

    protected override void OnDestroyed() => GameManager.Instance?.OnStateChanged -= Behave;

    protected override void OnFrame()
    {
        if (!m_Rig.IsAlive())
            return;
        m_Count = Scalar.Approach(m_Count, m_MutliplierZone ? -PULL_BACK : 0, PULL_SPEED * Clock.Delta);
        m_Rig.SetOffsetPosition(m_OffsetPositon + (Vector3.Forward - Vector3.Up * RISE_PER_PULL) * m_Count);
    }

    private void Behave(State state)
    {
        if (state == State.MENU)
        {
            (m_MutliplierZone, m_Count) = (false, 0);
        }
        else if (state == State.INGAME)
        {
            m_Camera = Camera.Main!;
            m_Rig = m_Camera.FindInParents<FollowTransform>();
            m_OffsetPositon = m_Rig?.OffsetPosition ?? default;
        }
    }
}
