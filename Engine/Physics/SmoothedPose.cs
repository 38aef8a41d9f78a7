namespace Engine.Physics;

/// <summary>
/// Swaps a transform's local pose between the true one, for steps, and a blend of the last two, for frames.
/// </summary>
internal sealed class SmoothedPose
{
    /// <summary>A coordinate that changed by less than this was only carried along by a write to another.</summary>
    private const float ROUNDING = 1e-3f;

    private static readonly Dictionary<Transform, SmoothedPose> s_All = [];

    private readonly Transform m_Transform;
    private Transform? m_Parent;
    private Pose m_Previous;
    private Pose m_True;
    private Pose? m_Shown;
    private int m_Users;

    private SmoothedPose(Transform transform)
    {
        m_Transform = transform;
        Restart();
    }

    private Pose Local
    {
        get => new(m_Transform.LocalPosition, m_Transform.LocalRotation);
        set => (m_Transform.LocalPosition, m_Transform.LocalRotation) = value;
    }

    public static void Acquire(Transform transform)
    {
        if (!s_All.TryGetValue(transform, out var pose))
            s_All[transform] = pose = new(transform);
        pose.m_Users++;
    }

    public static void Release(Transform transform)
    {
        if (!s_All.TryGetValue(transform, out var pose) || --pose.m_Users > 0)
            return;
        pose.Restore();
        s_All.Remove(transform);
    }

    /// <summary>Takes the transform's present pose as true, with no glide towards it.</summary>
    public static void Snap(Transform transform) => s_All.GetValueOrDefault(transform)?.Restart();

    public static void RestoreAll()
    {
        foreach (var pose in s_All.Values)
            pose.Restore();
    }

    public static void BeginStep()
    {
        foreach (var pose in s_All.Values)
            pose.Restart();
    }

    public static void ShowAll()
    {
        foreach (var pose in s_All.Values)
            pose.Show(Clock.StepProgress);
    }

    private void Restart() => (m_Previous, m_Parent, m_Shown) = (Local, m_Transform.Parent, null);

    private void Show(float progress)
    {
        m_True = Local;
        if (m_Transform.Parent != m_Parent || Teleports.IsJump(Vector3.Distance(m_Previous.Position, m_True.Position)))
            Restart();

        // Written so that whatever stands still keeps its exact value, and wakes nothing that watches it.
        var (from, to) = (m_Previous, m_True);
        var rotation =
            from.Rotation == to.Rotation ? to.Rotation : Quaternion.Slerp(from.Rotation, to.Rotation, progress);
        m_Shown = Local = new(from.Position + (to.Position - from.Position) * progress, rotation);
    }

    private void Restore()
    {
        if (m_Shown is not { } shown || m_Transform.Parent != m_Parent)
        {
            Restart();
            return;
        }

        var now = Local;
        var change = now.Position - shown.Position;
        var wasSet = Vector3.GreaterThan(Vector3.Abs(change), new(ROUNDING));
        bool wasTurned = now.Rotation != shown.Rotation;
        (m_Previous, Local, m_Shown) = (Amend(m_Previous), Amend(m_True), null);

        Pose Amend(Pose pose) => new(
            Vector3.ConditionalSelect(wasSet, now.Position, pose.Position + change),
            wasTurned ? now.Rotation : pose.Rotation);
    }
}
