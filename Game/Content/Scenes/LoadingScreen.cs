using Tessaloom.MobileToolkit;
using Tessaloom.MobileToolkit.TrackingConsent.Samples;

namespace brinkwell.VNT.Content;

/// <summary>The first scene: the title over a view down the track, while the toolkit starts.</summary>
public static class LoadingScreen
{
    public static readonly Scene Scene = new("Loading", () =>
        [
            new SceneObject("First run", new ChangeMobileToolKitScene(), new SoundPreparation().As(out var sounds)),
            Toolkit(EdgewiseApp.GAME_SCENE, sounds), TitleCard(),
        ]);

    /// <summary>Starts working out the title card's drawings on other threads, while the window opens.</summary>
    public static void Prepare()
    {
        foreach (var picture in (ReadOnlySpan<Picture>)[Icons.Rays, TitleScenery.Picture, Logo.Picture])
            picture.Prepare();
    }

    /// <summary>The start-up manager, with the game's consent screens.</summary>
    /// <param name="loadables">What the loading bar waits for besides the next scene.</param>
    public static SceneObject Toolkit(int sceneToLoad, params Component[] loadables) => new(
        "MobileToolkit",
        new ContextScreenManager { m_ThanksForPlaying_Consent = ConsentScreens.Welcome }.As(out var consent),
        new MobileToolkitManager
        {
            m_SceneToLoad = sceneToLoad,
            m_ContextManager = consent,
            m_Loadables = [.. loadables],
        });

    /// <summary>The title over a view down the track: the loading screen, and the curtain of the intro.</summary>
    public static SceneObject Title(string name) => Ui.Screen(
        name,
        Ui.Backdrop(TitleScenery.Zenith, TitleScenery.Horizon).Stretched(0, TitleScenery.HORIZON_HEIGHT - 40, 0, 0),
        Ui.Image(Icons.Rays, Palette.White with { A = 0.4f }).Sized(2000).At(Anchor.Top, y: -400),
        Ui.Image(TitleScenery.Picture).Inside(Anchor.Bottom),
        Logo.Build().At(Anchor.Top, y: -380));

    private static SceneObject TitleCard() => Title("Loading screen").With(
        Ui.ProgressBar(Palette.Yellow, out var bar).Sized(760, 76).At(Anchor.Bottom, y: 290),
        new LoadingScene { m_LoadingBar = bar });
}
