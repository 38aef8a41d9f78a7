using StandIns.Journal;

namespace StandIns.Analytics;

/// <summary>Stands in for the custom-event analytics of an engine on a phone: its events go to the journal.</summary>
public static class BuiltInAnalytics
{
    public const string SERVICE = "engine-analytics";

    private static readonly Collector s_Collector = new(SERVICE);

    /// <summary>The engine's own opt-out: while it is off, no event is taken.</summary>
    public static void SetEnabled(bool on) => s_Collector.Switch(on);

    public static void Send(string name) => s_Collector.Record("event", ("name", name));

    public static void Send(string name, IReadOnlyDictionary<string, object?> parameters) =>
        s_Collector.Record("event", ("name", name), ("parameters", parameters));
}
