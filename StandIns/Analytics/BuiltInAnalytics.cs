using StandIns.Journal;

namespace StandIns.Analytics;

/// <summary>Stands in for the custom-event analytics of an engine on a phone: its events go to the journal.</summary>
public static class BuiltInAnalytics
{
    public const string SERVICE = "engine-analytics";

    public static void Send(string name) => ServiceJournal.Record(SERVICE, "event", ("name", name));

    public static void Send(string name, IReadOnlyDictionary<string, object?> parameters) =>
        ServiceJournal.Record(SERVICE, "event", ("name", name), ("parameters", parameters));
}
