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
        // within about a second. The frames after a contact are frames between contacts all the same: only the frame
        // of a contact itself may start something new, and the last, in which the run ends and its end screen begins.
        var (atContact, afterContact, away) = (new Allocating(), new Allocating(), new Allocating());
        int sinceContact = int.MaxValue / 2;
        for (int i = 0; i < frames.Count - 1; i++)
        {
            sinceContact = contacts[i] ? 0 : sinceContact + 1;
            if (frames[i].Bytes <= 0)
                continue;
            var kind = sinceContact == 0 ? atContact : sinceContact <= bench.FramesPerSecond ? afterContact : away;
            kind.Add(frames[i].Bytes);
        }

        Console.WriteLine($"{"",52}{frames.Count} frames to a {end}, {contacts.Count(contact => contact)} with a "
            + $"contact of the sword, {collections}");
        Console.WriteLine($"{"",52}allocating: {atContact} in the frame of a contact, {afterContact} within a "
            + $"second after one, {away} away from any; {frames[^1].Bytes:0} B in the frame that ends the run");
        bench.Report("rebuilding the level, with its first frame", Cost.Of(() => Runs.Open(bench, LEVEL), 20), floor);
    }

    /// <summary>How many frames of a kind allocate, and how much in all.</summary>
    private sealed class Allocating
    {
        private int m_Frames;
        private double m_Bytes;

        public void Add(double bytes) => (m_Frames, m_Bytes) = (m_Frames + 1, m_Bytes + bytes);

        public override string ToString() => $"{m_Frames} ({m_Bytes:0} B)";
    }
}
