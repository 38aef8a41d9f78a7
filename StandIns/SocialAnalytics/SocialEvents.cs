using StandIns.Journal;

namespace StandIns.SocialAnalytics;

/// <summary>Stands in for a social network's SDK, which takes app events once it has started.</summary>
public static class SocialEvents
{
    public const string SERVICE = "social-analytics";
    public const float START_SECONDS = 0.5f;

    private static readonly Collector s_Collector = new(SERVICE);

    public static bool IsInitialized { get; private set; }

    public static void Initialize(Action completed) => Latency.After(START_SECONDS, () =>
    {
        IsInitialized = true;
        completed();
    });

    public static void SetAdvertiserIdCollection(bool on) =>
        ServiceJournal.Record(SERVICE, "advertiser-id", ("on", on));

    /// <summary>While this is off, the stand-in takes no event at all, automatic or not.</summary>
    public static void SetAutomaticLogging(bool on) => s_Collector.Switch(on);

    public static void Activate() => s_Collector.Record("activate");

    public static void Send(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters) =>
        s_Collector.Record("event", ("name", name), ("sum", valueToSum), ("parameters", parameters));

    public static void SendPurchase(float amount, string? currency, IReadOnlyDictionary<string, object?> parameters) =>
        s_Collector.Record("purchase", ("amount", amount), ("currency", currency), ("parameters", parameters));
}

/// <summary>Marks a scene in which the SDK would log every tap, for as long as this is enabled.</summary>
public sealed class InteractionLogger : Component;
