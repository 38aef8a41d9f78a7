/*
 * Steps the level builder demo through its levels by button and by seed. Level names the one on
 * show and fails if there is not exactly one, so each reading also proves that the level before it
 * is gone. The last test needs no stage and works on a bare stepper.
 */
using Engine.Input;
using Engine.Rendering;
using Tessaloom.LevelBuilder;

namespace Tests.DemoTests;

public class LevelBuilderDemoTests
{
    private static string Level => Assert.Single(World.FindAll<LevelBrickPlacer>()).SceneObject.Name;

    // The stepper walks the seeds of the set, ordinary or bonus, that was chosen last.
    [Scenario]
    public void TheButtonsAndTheStepperShowOneLevelAtATime()
    {
        using var stage = Stage.OpenDemo("Level builder");
        // The demo opens on an ordinary level, whose tile mesh serves as the measure: any other
        // mesh means a bonus level.
        var ordinary = Tiles();
        (string Button, string Level, bool IsBonus)[] steps =
        [
            ("Built", "Stairs_Seed:1", false), ("Hand-made bonus", "Hand-made", true),
            ("Built bonus", "Stairs_Seed:1", true), ("Next", "Stairs_Seed:1", true), ("Next", "Bend_Seed:2", true),
            ("Previous", "Stairs_Seed:1", true), ("Hand-made", "Hand-made", false), ("Next", "Stairs_Seed:1", false),
        ];
        foreach (var (button, level, isBonus) in steps)
        {
            stage.Tap(button);
            // The button is on both sides only so that a failure names the step.
            Assert.Equal((button, level, isBonus), (button, Level, Tiles() != ordinary));
        }
        stage.LeaveDemo();

        // Distinct with Single demands one mesh for all tiles, so a mix of two sets fails.
        static Mesh Tiles() => Assert.Single(World.FindAll<MeshRenderer>()
            .Where(part => part.SceneObject.Name == "Tile").Select(tile => tile.Mesh!).Distinct());
    }

    [Scenario]
    public void TheCameraIsInPlaceOnTheFirstFrameOfEachNewLevel()
    {
        using var stage = Stage.OpenDemo("Level builder");
        var camera = Camera.Main!.Transform;
        var views = new HashSet<Vector3>();
        foreach (var button in new[] { "Built", "Hand-made bonus", "Next", "Next", "Built bonus", "Hand-made" })
        {
            stage.Tap(button);
            // Read straight after the tap and compared a second later, so a camera that glides
            // into place fails. The level is compared too, in case it changed in between.
            var (shown, level) = (camera.Position, Level);
            stage.Run(1);
            Assert.Equal(level, Level);
            Near.Equal(shown, camera.Position);
            views.Add(shown);
        }

        // Each level has a view of its own, not one that happens to suit them all.
        Assert.True(views.Count >= 4, $"{views.Count} views");
        stage.LeaveDemo();
    }

    [Scenario]
    public void ARunBuildsASeedASecondUntilItIsStoppedOrHasDoneTheLast()
    {
        using var stage = Stage.OpenDemo("Level builder");
        var stepper = World.Find<LevelBuilderTesting>()!;
        List<int> seeds = [];
        stepper.TestTriggered += () => seeds.Add(stepper.CurrentSeed);
        stage.Press(Key.Space);
        stage.Run(2.5);
        stage.Tap("Stop");
        stage.Run(2);
        // Seed 1 comes at once, 2 and 3 after one and two seconds. The two seconds after Stop
        // would show any further seed.
        Assert.Equal([1, 2, 3], seeds);

        stage.Tap("Run");
        stage.Run(9);
        // The list still holds the first three, so the second run must go on from 4. Its seven
        // seeds take less than the nine seconds allowed, which shows that it ends by itself.
        Assert.Equal(Enumerable.Range(1, 10), seeds);
        Assert.False(stepper.IsTesting);
        stage.Press(Key.R);
        Assert.Equal((-1, "Hand-made"), (stepper.CurrentTestIndex, Level));

        // From index -1, where no seed is chosen, stepping back lands on the first seed.
        stepper.PreviousTest();
        stage.Step();
        Assert.EndsWith("Seed:1", Level);
    }

    [Theory]
    [InlineData(15, 15, 14)]
    [InlineData(11, 10, 10)]
    [InlineData(-2, 13, 0)]
    public void ASeedOutsideTheRangeWidensIt(int seed, int count, int index)
    {
        var stepper = new LevelBuilderTesting();
        // Seed 15 stretches the range to 1 through 15, which is 15 seeds with this one at index
        // 14. Seed -2 stretches it to -2 through 10, which is 13 seeds with this one at index 0.
        stepper.SetSeed(seed);
        Assert.Equal((seed, count, index), (stepper.CurrentSeed, stepper.TestCount, stepper.CurrentTestIndex));
    }
}
