/*
 * Checks that the log file keeps within LogFile.MOST_BYTES and holds whole lines, with the newest
 * ones kept. While a LogFile is open, entries given to Log reach it; a second copy of the game
 * adds its line through LogFile.AddForOwner instead. The clock is fixed at the Unix epoch, so
 * expected lines can be written out in full.
 */
using Engine.Storage;

namespace Tests.EngineTests.Storage;

public class LogFileTests
{
    [Scenario]
    public void TheFileStaysBoundedAndKeepsTheNewestEntriesWhole()
    {
        string path = Path.Combine(Sandbox.DataFolder, LogFile.NAME);
        // Each é takes two bytes in UTF-8, so this is 1,000 bytes, and a bound counted in
        // characters would be overrun.
        string padding = new('é', 500);
        using (new LogFile(Sandbox.DataFolder, () => DateTimeOffset.UnixEpoch))
        {
            // One entry twice the size of the whole log, which must not break the bound either.
            Log.Warning(new string('x', 2 * LogFile.MOST_BYTES));
            for (int i = 0; i < 2000; i++)
            {
                Log.Warning($"{padding} {i}");
                Assert.InRange(new FileInfo(path).Length, 1, LogFile.MOST_BYTES);
            }
        }

        Log.Warning("too late");
        string[] lines = File.ReadAllLines(path);
        Assert.InRange(lines.Length, 200, 600);
        // What is left must be an unbroken run up to the last entry: 400 lines would be numbers
        // 1600 to 1999. The giant entry and the one logged after disposal must both be absent.
        Assert.Equal(
            Enumerable.Range(2000 - lines.Length, lines.Length)
                .Select(i => $"1970-01-01 00:00:00.000 Warning: {padding} {i}"),
            lines);
    }

    // A copy that finds the folder held adds its line to the owner's log only where the log has room for it, and
    // makes none.
    [Scenario]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(LogFile.MOST_BYTES - 100, true)]
    [InlineData(LogFile.MOST_BYTES - 20, false)]
    public void ASecondCopyAddsItsLineOnlyWhereItFits(int length, bool added)
    {
        string path = Path.Combine(Sandbox.DataFolder, LogFile.NAME);
        // Builds a log of exactly the given number of bytes, its newline included; -1 stands for
        // no file. The added line takes 49 bytes, so it fits where 100 are left and not where 20
        // are.
        string owners = length < 0 ? "" : new string('x', Math.Max(length - 1, 0)) + (length > 0 ? "\n" : "");
        if (length >= 0)
            File.WriteAllText(path, owners);

        LogFile.AddForOwner(Sandbox.DataFolder, new(LogLevel.Warning, "already running"), DateTimeOffset.UnixEpoch);

        string line = added ? "1970-01-01 00:00:00.000 Warning: already running\n" : "";
        // Null stands for an absent file on both sides, so the -1 case also checks that none was
        // made.
        Assert.Equal(length >= 0 ? owners + line : null, File.Exists(path) ? File.ReadAllText(path) : null);
    }

    // The owner cuts its log while a second copy adds to it: the log keeps its bound, every line whole, and the
    // owner's newest lines without a gap.
    [Scenario]
    public void TheOwnersLogKeepsItsBoundAndItsLinesBesideASecondCopy()
    {
        const int ENTRIES = 3000;
        string path = Path.Combine(Sandbox.DataFolder, LogFile.NAME);
        string padding = new('é', 100);
        using (new LogFile(Sandbox.DataFolder, () => DateTimeOffset.UnixEpoch))
        {
            var second = Task.Run(() =>
            {
                for (int i = 0; i < ENTRIES; i++)
                {
                    LogFile.AddForOwner(
                        Sandbox.DataFolder, new(LogLevel.Warning, $"second {i}"), DateTimeOffset.UnixEpoch);
                    // The file may be absent at this moment, which counts as length 0. FileInfo
                    // keeps what it saw for Exists, so Length comes from the same look.
                    Assert.InRange(new FileInfo(path) is { Exists: true } log ? log.Length : 0, 0, LogFile.MOST_BYTES);
                }
            });
            for (int i = 0; i < ENTRIES; i++)
                Log.Warning($"{padding} {i}");
            // Waits while the owner's log is still open, and rethrows an assertion that failed in
            // the task.
            second.Wait();
        }

        string[] lines = File.ReadAllLines(path);
        Assert.InRange(new FileInfo(path).Length, 1, LogFile.MOST_BYTES);
        Assert.All(lines, line => Assert.Matches($"^1970-01-01 00:00:00.000 Warning: ({padding}|second) \\d+$", line));
        int[] owners = [.. lines.Where(line => line.Contains(padding)).Select(line => int.Parse(line.Split(' ')[^1]))];
        // Only the owner's lines must run on without a gap; the second copy's may be missing,
        // since they are dropped where they do not fit.
        Assert.Equal(Enumerable.Range(ENTRIES - owners.Length, owners.Length), owners);
    }

    [Scenario]
    public void ALogThatCannotBeWrittenHarmsNobody()
    {
        // A folder under the log's name makes the file impossible to open, yet neither the
        // constructor nor the logging may throw.
        Directory.CreateDirectory(Path.Combine(Sandbox.DataFolder, LogFile.NAME));
        using var file = new LogFile(Sandbox.DataFolder, () => DateTimeOffset.UnixEpoch);

        Log.Warning("still heard");

        LogWatch.ExpectWarning("still heard");
    }
}
