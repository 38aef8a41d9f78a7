using Engine.UI;

namespace Engine.Storage;

/// <summary>
/// Texts by key that outlast the application. A change reaches the disk within a second, and at once on a flush, a
/// pause or a quit. When the disk refuses, or the data folder may not be written, play goes on from memory, the write
/// is tried again, and the player is told once that progress is not being saved.
/// </summary>
public static class Preferences
{
    private const float SECONDS_BEFORE_WRITING = 1;

    /// <summary>The real time by which the changes are to be written; none when the disk is up to date.</summary>
    private static double? s_WriteDue;
    private static bool s_DiskIsRefusing;

    // Set from whichever thread learns it; the notice is shown by the frame.
    private static volatile bool s_NoticeDue;
    private static bool s_Noticed;

    private static PreferenceFile File => field ??= new(App.Host.DataFolder, new LocalDisk());

    private static Dictionary<string, string> Entries => field ??= Read();

    public static bool Has(string key) => Entries.ContainsKey(key);

    public static string Get(string key, string fallback = "") => Entries.GetValueOrDefault(key, fallback);

    public static void Set(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (Entries.GetValueOrDefault(key) == value)
            return;

        Entries[key] = value;
        ScheduleWrite();
    }

    public static void Delete(string key)
    {
        if (Entries.Remove(key))
            ScheduleWrite();
    }

    /// <summary>Whether the player has been told that progress is not being saved.</summary>
    public static bool HasToldUnsaved => s_Noticed;

    /// <summary>
    /// Has the player told, once and on screen at the next frame, that progress is not being saved; what is wrong is
    /// for the caller to log. From any thread.
    /// </summary>
    public static void TellUnsaved() => s_NoticeDue = true;

    /// <summary>Writes any changes now.</summary>
    /// <returns>Whether the disk holds every change: false when it refused them, which is reported and tried again.</returns>
    public static bool Flush()
    {
        if (s_WriteDue is null)
            return true;

        s_WriteDue = null;

        // The host has said why the folder may not be written.
        if (!WriteGate.Allows(App.Host.DataFolder))
        {
            (s_DiskIsRefusing, s_NoticeDue) = (true, true);
            ScheduleWrite();
            return false;
        }

        try
        {
            File.Write(Entries);
            s_DiskIsRefusing = false;
            return true;
        }
        catch (Exception exception) when (LocalDisk.IsRefusal(exception))
        {
            if (!s_DiskIsRefusing)
                Log.Error($"The preferences could not be saved: {exception.Message}");
            (s_DiskIsRefusing, s_NoticeDue) = (true, true);
            ScheduleWrite();
            return false;
        }
    }

    /// <summary>
    /// Writes any changes now, and logs what the player has just earned, saying whether the disk holds it: the log then
    /// tells from when on a crash keeps it.
    /// </summary>
    /// <param name="earned">What was earned, as a sentence without its full stop: "Level 4 won".</param>
    /// <returns>Whether the disk holds every change.</returns>
    public static bool FlushTelling(string earned)
    {
        bool stored = Flush();
        Log.Info(stored ? $"{earned}." : $"{earned}, kept in memory only: the disk refused it.");
        return stored;
    }

    internal static void FlushIfDue()
    {
        if (Clock.RealTime >= s_WriteDue)
            _ = Flush();
        if (s_NoticeDue && !s_Noticed)
        {
            s_Noticed = true;
            UnsavedNotice.Show();
            Log.Info("The player has been told that progress is not being saved.");
        }
    }

    private static Dictionary<string, string> Read()
    {
        var entries = File.Read();

        // The reading has said why nothing can be written, and the writes that fail until then say no more.
        s_DiskIsRefusing = File.IsBlocked;
        s_NoticeDue |= s_DiskIsRefusing;
        return entries;
    }

    private static void ScheduleWrite() => s_WriteDue ??= Clock.AfterReal(SECONDS_BEFORE_WRITING);
}
