using Engine.Input;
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

    /// <param name="takesOver">
    /// For a full-screen ad, which, as on a phone, is not handed what was on its way to the game (the rest of a burst
    /// of clicks on the button that asked for it), and reports one click however often it is pressed.
    /// </param>
    private protected SceneObject Open(string adUnit, bool takesOver = false)
    {
        var template = Assets.Find<Template>(PlaceholderName)
            ?? throw new InvalidOperationException($"No placeholder is registered as \"{PlaceholderName}\".");
        if (takesOver)
            InputQueue.DropPending();
        var screen = template.Spawn();
        screen.Persistent = true;
        var face = screen.FindAllInChildren<Button>()[0];
        face.Clicked += Click;
        return screen;

        void Click()
        {
            if (takesOver)
                face.Clicked -= Click;
            Clicked?.Invoke(adUnit);
        }
    }
}
