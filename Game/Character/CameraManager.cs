namespace brinkwell.VNT;

/// <summary>Holds the level's camera, with what moves it and what shakes it.</summary>
public sealed class CameraManager : SingletonBehaviour<CameraManager>
{
    public FollowTransform m_FollowTransform = null!;
    public Camera m_Camera = null!;
    public Shaker m_Shaker = null!;

    public Camera Camera => m_Camera;

    public Shaker Shaker => m_Shaker;

    /// <summary>Has nothing to do: the rig follows by itself.</summary>
    public void ManualUpdate()
    {
    }
}
