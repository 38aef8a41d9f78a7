/*
 * Times the same scene twice: a blade turning among ten triggers, then with 2,000 more that it
 * cannot reach. The first timing is the baseline of both reports, so the difference is what the
 * still colliders add.
 */
using Engine.Physics;

namespace Benchmarks;

/// <summary>
/// What colliders that stand still and far away add to a frame in which a blade swings through triggers.
/// </summary>
internal sealed class StillColliders : IBenchmark
{
    private const int FRAMES = 20_000;

    public void Run(Bench bench)
    {
        bench.Start(
            new SceneObject("Blade",
                new Wheel(), new RigidBody { IsKinematic = true },
                new BoxCollider { IsTrigger = true, Size = new(8, 0.3f, 0.3f) }),
            Triggers(10, i => Quaternion.About(Vector3.Forward, 36 * i) * new Vector3(3, 0, 0)));
        var alone = bench.Frames(FRAMES);
        bench.Report("a blade among 10 triggers", alone, alone);

        // Five columns and 400 rows, 2 apart, with z from 50 to 848; the blade reaches only 4 from
        // its centre.
        Triggers(2000, i => new(i % 5 * 2, 0, 50 + i / 5 * 2)).Spawn();
        bench.Report("and 2,000 more, still and far away", bench.Frames(FRAMES), alone);
    }

    private static SceneObject Triggers(int count, Func<int, Vector3> placeOf) => new("Triggers",
        [.. Enumerable.Range(0, count)
            .Select(i => new SceneObject("Trigger", new BoxCollider { IsTrigger = true }).At(placeOf(i)))]);

    /// <summary>
    /// One full turn a second, whatever the length of a physics step.
    /// </summary>
    private sealed class Wheel : Component
    {
        protected override void OnPhysicsStep() => Transform.Turn(Vector3.Forward, 360 * Clock.Delta);
    }
}
