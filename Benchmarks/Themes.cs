namespace Benchmarks;

/// <summary>
/// A late level in each theme drawn, each from its first frame, the first slice and the first boss of the process
/// among them: whatever those build on first use shows in the slowest frames.
/// </summary>
internal sealed class Themes : IBenchmark
{
    private static readonly (int Level, string Theme)[] s_Levels =
        [(22, "meadow"), (28, "desert canyon"), (32, "snow peaks"), (38, "neon night"), (27, "golden vault")];

    public void Run(Bench bench)
    {
        var floor = Runs.StartInMenu(bench);
        bench.Draws = true;
        foreach (var (level, theme) in s_Levels)
        {
            var (frames, _, end, collections) = Runs.Play(bench, level);
            bench.Report($"level {level}, {theme}, drawn", frames, floor);
            Console.WriteLine($"{"",52}{frames.Count} frames to a {end}, {collections}");
        }
    }
}
