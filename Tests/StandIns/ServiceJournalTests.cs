/*
 * Checks the service journal by recording calls and reading its file back, raw or parsed through
 * Journal.Of. Each scenario first sets up a stage, whose data folder holds the file.
 */
using StandIns.Journal;

namespace Tests.StandInTests;

public class ServiceJournalTests
{
    [Scenario]
    public void EachCallIsOneLineWhateverItsArguments()
    {
        using var stage = Stage.With();
        ServiceJournal.Record("shop", "buy", ("item", "two\nlines"), ("price", float.NaN), ("on", DayOfWeek.Monday));

        // In a raw string \n is two characters, so a real line break in the file would split the
        // entry and fail the check.
        Assert.Equal(
            ["""{"service":"shop","call":"buy","item":"two\nlines","price":"NaN","on":"Monday"}"""],
            File.ReadAllLines(Journal.FilePath));
    }

    [Scenario]
    public void AFullJournalKeepsItsNewestLinesWhole()
    {
        const int CALLS = 3000;
        using var stage = Stage.With();
        for (int i = 0; i < CALLS; i++)
        {
            ServiceJournal.Record("shop", "buy", ("number", i), ("padding", new string('x', 1000)));
            // Checked after each call, so the limit has to hold throughout and not just at the
            // end.
            Assert.InRange(new FileInfo(Journal.FilePath).Length, 1, ServiceJournal.MAX_BYTES);
        }

        // Journal.Of parses each line, so a line cut in half would throw here.
        int[] kept = [.. Journal.Of("shop").Select(entry => (int)entry["number"]!)];
        Assert.InRange(kept.Length, 400, 1000);
        // The kept numbers must be the last ones without a gap: 900 kept lines would be 2100 to
        // 2999.
        Assert.Equal(Enumerable.Range(CALLS - kept.Length, kept.Length), kept);
    }

    [Scenario]
    public void AJournalDeletedWhileOpenIsBegunAgain()
    {
        using var stage = Stage.With();
        ServiceJournal.Record("shop", "buy", ("number", 1));
        File.Delete(Journal.FilePath);
        ServiceJournal.Record("shop", "buy", ("number", 2));

        Assert.Equal([2], Journal.Of("shop").Select(entry => (int)entry["number"]!));
    }

    [Scenario]
    public void AJournalThatCannotBeWrittenWarnsOnce()
    {
        using var stage = Stage.With();
        // A directory in the file's place makes each write fail.
        Directory.CreateDirectory(Journal.FilePath);
        ServiceJournal.Record("shop", "buy");
        ServiceJournal.Record("shop", "buy");

        LogWatch.ExpectWarning("services.jsonl cannot be written");
    }
}
