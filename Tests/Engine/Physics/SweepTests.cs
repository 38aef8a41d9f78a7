/*
 * Checks that colliders moving far in one physics step touch what lies on their way, and only
 * that. The first test races a blade down a long track, the second places specks around a path
 * worked out on paper, and the third compares random swings with a brute-force search. In all
 * three an Ear records "+name" when an overlap begins and "-name" when it ends, and the asserts
 * read that list. The poses before and after a step define the sweep, so the order of placing,
 * stepping and moving matters.
 */
using Engine.Physics;
using static Tests.EngineTests.Physics.Props;

namespace Tests.EngineTests.Physics;

public class SweepTests
{
    private const float TOP_SPEED = 105;

    [Scenario]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void NoneIsMissedAt105UnitsASecond(int framesPerSecond)
    {
        // Paper-thin hurdles far down the track, every other one turning, and a blade that swings and grows meanwhile.
        var hurdles = Enumerable.Range(0, 300).Select(i => Zone($"{i}", 3, 3, 0.01f).At(0, 0, 2003 + i * 1.37f)
            .With(new Driver { m_EachFrame = self => self.Turn(Vector3.Forward, i % 2 * 400 * Clock.Delta) }));
        var sword =
            new SceneObject("Sword", new BoxCollider { IsTrigger = true }.As(out var blade), new Ear().As(out var ear));
        sword.Carried().Add(new Driver()).m_EachFrame = self =>
        {
            // The length runs from 3 to 17, one unit a frame, and the centre moves by half of it
            // so that the near end stays at the hilt.
            float length = 3 + Clock.Frame % 15;
            (blade.Center, blade.Size) = (new(0, 0, -length / 2), new(0.02f, 0.02f, length));
            self.LocalEuler = new(90 + 90 * MathF.Sin((float)Clock.Time * 50), 90, 90);
        };
        var runner = new SceneObject("Runner", new StepSmoothing(), sword).At(0, 0, 2000).Running(TOP_SPEED);
        using var stage = Stage.With([runner, .. hurdles]);

        stage.FramesPerSecond = framesPerSecond;
        // The run covers 4.2 * 105 = 441 units, and the last hurdle stands 3 + 299 * 1.37 = 412.6
        // units from the start.
        stage.Run(4.2);

        Assert.Equal(Enumerable.Range(0, 300).SelectMany(i => new[] { $"+{i}", $"-{i}" }), ear.Heard);
    }

    [Scenario]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuarterTurnInOneStepTouchesWhatLiesOnItsArcAndNothingElse(bool bladeIsBelowHilt)
    {
        var blade = new BoxCollider { IsTrigger = true, Size = new(17, 0.05f, 0.05f) };
        // Both layouts make the blade reach from 0 to 17 along X, once through the collider's own
        // centre and once through a child's position.
        blade.Center = new(bladeIsBelowHilt ? 0 : 8.5f, 0, 0);
        var hilt = new SceneObject("Hilt", new Ear().As(out var ear)).Carried()
            .With(bladeIsBelowHilt ? new SceneObject("Blade", blade).At(8.5f, 0, 0) : blade);
        using var stage = Stage.With(new SceneObject("Runner", hilt).Running(TOP_SPEED));

        // The tip winds along a helix: 90 degrees and 1.75 units in the step.
        int[] angles = [.. Enumerable.Range(1, 17).Select(i => i * 5)];
        foreach (int angle in angles)
        {
            // The first step ends at Z 1.75 and the second at 3.5, so at 45 degrees the blade is
            // at 1.75 + 0.875 = 2.625.
            var (direction, z) = (Quaternion.About(Vector3.Forward, angle) * Vector3.Right, 1.75f + 1.75f * angle / 90);
            Speck($"{angle}", direction * 16.9f + Vector3.Forward * z);
            Speck("Out of reach", direction * 17.2f + Vector3.Forward * z);
            Speck("Too early", direction * 10 + Vector3.Forward * (z + 0.2f));
        }

        // This step settles the starting pose. Only the quarter turn set after it, together with
        // the runner's stride, is swept by the next one.
        stage.Step();
        hilt.Turned(0, 0, 90);
        stage.Step();

        Assert.Equal(angles.Select(angle => $"+{angle}"), ear.Heard.Where(heard => heard[0] == '+'));

        static void Speck(string name, Vector3 position) => Zone(name, 0.03f, 0.03f, 0.03f).At(position).Spawn();
    }

    [Scenario]
    public void SweepsAgreeWithSamplingTheWayFinely()
    {
        var random = new Random(7);
        var sword = new SceneObject(
            "Sword", new BoxCollider { IsTrigger = true, Center = new(8, 0, 0), Size = new(16, 0.2f, 0.1f) });
        var ball = new SceneObject("Ball", new SphereCollider { Radius = 0.2f });
        using var stage = Stage.With(sword.Carried().With(new Ear().As(out var ear)), ball);
        int hits = 0;

        for (int round = 0; round < 2000; round++)
        {
            var (angle, swing, stride) = (Between(0, 180), Between(-90, 90), Between(0, 1.75f));
            var place = Quaternion.About(Vector3.Forward, angle + swing * Between(0, 1))
                * new Vector3(Between(1, 18), 0, Between(0, 2));
            sword.Turned(0, 0, angle).Transform.Teleport(Vector3.Zero);
            ball.Transform.Teleport(place);
            // With the ball switched off, the step only fixes the sword's starting pose. What is
            // heard of the last round's ending is cleared before the ball returns.
            ball.Active = false;
            stage.Step();
            ear.Heard.Clear();
            ball.Active = true;
            sword.Turned(0, 0, angle + swing).At(0, 0, stride);
            stage.Step();

            float closest = Enumerable.Range(0, 2001).Min(i =>
            {
                // Turning and shifting the ball backwards puts it in the sword's own frame, where
                // the blade is a fixed box and clamping finds its nearest point.
                var seen = Quaternion.About(Vector3.Forward, -angle - swing * i / 2000)
                    * (place - Vector3.Forward * stride * i / 2000);
                return Vector3.Distance(seen, Vector3.Clamp(seen, new(0, -0.1f, -0.05f), new(16, 0.1f, 0.05f)));
            });
            hits += ear.Heard.Count > 0 ? 1 : 0;
            // A near graze is left undecided. At a radius of 18 a swing of 90 degrees moves 0.014
            // between samples, which is within the margin of 0.02.
            if (MathF.Abs(closest - 0.2f) > 0.02f)
                Assert.True(closest < 0.2f == ear.Heard.Count > 0, $"Round {round} came within {closest}.");
        }

        // Agreement would mean little if nearly all rounds hit or nearly all missed.
        Assert.InRange(hits, 200, 1800);

        float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());
    }
}
