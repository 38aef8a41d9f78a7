using Engine.Storage;

namespace Tests.EngineTests.Storage;

public class LogFileTests
{
    [Scenario]
    public void TheFileStaysBoundedAndKeepsTheNewestEntriesWhole()
    {
        string path = Path.Combine(Sandbox.DataFolder, LogFile.NAME);
        string padding = new('é', 500);
        using (new LogFile(Sandbox.DataFolder, () => DateTimeOffset.UnixEpoch))
        {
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
        Assert.Equal(
            Enumerable.Range(2000 - lines.Length, lines.Length)
                .Select(i => $"1970-01-01 00:00:00.000 Warning: {padding} {i}"),
            lines);
    }

    [Scenario]
    public void ALogThatCannotBeWrittenHarmsNobody()
    {
        Directory.CreateDirectory(Path.Combine(Sandbox.DataFolder, LogFile.NAME));
        using var file = new LogFile(Sandbox.DataFolder, () => DateTimeOffset.UnixEpoch);

        Log.Warning("still heard");

        LogWatch.ExpectWarning("still heard");
    }
}
