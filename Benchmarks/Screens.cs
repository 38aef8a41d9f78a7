using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Input;

namespace Benchmarks;

/// <summary>
/// Every screen of the game drawn, in the order that a new player meets them, each from its first frame: a screen
/// that builds what it shows as it opens has that in its slowest frames.
/// </summary>
internal sealed class Screens : IBenchmark
{
    private const int FRAMES = 150;

    public void Run(Bench bench)
    {
        var app = EdgewiseApp.Create();
        var loading = app.Scenes[EdgewiseApp.LOADING_SCENE];
        bench.Start(app with { Scenes = [new("Nothing", () => []), .. app.Scenes.Skip(1), loading] });
        var floor = bench.DrawingFloor();
        bench.Draws = true;

        SceneLoader.Load(app.Scenes.Count);
        bench.Report("the welcome, on a first start", bench.EachFrame(FRAMES), floor);
        bench.Tap("Customize");
        bench.Report("the consent choices", bench.EachFrame(FRAMES), floor);
        bench.Tap("Accept all");
        bench.Report("the intro", bench.FramesUntil(
            () => SceneLoader.CurrentIndex == EdgewiseApp.INTRO_SCENE && SceneLoader.IsLoading), floor);
        bench.Report("the game built behind the intro's last card",
            bench.FramesUntil(() => SceneLoader.CurrentIndex == EdgewiseApp.GAME_SCENE), floor);
        bench.Report("the menu", bench.EachFrame(FRAMES), floor);

        var game = GameManager.Instance;
        game.InSettings();
        bench.Report("the settings", bench.EachFrame(FRAMES), floor);
        game.InMenu();
        game.InShop();
        bench.Report("the shop", bench.EachFrame(FRAMES), floor);
        game.InMenu();
        game.FortuneWheel();
        bench.Report("the wheel", bench.EachFrame(FRAMES), floor);
        game.InMenu();
        bench.Step();

        InputQueue.MoveMouse(new(540, 620));
        InputQueue.SetButton(MouseButton.Left, true);
        bench.Report("a run", bench.EachFrame(FRAMES), floor);
        InputQueue.SetButton(MouseButton.Left, false);
        game.Win();
        bench.Report("the win", bench.EachFrame(FRAMES), floor);
        game.InMenu();
        game.InGame();
        bench.Step();
        game.Lose();
        bench.Report("the loss", bench.EachFrame(FRAMES), floor);

        // The second start, with consent given and the intro seen, as a new process makes it: with none of the first
        // start's services.
        foreach (var root in World.Roots.ToArray())
        {
            if (root.Persistent)
                root.DestroyNow();
        }

        SceneLoader.Load(app.Scenes.Count);
        var loadingFrames = bench.EachFrame(1);
        loadingFrames.AddRange(bench.FramesUntil(() => SceneLoader.CurrentIndex == EdgewiseApp.GAME_SCENE));
        bench.Report("loading", loadingFrames, floor);
        bench.Report("the menu, after loading again", bench.EachFrame(FRAMES), floor);
    }
}
