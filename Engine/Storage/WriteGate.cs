namespace Engine.Storage;

/// <summary>
/// Lets a file be written into a folder only while this process may write there: the host that holds its data folder
/// against other copies decides, and makes a folder found missing again, held, before anything goes into it.
/// </summary>
public static class WriteGate
{
    /// <summary>
    /// Decides for a folder, which it makes when missing; set by the host that holds its data folder. None lets every
    /// write through, into a folder made when missing.
    /// </summary>
    public static Func<string, bool>? Decider { get; set; }

    /// <summary>Whether a file may be written into a folder now; the folder exists when it may.</summary>
    public static bool Allows(string folder)
    {
        if (Decider is { } decide)
            return decide(folder);

        // Looked at first, as making a folder that is there already makes garbage.
        if (!Directory.Exists(folder))
            Directory.CreateDirectory(folder);
        return true;
    }
}
