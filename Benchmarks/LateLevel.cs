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

        var (frames, contacts, end, collections) = Runs.Play(bench, LEVEL);
        var logic = new Cost(frames.Average(frame => frame.Milliseconds), frames.Average(frame => frame.Bytes));
        bench.Report("a frame's logic", logic, note: $"{1000.0 / 60 / logic.Milliseconds:0} times real time");

        // What a contact sets going (coins flying to the counter, pieces falling away, a shaken combo) plays out
        // within about a second, so only a frame that long after the last contact is away from any.
        int sinceContact = int.MaxValue / 2, near = 0, away = 0;
        double awayBytes = 0;
        for (int i = 0; i < frames.Count; i++)
        {
            sinceContact = contacts[i] ? 0 : sinceContact + 1;
            if (frames[i].Bytes <= 0)
                continue;
            if (sinceContact <= bench.FramesPerSecond)
                near++;
            else
                (away, awayBytes) = (away + 1, awayBytes + frames[i].Bytes);
        }

        Console.WriteLine($"{"",52}{frames.Count} frames to a {end}, {contacts.Count(contact => contact)} with a "
            + $"contact of the sword, {collections}");
        Console.WriteLine($"{"",52}allocating: {near} with a contact or within a second after one, {away} away "
            + $"from any ({awayBytes:0} B in all)");
        bench.Report("rebuilding the level, with its first frame", Cost.Of(() => Runs.Open(bench, LEVEL), 20), floor);
    }
}
