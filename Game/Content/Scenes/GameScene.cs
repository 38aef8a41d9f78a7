using Tessaloom.Cheats;
using Tessaloom.Controls;
using Tessaloom.Haptics;
using Tessaloom.LevelBuilder;
using Tessaloom.Templates.Level;

namespace brinkwell.VNT.Content;

/// <summary>
/// The scene that the game is played in. Its managers are listed in the order in which they depend on each other.
/// </summary>
public static class GameScene
{
    public static readonly Scene Scene = new("Game", Roots);

    // One at a time: behind the loading screen, each is built in a frame of its own, and so is each group of the
    // catalogue, whose bricks' prototypes take longest.
    private static IEnumerable<SceneObject> Roots()
    {
        yield return Rules();
        yield return Persistent();
        yield return Look();
        yield return GameInterface.Build();
        var catalogue = new BricksData();
        foreach (var group in Catalogue.Groups())
        {
            catalogue.ImportLevelBricks(group);
            yield return Scene.Pause;
        }

        yield return Flow(catalogue);
        foreach (var tool in Tools())
            yield return tool;
    }

    private static SceneObject[] Tools() =>
        Debug.isDebugBuild ? [BossPalettes.Build(), CheatMenu.Build(), InputRecorderPanel.Build(), FrameRate()] : [];

    // For whoever tunes the game: how smoothly it runs, small and in a corner, and never in a capture.
    private static SceneObject FrameRate() => Ui.Screen("Frame rate",
            Ui.Label("", 30).Named("FPS").Sized(170, 40).At(Anchor.TopRight, -96, -30).With(new FPSDisplayer())
                .HiddenInCaptures())
        .Sorted(ScreenParts.MESSAGE);

    // It gives way to the intro's, when that has brought the sound along.
    private static SceneObject Persistent()
    {
        var root = new SceneObject("Persistent", new SingletonBehaviourManager());
        return root.With(
            new AudioManagerSingletonSecurity { m_AudioManagerTemplate = Sounds.Manager, m_Parent = root.Transform });
    }

    private static SceneObject Rules() => new("Rules",
        new ControlsManager(),
        new HapticsManager(),
        new SkinManager { m_SkinList = [.. Swords.Skins] },
        new Library { HandMaterial = [.. Hands.Materials] },
        new DataManager(),
        new RemoteConfigManager(),
        new SliceManager(),
        new CurrencyManager(),
        new AnalyticsManager(),
        EndCourse.Director(),
        new AdDisplayer(),
        new AdDisplayerHelper(),
        new AudioHelper(),
        new ShowVIPSkip(),
        new RateTheAppWidget { m_StateToShowRatePopup = State.WIN });

    private static SceneObject Look() => new("Look",
        Themes.Manager(), new CurvedWorld().As(out var bend), new CurvedWorldHelper { m_CurvedWorld = bend });

    // The game manager comes last, so that everything is listening by the time that it opens the menu.
    private static SceneObject Flow(BricksData catalogue)
    {
        SubstitutionLevelBuilder Builder(Template[] plans) => new()
        {
            m_BricksData = catalogue,
            m_LevelTemplate = LevelFrame.Empty,
            m_SubstitutionLevels = plans,
            m_HandmadeLevelCount = HandMadeLevels.All.Length,
        };

        var flow = new SceneObject("Flow");
        return flow.With(
            Builder(LevelPlans.All).As(out var ordinary),
            Builder(LevelPlans.Bonus).As(out var bonus),
            new LevelManager
            {
                m_Parent = flow.Transform,
                m_Levels = HandMadeLevels.All,
                m_BonusLevels = HandMadeLevels.Bonus,
                m_UseProceduralGeneration = true,
                m_LevelBuilder = ordinary,
                m_LevelBuilderBonus = bonus,
            },
            new GameManager());
    }
}
