namespace brinkwell.VNT;

/// <summary>An arc with gaps that turns about the track's axis.</summary>
public sealed class RingObstacle : Component
{
    /// <summary>In degrees a second.</summary>
    public float m_RotationSpeed;
    public SceneObject[] m_ObjectToRemoveOnEasyMode = [];

    protected override void OnFirstFrame()
    {
        if (!RemoteConfigManager.Instance.GetEasyMode())
            return;
        foreach (var part in m_ObjectToRemoveOnEasyMode)
            part.Active = false;
    }

    protected override void OnFrame()
    {
        if (m_RotationSpeed != 0)
            Transform.Turn(Transform.Parent!.Forward, m_RotationSpeed * Clock.Delta, Space.World);
    }
}
