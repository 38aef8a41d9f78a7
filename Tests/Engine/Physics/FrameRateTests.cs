/*
 * Checks that physics steps give the same results at any of the tested frame rates, while frames
 * between them see even motion. For the first, RecordAt runs one scene at three rates through
 * Sandbox.Launch, and each run leaves a text file, named by RecordOf, to be compared. The other
 * scenarios step a stage and read the positions that frames are shown.
 */
using Engine.Physics;
using static Tests.EngineTests.Physics.Props;

namespace Tests.EngineTests.Physics;

public class FrameRateTests
{
    [Scenario]
    public void StepsSeeTheSameStateAt30And60And144FramesASecond()
    {
        Sandbox.Launch(() => RecordAt(30));
        Sandbox.Launch(() => RecordAt(60));
        Sandbox.Launch(() => RecordAt(144));

        string[] expected = File.ReadAllLines(RecordOf(60));
        // Equal files prove little if nothing happened, so the record must show a crate meeting
        // both the gate and another crate.
        Assert.Contains(expected, line => line.Contains("+Gate") && line.Contains("hit Crate"));
        Assert.Equal(expected, File.ReadAllLines(RecordOf(30)));
        Assert.Equal(expected, File.ReadAllLines(RecordOf(144)));
    }

    [Scenario]
    [InlineData(50)]
    [InlineData(144)]
    public void FramesSeeEvenMotion(int framesPerSecond)
    {
        var runner = new SceneObject("Runner", new StepSmoothing()).Running(30);
        var thrown = new SceneObject("Thrown", new RigidBody { UsesGravity = false, Velocity = new(0, 0, 30) });
        using var stage = Stage.With(runner, thrown);
        stage.FramesPerSecond = framesPerSecond;
        stage.Step(3);

        for (int frame = 0; frame < 100; frame++)
        {
            stage.Step();
            // The shown position trails the clock by one step, and must do so evenly in each
            // frame, whether or not a step fell in it.
            var expected = new Vector3(0, 0, 30 * ((float)Clock.Time - Clock.STEP));
            Near.Equal(expected, runner.Transform.Position);
            Near.Equal(expected, thrown.Transform.Position);
        }
    }

    [Scenario]
    public void WhatAFrameSetsHoldsAndCostsNoProgress()
    {
        var runner = new SceneObject("Runner", new StepSmoothing().As(out var smoothing)).Running(60);
        using var stage =
            Stage.With(runner.With(new Driver { m_EachFrame = self => self.Position = self.Position with { X = 3 } }));
        stage.FramesPerSecond = 144;
        stage.Run(1);
        // Without smoothing the transform gives the position that the steps reached. One second at
        // 60 makes z = 60, so setting x on the shown pose each frame has not dragged z back.
        smoothing.Enabled = false;
        Near.Equal(new(3, 0, 60), runner.Transform.Position);

        smoothing.Enabled = true;
        stage.Step(3);
        runner.Transform.Teleport(new(3, 0, 55));
        // The next frame must show the new place itself, not a point blended from the old one.
        stage.Step();
        Near.Equal(new(3, 0, 55), runner.Transform.Position);
    }

    private static string RecordOf(int framesPerSecond) => Path.Combine(Sandbox.DataFolder, $"{framesPerSecond}.txt");

    private static void RecordAt(int framesPerSecond)
    {
        var (ear, lines) = (new Ear(), new List<string>());
        var crates = Enumerable.Range(0, 4).Select(i => new SceneObject("Crate", new BoxCollider(), new RigidBody())
            .At(i * 0.3f, 1 + i * 1.5f, 0).Turned(i * 20, i * 35, 10)).ToArray();
        // Writes a line in each step with the pose of the second crate and all that it has heard
        // so far, so one difference marks every later line too.
        crates[1].With(ear, new Driver
        {
            m_EachStep = self => lines.Add($"{self.Position} {self.Rotation} {string.Concat(ear.Heard)}")
        });
        // The gate starts at z = -20 and moves at 17, so it reaches the crates after about 1.2 s
        // of the 3 s run.
        using var stage = Stage.With(
        [
            new SceneObject("Floor", new BoxCollider { Size = new(20, 1, 20) }).At(0, -0.5f, 0),
            Zone("Gate", 20, 20, 0.1f).At(0, 0, -20).Running(17).With(new StepSmoothing()),

            // Ray casts from frames see the shown poses, and must leave no trace of them.
            new SceneObject(
                "Picker", new Driver { m_EachFrame = self => Rays.Cast(new(self.Position, Vector3.Up), out _) }),
            .. crates,
        ]);
        stage.FramesPerSecond = framesPerSecond;
        stage.Run(3);
        File.WriteAllLines(RecordOf(framesPerSecond), lines);
    }
}
