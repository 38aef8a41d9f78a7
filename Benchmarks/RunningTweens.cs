/*
 * Compares frames that run 50 and then 500 endless tweens, in a scene that starts empty and is
 * never drawn. The first figure is the unit of the second, so a cost in proportion to the number
 * would show as about 10 x.
 */
using Engine.Tweens;

namespace Benchmarks;

/// <summary>What running tweens of every sort cost a steady frame, and how that grows with their number.</summary>
internal sealed class RunningTweens : IBenchmark
{
    private const int FRAMES = 5000;

    private static readonly TweenPath s_Path =
        new([new(0, 2, 0), new(2, 2, 0), new(2, 0, 0)], TweenPathType.CatmullRom);

    private static readonly Func<Transform, Tween>[] s_Sorts =
    [
        box => box.MoveTo(Vector3.One, 0.7f).Eased(Ease.OutBounce),
        box => box.ScaleTo(2, 0.4f).Eased(Curve.Eased(0, 1)),
        box => box.TurnTo(new(0, 170, 0), 1.1f),
        box => box.TurnLocalBy(new(0, 0, 360), 0.9f),
        box => box.MoveAlong(s_Path, 1.3f),
        box => box.Jolt(0.5f, 1),
        box => new Timeline(box).Then(box.MoveXTo(3, 0.3f)).Rest(0.1f).Then(() => { }).Then(box.ScaleTo(0, 0.2f)),
    ];

    public void Run(Bench bench)
    {
        bench.Start();
        Add(50);
        var few = bench.Frames(FRAMES);
        bench.Report("50 running tweens", few, few);

        // Adds to the 50 that are still running, which makes 500.
        Add(450);
        bench.Report("500 running tweens", bench.Frames(FRAMES), few);
    }

    private static void Add(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var box = new SceneObject("Box").Spawn().Transform;
            // Seven sorts and three loop types share no factor, so all 21 pairs come up within the
            // first 21 boxes.
            s_Sorts[i % s_Sorts.Length](box).Repeated(Tween.FOREVER, (TweenLoopType)(i % 3));
        }
    }
}
