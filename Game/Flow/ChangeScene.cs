namespace brinkwell.VNT;

/// <summary>A way out to another scene, for a timeline to call.</summary>
public sealed class ChangeScene : Component
{
    public int m_SceneToLoad;

    public void LoadScene() => SceneLoader.Load(m_SceneToLoad);
}
