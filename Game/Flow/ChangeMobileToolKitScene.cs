using Tessaloom.MobileToolkit;

namespace brinkwell.VNT;

/// <summary>Sends a player who has not seen the intro there, in place of the game, when loading ends.</summary>
public sealed class ChangeMobileToolKitScene : Component
{
    private const int INTRO_SCENE = 1;

    protected override void OnFirstFrame()
    {
        if (!Save.Load<Data>().HasSeenCinematic)
            MobileToolkitManager.Instance.m_SceneToLoad = INTRO_SCENE;
    }
}
