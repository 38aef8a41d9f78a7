using StandIns.Journal;

namespace StandIns.Attribution;

/// <summary>How the service is launched.</summary>
public sealed record AttributionOptions(string AppToken, bool Sandbox, bool Quiet, bool SendInBackground);

/// <summary>An amount of money, and its currency.</summary>
public sealed record Revenue(double Amount, string? Currency);

/// <summary>What an ad impression earned, and who served it.</summary>
public sealed record AdRevenue(string Source, Revenue Revenue, string? Placement, string AdUnit, string Network);

/// <summary>Something to attribute, which the service knows by its token.</summary>
public sealed class AttributionEvent(string token)
{
    public Revenue? Revenue { get; init; }

    public OrderedDictionary<string, string> CallbackParameters { get; } = [];

    public OrderedDictionary<string, string> PartnerParameters { get; } = [];

    internal string Token => token;
}

/// <summary>
/// Stands in for an attribution SDK. Tokens stay out of the journal, which numbers the events in the order in which
/// their tokens were first used. Nothing is recorded before the launch, or once the player has asked to be forgotten.
/// </summary>
public sealed class AttributionService : Component
{
    public const string SERVICE = "attribution";

    private readonly Dictionary<string, int> m_EventNumbers = [];
    private bool m_IsTracking;

    public void Launch(AttributionOptions options)
    {
        m_IsTracking = true;
        Record("launch", ("sandbox", options.Sandbox), ("quiet", options.Quiet),
            ("background", options.SendInBackground));
    }

    public void Track(AttributionEvent happening)
    {
        m_EventNumbers.TryAdd(happening.Token, m_EventNumbers.Count + 1);
        List<(string, object?)> arguments = [("number", m_EventNumbers[happening.Token])];
        if (happening.Revenue is { } revenue)
            arguments.AddRange(("revenue", revenue.Amount), ("currency", revenue.Currency));

        if (happening.CallbackParameters.Count > 0)
            arguments.Add(("callback", happening.CallbackParameters));

        if (happening.PartnerParameters.Count > 0)
            arguments.Add(("partner", happening.PartnerParameters));

        Record("event", [.. arguments]);
    }

    public void Track(AdRevenue ad) => Record(
        "ad-revenue", ("source", ad.Source), ("revenue", ad.Revenue.Amount), ("currency", ad.Revenue.Currency),
        ("placement", ad.Placement), ("unit", ad.AdUnit), ("network", ad.Network));

    public void UpdateConversionValue(int value) => Record("conversion-value", ("value", value));

    public void StopSharingData() => Record("stop-sharing");

    public void ForgetUser()
    {
        Record("forget-me");
        m_IsTracking = false;
    }

    private void Record(string call, params ReadOnlySpan<(string, object?)> arguments)
    {
        if (m_IsTracking)
            ServiceJournal.Record(SERVICE, call, arguments);
    }
}
