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

    // A terminal that has closed, which is what hangs up on the application, refuses everything written to it from
    // then on: the echo stops there, and the log goes on without it.
    private static void Echo(LogEntry entry)
    {
        try
        {
            Console.Error.WriteLine(entry);
        }
        catch (IOException)
        {
            Visible = false;
        }
    }
}
