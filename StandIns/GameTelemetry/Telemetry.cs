using StandIns.Journal;
using StandIns.Mediation;

namespace StandIns.GameTelemetry;

/// <summary>What happened to an ad.</summary>
public enum AdAction
{
    Show,
    Clicked,
}

/// <summary>The format of an ad, as the service names it.</summary>
public enum AdKind
{
    Undefined,
    Banner,
    Interstitial,
    RewardedVideo,
}

/// <summary>Where a progression stands.</summary>
public enum Progress
{
    Start,
    Complete,
    Fail,
}

/// <summary>Stands in for a game-analytics SDK, with its own kinds of event and a <see cref="RemoteConfig"/>.</summary>
public sealed class Telemetry : Component
{
    public const string SERVICE = "game-analytics";

    private static readonly Collector s_Collector = new(SERVICE);

    // Boxed once: a progression is sent at every level's start and end.
    private static readonly object[] s_Statuses = [.. Enum.GetValues<Progress>().Cast<object>()];

    public static void Start()
    {
        ServiceJournal.Record(SERVICE, "start");
        RemoteConfig.Fetch();
    }

    public static void CollectImpressions()
    {
        foreach (var format in AdMediation.Formats)
        {
            format.RevenuePaid += static (_, ad) =>
                s_Collector.Record("impression", ("format", ad.Format), ("revenue", ad.Revenue));
        }
    }

    public static void SetSubmission(bool on) => s_Collector.Switch(on);

    public static void SendDesign(string id) => s_Collector.Record("design", ("id", id));

    public static void SendAd(AdAction action, AdKind kind, string sdk, string? placement) =>
        s_Collector.Record("ad", ("action", action), ("kind", kind), ("sdk", sdk), ("placement", placement));

    public static void SendProgression(Progress status, string[] parts, int? score = null) =>
        s_Collector.Record("progression", ("status", Boxed(status)), ("parts", parts), ("score", score));

    /// <summary>The receipt and its signature prove a purchase, so the journal only says that they came.</summary>
    public static void SendPurchase(
        string? currency, int cents, string itemType, string item, string cart, string receipt, string signature) =>
        s_Collector.Record(
            "business", ("currency", currency), ("amount", cents), ("type", itemType), ("item", item), ("cart", cart),
            ("signed", receipt != "" && signature != ""));

    private static object Boxed(Progress status) =>
        (uint)status < s_Statuses.Length ? s_Statuses[(int)status] : status;

    protected override void OnCreate() => SceneObject.Add(new FrameRateReports());
}
