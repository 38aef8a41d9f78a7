using StandIns.Journal;

namespace StandIns.Mediation;

/// <summary>How the ad network behaves.</summary>
public enum NetworkCondition
{
    Working,

    /// <summary>Every load fails.</summary>
    NoFill,

    /// <summary>Ads load, but fail to display.</summary>
    BrokenAds,

    /// <summary>Nothing is ever answered.</summary>
    Silent,
}

/// <summary>What the service says of itself when it has started.</summary>
public sealed record MediationConfiguration(bool HasKey);

/// <summary>One impression.</summary>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string AdUnit, string Format, string Network, string? Placement, double Revenue);

/// <summary>Why a load or a display failed.</summary>
public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>Stands in for an ad-mediation SDK: it serves placeholders from a network that does not exist.</summary>
public static class AdMediation
{
    public const string SERVICE = "ad-mediation";
    public const float ANSWER_SECONDS = 0.25f;

    private static bool s_HasKey;

    public static event Action<MediationConfiguration>? Started;

    public static NetworkCondition Condition { get; set; }

    public static BannerFormat Banner { get; } = new();

    public static FullScreenFormat Interstitial { get; } = new("INTER", revenue: 0.01);

    public static FullScreenFormat Rewarded { get; } = new("REWARDED", revenue: 0.02);

    /// <summary>The formats in no particular order, for whoever listens to them all.</summary>
    public static IReadOnlyList<AdFormat> Formats { get; } = [Banner, Interstitial, Rewarded];

    public static void SetKey(string? key) => s_HasKey = !string.IsNullOrEmpty(key);

    public static void SetUserConsent(bool consent) => ServiceJournal.Record(SERVICE, "consent", ("given", consent));

    public static void Start()
    {
        ServiceJournal.Record(SERVICE, "start");
        Answer(() => Started?.Invoke(new(s_HasKey)));
    }

    internal static void Answer(Action answer, float seconds = ANSWER_SECONDS)
    {
        if (Condition != NetworkCondition.Silent)
            Latency.After(seconds, answer);
    }
}
