namespace Engine;

/// <summary>The terminal that the application was started from, as a live view of the log.</summary>
public static class DeveloperConsole
{
    /// <summary>Whether log entries are echoed to the terminal.</summary>
    public static bool Visible
    {
        get;
        set
        {
            field = value;
            Log.Written -= Echo;
            if (value)
                Log.Written += Echo;
        }
    }

    public static void Clear()
    {
        if (Visible && !Console.IsOutputRedirected)
            Console.Clear();
    }

    private static void Echo(LogEntry entry) => Console.Error.WriteLine(entry);
}
