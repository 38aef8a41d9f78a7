namespace Tests.Support;

/// <summary>A scenario's view of the log. An error that the scenario has not claimed by its end fails it.</summary>
public static class LogWatch
{
    private const int TRANSCRIPT_LINES = 30;

    private static readonly List<LogEntry> s_Entries = [];

    /// <summary>What has been logged and not claimed.</summary>
    public static IReadOnlyList<LogEntry> Entries => s_Entries;

    internal static string Transcript =>
        string.Join('\n', s_Entries.Where(entry => entry.Level != LogLevel.Info).Take(TRANSCRIPT_LINES));

    /// <summary>Claims the errors so far that hold a text, and checks their number.</summary>
    public static void ExpectError(string text, int times = 1) => Claim(LogLevel.Error, text, times);

    /// <summary>Claims the warnings so far that hold a text, and checks their number.</summary>
    public static void ExpectWarning(string text, int times = 1) => Claim(LogLevel.Warning, text, times);

    internal static void Begin() => Log.Written += s_Entries.Add;

    internal static void AssertNoErrors() =>
        Assert.False(s_Entries.Exists(entry => entry.Level == LogLevel.Error), "An unexpected error was logged.");

    private static void Claim(LogLevel level, string text, int times)
    {
        int found = s_Entries.RemoveAll(entry => entry.Level == level && entry.Message.Contains(text));
        Assert.True(found == times, $"Expected {times} of {level} \"{text}\", but found {found}.");
    }
}
