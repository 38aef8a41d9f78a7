using Tessaloom.MarchingCubes;

namespace Benchmarks;

/// <summary>Whether a dig costs what it touches, rather than what the volume holds.</summary>
internal sealed class DiggingAVolume : IBenchmark
{
    private const float RADIUS = 4;
    private const int ROUNDS = 6;

    public void Run(Bench bench)
    {
        var (small, large) = (Volume(32), Volume(128));
        bench.Start(new SceneObject("Small", small), new SceneObject("Large", large).At(500, 0, 0));
        bench.Step();

        // In turns, so that a busy moment does not fall on one of them alone.
        var rounds = Enumerable.Range(0, ROUNDS).Select(_ => (Small: Measure(small), Large: Measure(large))).ToList();
        var unit = rounds.Select(round => round.Small).MinBy(cost => cost.Milliseconds);
        bench.Report("a dig and its rebuild, 32 cells a side", unit, unit);
        bench.Report("the same, 128 cells a side",
            rounds.Select(round => round.Large).MinBy(cost => cost.Milliseconds), unit, "at most 1.5 x");

        Cost Measure(MarchingCubesGrid grid)
        {
            var place = grid.Transform.Position - grid.WorldSize / 2 + new Vector3(15.3f);
            grid.Fill(place, RADIUS * 2);
            float radius = RADIUS;
            return Cost.Of(() =>
            {
                // Each dig is a hair wider than the last, so that it always has matter to take away.
                grid.Dig(place, radius += 0.001f);
                grid.UpdateGrid();
                bench.Step();
            });
        }
    }

    private static MarchingCubesGrid Volume(int cells) =>
        new() { m_AutoInitialize = true, m_WorldSize = new(cells), m_Resolution = 1 };
}
