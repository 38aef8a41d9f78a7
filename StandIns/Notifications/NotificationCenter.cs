/*
 * Keeps a schedule of fire times by notification id, in memory and as a JSON file in the data
 * folder, and journals each request. The schedule is read on first use; sending, updating, or
 * cancelling a known id writes the whole of it back. Nothing runs when a notification falls due:
 * its status is worked out from the clock when asked. Titles, texts and icons go only to the
 * journal.
 */
using System.Text.Json;
using Engine.Storage;
using StandIns.Journal;

namespace StandIns.Notifications;

/// <summary>Where a notification stands in the schedule.</summary>
public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
}

/// <summary>What a notification shows, and when.</summary>
public sealed record Notification(
    string Title, string Text, string? SmallIcon, string? LargeIcon, DateTime FireTime, Color Color);

/// <summary>
/// Stands in for a phone's notification service. It shows nothing, but keeps its schedule in the data folder: a
/// notification counts as delivered once its time has come.
/// </summary>
public static class NotificationCenter
{
    public const string SERVICE = "notifications";
    public const string FILE_NAME = "notifications.json";
    public const int DEFAULT_IMPORTANCE = 3;

    /// <summary>The notification that opened the application, if one did.</summary>
    public static int? OpenedFrom { get; set; }

    private static string FilePath => Path.Combine(App.Host.DataFolder, FILE_NAME);

    /// <summary>
    /// Load must not read this property: the field is still null while it runs, so it would call
    /// itself without end.
    /// </summary>
    private static Dictionary<int, DateTime> FireTimes => field ??= Load();

    public static void RegisterChannel(string id, string name, string description, int importance) =>
        ServiceJournal.Record(
            SERVICE, "channel", ("id", id), ("name", name), ("description", description), ("importance", importance));

    /// <summary>
    /// A time equal to the current one already counts as delivered: a notification set for 12:00 is
    /// scheduled at 11:59 and delivered from 12:00 on, until it is cancelled or given a later time.
    /// </summary>
    public static NotificationStatus GetStatus(int id) =>
        !FireTimes.TryGetValue(id, out var fireTime) ? NotificationStatus.Unknown
        : fireTime > Clock.Now.DateTime ? NotificationStatus.Scheduled
        : NotificationStatus.Delivered;

    public static void Send(int id, Notification notification, string channel) =>
        Schedule("send", id, notification, channel);

    public static void Update(int id, Notification notification, string channel) =>
        Schedule("update", id, notification, channel);

    public static void Cancel(int id)
    {
        ServiceJournal.Record(SERVICE, "cancel", ("id", id));
        // An unknown id is journalled too, but changes nothing, so the file is left alone.
        if (FireTimes.Remove(id))
            Store();
    }

    private static void Schedule(string call, int id, Notification notification, string channel)
    {
        ServiceJournal.Record(
            SERVICE, call, ("id", id), ("at", notification.FireTime), ("title", notification.Title),
            ("text", notification.Text), ("small", notification.SmallIcon), ("large", notification.LargeIcon),
            ("channel", channel));
        // A second call with the same id replaces the earlier time, and an update of an unknown id
        // adds it.
        FireTimes[id] = notification.FireTime;
        Store();
    }

    private static Dictionary<int, DateTime> Load()
    {
        if (!File.Exists(FilePath))
            return [];

        try
        {
            // A file that holds just the JSON word null deserializes to null, hence the empty
            // fallback.
            return JsonSerializer.Deserialize<Dictionary<int, DateTime>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (JsonException fault)
        {
            // The schedule is written anew at once, so a damaged one is kept, as unreadable preferences are.
            Attempt(() =>
            {
                string kept = FreeNameFor(FilePath);
                DataFile.Rename(FilePath, kept);
                Log.Warning($"{FILE_NAME} is unreadable and is kept as {Path.GetFileName(kept)}: {fault.Message}");
            });
            return [];
        }
        catch (Exception fault) when (LocalDisk.IsRefusal(fault))
        {
            Log.Warning($"{FILE_NAME} cannot be used: {fault.Message}");
            return [];
        }
    }

    /// <summary>
    /// Counts up from 1 to the first unused name, so earlier damaged copies survive: with
    /// "unreadable-1" present, the next is "unreadable-2".
    /// </summary>
    private static string FreeNameFor(string path) =>
        Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.unreadable-{n}").First(name => !File.Exists(name));

    private static void Store() =>
        Attempt(() => DataFile.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(FireTimes)));

    /// <summary>
    /// A refusal by the disk costs only a warning. After a failed write the schedule in memory
    /// still holds, and the next change tries to write all of it again.
    /// </summary>
    private static void Attempt(Action useFile)
    {
        try
        {
            useFile();
        }
        catch (Exception fault) when (fault is JsonException || LocalDisk.IsRefusal(fault))
        {
            Log.Warning($"{FILE_NAME} cannot be used: {fault.Message}");
        }
    }
}
