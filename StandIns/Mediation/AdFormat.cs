using Engine.Storage;
using Engine.UI;
using StandIns.Journal;

namespace StandIns.Mediation;

/// <summary>The callbacks of one kind of ad, whatever its ad unit. Each begins with the ad unit.</summary>
public abstract class AdFormat(string name, double revenue)
{
    private const string NETWORK = "placeholder";

    public event Action<string>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string>? Clicked;

    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>The asset name of the screen that shows in place of an ad. Its first button is the ad itself.</summary>
    public string PlaceholderName { get; } = $"Mediation/{name}";

    private Template Placeholder => Assets.Find<Template>(PlaceholderName)
        ?? throw new InvalidOperationException($"No placeholder is registered as \"{PlaceholderName}\".");

    /// <returns>Whether there is an ad.</returns>
    private protected static bool HasFill => AdMediation.Condition != NetworkCondition.NoFill;

    private protected void Record(string call, string adUnit) =>
        ServiceJournal.Record(AdMediation.SERVICE, call, ("format", name), ("unit", adUnit));

    private protected void ReportLoad(string adUnit)
    {
        if (HasFill)
            Loaded?.Invoke(adUnit);
        else
            LoadFailed?.Invoke(adUnit, new("No fill"));
    }

    private protected void Pay(string adUnit) => RevenuePaid?.Invoke(adUnit, new(adUnit, name, NETWORK, null, revenue));

    /// <summary>Opens the placeholder of a banner, which stands beside the game.</summary>
    private protected SceneObject Open(string adUnit)
    {
        var screen = Placeholder.Spawn();
        screen.Persistent = true;
        screen.FindAllInChildren<Button>()[0].Clicked += () => Clicked?.Invoke(adUnit);
        return screen;
    }

    /// <summary>Opens the placeholder of a full-screen ad, which takes the window over as on a phone.</summary>
    private protected SceneObject TakeOver(string adUnit) => Takeover.Open(Placeholder, () => Clicked?.Invoke(adUnit));
}
