using StandIns.Journal;

namespace StandIns.Mediation;

/// <summary>Where on the screen a banner stands.</summary>
public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>A banner, which loads by itself once created. The placeholder keeps its own place and colour.</summary>
public sealed class BannerFormat() : AdFormat("BANNER", revenue: 0.002)
{
    private const float RETRY_SECONDS = 10;

    private string? m_AdUnit;
    private SceneObject? m_Screen;

    public event Action<string>? Collapsed;

    /// <summary>In the network's own units; zero for an ad unit that has no banner.</summary>
    public Vector2 GetSize(string adUnit) => adUnit == m_AdUnit ? new(320, 50) : Vector2.Zero;

    public void Create(string adUnit, BannerPosition position)
    {
        m_AdUnit = adUnit;
        ServiceJournal.Record(AdMediation.SERVICE, "create-banner", ("unit", adUnit), ("position", position));
        Load(adUnit, AdMediation.ANSWER_SECONDS);
    }

    public void SetBackground(string adUnit, Color color) => ServiceJournal.Record(
        AdMediation.SERVICE, "banner-background", ("unit", adUnit),
        ("rgba", (float[])[color.R, color.G, color.B, color.A]));

    public void Show(string adUnit)
    {
        Record("show", adUnit);
        if (adUnit != m_AdUnit || m_Screen is not null)
            return;

        m_Screen = Open(adUnit);
        AdMediation.Answer(() => Pay(adUnit));
    }

    public void Hide(string adUnit)
    {
        Record("hide", adUnit);
        RemoveScreen();
    }

    public void Destroy(string adUnit)
    {
        Record("destroy", adUnit);
        RemoveScreen();
        m_AdUnit = null;
    }

    /// <summary>Takes the banner away unasked, as a network may.</summary>
    public void Collapse()
    {
        RemoveScreen();
        if (m_AdUnit is { } adUnit)
            Collapsed?.Invoke(adUnit);
    }

    private void Load(string adUnit, float seconds) => AdMediation.Answer(
        () =>
        {
            if (adUnit != m_AdUnit)
                return;

            if (!HasFill)
                Load(adUnit, RETRY_SECONDS);

            ReportLoad(adUnit);
        },
        seconds);

    private void RemoveScreen()
    {
        m_Screen?.Destroy();
        m_Screen = null;
    }
}
