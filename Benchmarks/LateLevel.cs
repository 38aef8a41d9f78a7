namespace Benchmarks;

/// <summary>The real game on a late generated level, with the sword sweeping through all that comes.</summary>
internal sealed class LateLevel : IBenchmark
{
    private const int LEVEL = 28;
    private const int WARM_UP_RUNS = 3;

    public void Run(Bench bench)
    {
        var floor = Runs.StartInMenu(bench);
        for (int run = 0; run < WARM_UP_RUNS; run++)
            Runs.Play(bench, LEVEL);

        int before = GC.CollectionCount(2);
        var (frames, contacts, end) = Runs.Play(bench, LEVEL);
        int collections = GC.CollectionCount(2) - before;
        var logic = new Cost(frames.Average(frame => frame.Milliseconds), frames.Average(frame => frame.Bytes));
        bench.Report("a frame's logic", logic, note: $"{1000.0 / 60 / logic.Milliseconds:0} times real time");

        int allocating = frames.Count(frame => frame.Bytes > 0), touched = contacts.Count(contact => contact);
        int between = frames.Where((frame, i) => frame.Bytes > 0 && !contacts[i] && !(i > 0 && contacts[i - 1]))
            .Count();
        Console.WriteLine($"{"",52}{frames.Count} frames to a {end}, {collections} full collections; {allocating} "
            + $"allocate, {touched} have a contact of the sword, {between} that neither have nor follow one allocate");
        bench.Report("rebuilding the level, with its first frame", Cost.Of(() => Runs.Open(bench, LEVEL), 20), floor);
    }
}
