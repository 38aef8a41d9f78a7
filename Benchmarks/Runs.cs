using brinkwell.VNT;
using brinkwell.VNT.Content;
using Engine.Input;
using Engine.Physics;
using Tessaloom.MobileToolkit.Common;
using Tessaloom.Templates.Core;

namespace Benchmarks;

/// <summary>The real game, in the hands of a player who sweeps the sword through all that comes.</summary>
internal static class Runs
{
    /// <summary>Starts the game in its menu, after the floor has been measured in an empty scene.</summary>
    /// <returns>The drawing floor.</returns>
    public static Cost StartInMenu(Bench bench)
    {
        var app = EdgewiseApp.Create();
        bench.Start(app with { Scenes = [new("Nothing", () => []), .. app.Scenes.Skip(1), app.Scenes[0]] });
        var floor = bench.DrawingFloor();
        MobileToolkitProfile.Instance.SetConsent(true, true);
        Save.Store(new Data { HasSeenCinematic = true, TutoDone = true });
        SceneLoader.Load(app.Scenes.Count);
        while (SceneLoader.CurrentIndex != EdgewiseApp.GAME_SCENE)
            bench.Step();
        return floor;
    }

    /// <summary>Builds a level, counted from 1, in its own theme, and leaves the game in the menu before it.</summary>
    public static void Open(Bench bench, int level)
    {
        // The theme moves on as a level is won, to that of the level after the record's.
        Data.Instance.Level = level - 2;
        DA_Manager.Instance.DaIndex = DA_Manager.Instance.ComputeDAIndex();
        LevelManager.SetCurrentLevel(level);
        bench.Step();
    }

    /// <returns>
    /// The cost of each frame from the first drag to the end of the run, whether the sword met anything in each, how
    /// the run ended, and the full collections while the level was built and during the run.
    /// </returns>
    public static Run Play(Bench bench, int level)
    {
        int before = GC.CollectionCount(2);
        Open(bench, level);
        int built = GC.CollectionCount(2);
        InputQueue.MoveMouse(new(540, 620));
        InputQueue.SetButton(MouseButton.Left, true);
        bench.Step();

        int swept = 0, counted = 0;
        var counter = new ContactCounter();
        var sword = SwordPlayerBehaviour.Instance.Sword.SceneObject;
        sword.Add(counter);
        List<bool> touched = [];
        var frames = bench.FramesUntil(() =>
        {
            if (swept > 0)
                touched.Add(counter.Contacts != counted);
            counted = counter.Contacts;
            InputQueue.MoveMouse(new(540 + 330 * MathF.Sin(swept++ * 0.2f), 625));
            return GameManager.Instance.CurrentState is State.WIN or State.LOSE;
        });

        touched.Add(counter.Contacts != counted);
        int ended = GC.CollectionCount(2);
        if (sword.IsAlive())
            counter.Destroy();
        var end = GameManager.Instance.CurrentState;
        InputQueue.SetButton(MouseButton.Left, false);
        bench.Step(3);
        return new(frames, touched, end, new(built - before, ended - built));
    }

    /// <summary>
    /// A run: the cost of each frame, whether the sword met anything in it, how the run ended, and the full collections
    /// that building the level and the run itself, from the level's first frame to its end screen, set off.
    /// </summary>
    public sealed record Run(List<Cost> Frames, List<bool> Contacts, State End, FullCollections Collections);

    /// <summary>The full collections of a level's building, which the game leaves to it, and of its run.</summary>
    public readonly record struct FullCollections(int WhileBuilt, int DuringRun)
    {
        public override string ToString() =>
            $"{WhileBuilt} full collections while the level was built, {DuringRun} during the run";
    }

    /// <summary>Counts what the sword begins to touch: enemies, obstacles, pick-ups, rings.</summary>
    private sealed class ContactCounter : Component, ITriggerListener
    {
        public int Contacts { get; private set; }

        public void OnEntered(Collider other) => Contacts++;
    }
}
