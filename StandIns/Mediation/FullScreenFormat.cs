using Engine.UI;

namespace StandIns.Mediation;

/// <summary>An interstitial or a rewarded video. A load is good for one show.</summary>
public sealed class FullScreenFormat(string name, double revenue) : AdFormat(name, revenue)
{
    private readonly HashSet<string> m_ReadyUnits = [];

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string>? Hidden;

    /// <summary>Raised before <see cref="Hidden"/>, by a placeholder that has a "RewardButton".</summary>
    public event Action<string>? RewardReceived;

    public bool IsReady(string adUnit) => m_ReadyUnits.Contains(adUnit);

    /// <summary>Drops what has been loaded, as a network does with an ad that has waited too long.</summary>
    public void Expire() => m_ReadyUnits.Clear();

    public void Load(string adUnit)
    {
        Record("load", adUnit);
        AdMediation.Answer(() =>
        {
            if (HasFill)
                m_ReadyUnits.Add(adUnit);

            ReportLoad(adUnit);
        });
    }

    public void Show(string adUnit)
    {
        Record("show", adUnit);
        if (!m_ReadyUnits.Remove(adUnit) || AdMediation.Condition == NetworkCondition.BrokenAds)
        {
            AdMediation.Answer(() => DisplayFailed?.Invoke(adUnit, new("The ad could not be displayed")));
            return;
        }

        var screen = TakeOver(adUnit);
        foreach (var button in screen.FindAllInChildren<Button>())
        {
            if (button.SceneObject.Name is "CloseButton" or "RewardButton")
                button.Clicked += () => Close(screen, adUnit, rewarded: button.SceneObject.Name == "RewardButton");
        }

        Pay(adUnit);
    }

    private void Close(SceneObject screen, string adUnit, bool rewarded)
    {
        Takeover.Close(screen);
        if (rewarded)
            RewardReceived?.Invoke(adUnit);

        Hidden?.Invoke(adUnit);
    }
}
