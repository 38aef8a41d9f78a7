using System.Text.Json.Nodes;
using StandIns.Analytics;
using StandIns.Journal;

namespace Tests.Support;

/// <summary>What the stand-in services have recorded in the scenario's data folder.</summary>
public static class Journal
{
    public static string FilePath => Path.Combine(Sandbox.DataFolder, ServiceJournal.FILE_NAME);

    /// <summary>The names of the analytics events so far, in order.</summary>
    public static string[] EventNames => [.. EngineEvents.Select(entry => (string)entry["name"]!)];

    /// <summary>The analytics events so far, each as in <c>level_success index=7 score=50</c>.</summary>
    public static string[] Events =>
        [.. EngineEvents.Select(entry => Spell(entry["name"], entry["parameters"]?.AsObject() ?? []))];

    public static JsonObject[] Of(string service) =>
    [
        .. (File.Exists(FilePath) ? File.ReadLines(FilePath) : [])
            .Select(line => JsonNode.Parse(line)!.AsObject())
            .Where(entry => (string?)entry["service"] == service),
    ];

    /// <summary>A service's calls so far, each as in <c>vibrate milliseconds=33</c>.</summary>
    public static string[] Calls(string service) =>
        [.. Of(service).Select(entry => Spell(entry["call"], entry.Skip(2)))];

    // The engine's analytics also journal their collection switch.
    private static IEnumerable<JsonObject> EngineEvents =>
        Of(BuiltInAnalytics.SERVICE).Where(entry => (string?)entry["call"] == "event");

    private static string Spell(JsonNode? name, IEnumerable<KeyValuePair<string, JsonNode?>> arguments) =>
        name + string.Concat(arguments.Select(pair => $" {pair.Key}={Spell(pair.Value)}"));

    private static string? Spell(JsonNode? value) => value is JsonValue ? value.ToString() : value?.ToJsonString();
}
