using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Input;
using Tessaloom.MobileToolkit.Common;
using Tessaloom.Templates.Core;

namespace Benchmarks;

/// <summary>The real game on a late generated level, with the sword sweeping through all that comes.</summary>
internal sealed class LateLevel : IBenchmark
{
    private const int LEVEL = 28;
    private const int WARM_UP_RUNS = 3;

    public void Run(Bench bench)
    {
        var app = EdgewiseApp.Create();
        bench.Start(app with { Scenes = [new("Nothing", () => []), .. app.Scenes.Skip(1), app.Scenes[0]] });
        var floor = bench.DrawingFloor();
        MobileToolkitProfile.Instance.SetConsent(true, true);
        Save.Store(new Data { HasSeenCinematic = true, TutoDone = true });
        SceneLoader.Load(app.Scenes.Count);
        while (SceneLoader.CurrentIndex != EdgewiseApp.GAME_SCENE)
            bench.Step();

        for (int run = 0; run < WARM_UP_RUNS; run++)
            PlayLevel(bench);
        var logic = Mean(PlayLevel(bench));
        bench.Report("a frame's logic", logic, note: $"{1000.0 / 60 / logic.Milliseconds:0} times real time");
        bench.Report("rebuilding the level, with its first frame", Cost.Of(() => Rebuild(bench), times: 20), floor);

        bench.Draws = true;
        PlayLevel(bench);
        var frames = PlayLevel(bench).OrderBy(frame => frame.Milliseconds).ToArray();
        bench.Report("a drawn frame, mean", Mean(frames), floor);
        bench.Report("a drawn frame, median", frames[frames.Length / 2], floor);
        bench.Report("a drawn frame, 99th percentile", frames[frames.Length * 99 / 100], floor);
    }

    private static void Rebuild(Bench bench)
    {
        LevelManager.SetCurrentLevel(LEVEL);
        bench.Step();
    }

    /// <returns>The cost of each frame from the first drag to the win.</returns>
    private static List<Cost> PlayLevel(Bench bench)
    {
        Rebuild(bench);
        InputQueue.MoveMouse(new(540, 620));
        InputQueue.SetButton(MouseButton.Left, true);
        bench.Step();

        List<Cost> frames = [];
        Action step = () => bench.Step();
        while (GameManager.Instance.CurrentState != State.WIN)
        {
            InputQueue.MoveMouse(new(540 + 330 * MathF.Sin(frames.Count * 0.2f), 625));
            frames.Add(Cost.OfOne(step));
        }

        InputQueue.SetButton(MouseButton.Left, false);
        bench.Step(3);
        return frames;
    }

    private static Cost Mean(IReadOnlyList<Cost> frames) =>
        new(frames.Average(frame => frame.Milliseconds), frames.Average(frame => frame.Bytes));
}
