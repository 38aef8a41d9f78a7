using StandIns.Journal;

namespace StandIns.AppAnalytics;

/// <summary>A named text, integer or number.</summary>
public readonly struct EventParameter
{
    public EventParameter(string name, string? text) => (Name, Value) = (name, text);

    public EventParameter(string name, long integer) => (Name, Value) = (name, integer);

    public EventParameter(string name, double number) => (Name, Value) = (name, number);

    internal string Name { get; }

    internal object? Value { get; }
}

/// <summary>Stands in for an analytics SDK of named events with typed parameters.</summary>
public static class AppEvents
{
    public const string SERVICE = "app-analytics";

    private static readonly Collector s_Collector = new(SERVICE);

    public static void SetCollection(bool on) => s_Collector.Switch(on);

    public static void Send(string name) => s_Collector.Record("event", ("name", name));

    public static void Send(string name, params EventParameter[] parameters) => s_Collector.Record(
        "event", ("name", name), ("parameters", parameters.ToDictionary(each => each.Name, each => each.Value)));
}
