namespace brinkwell.VNT;

/// <summary>A way out to another scene, for a timeline to call.</summary>
public sealed class ChangeScene : Component
{
    public int m_SceneToLoad;

    /// <summary>
    /// Builds the scene a root a frame while this one stays on the screen as it was left, and then lets it in, so
    /// that no frame stalls on the whole build.
    /// </summary>
    public void LoadScene() => StartRoutine(Co_Load(SceneLoader.Load(m_SceneToLoad)));

    private static IEnumerator<Wait> Co_Load(SceneLoad load)
    {
        load.Held = true;
        yield return Wait.Until(() => load.Progress >= SceneLoad.READY);
        load.Held = false;
    }
}
