using Tessaloom.TweenPlayers;

namespace brinkwell.VNT;

/// <summary>
/// Offers to multiply the run's coins, on the levels that call for it, and leads on to the next level. It is shown
/// inside the win, so the record still holds the level that was won.
/// </summary>
public sealed class CanvasWin : BaseCanvas
{
    private const float PLAIN_NEXT_DELAY = 1;

    public SceneObject m_NextButton = null!;

    /// <summary>Shown only when nothing is on offer; beside an offer, the way on is bare text.</summary>
    public Image m_NextButtonImage = null!;

    /// <summary>The way on beside the first win's offer, where the Next button does not come: it looks the same.</summary>
    public SceneObject m_FirstWinNextButton = null!;

    // The panels for the first win, for every few wins, and for bonus levels.
    public BonusMultiplier m_FirstBonusMultiplier = null!;
    public BonusMultiplier m_BonusMultiplier = null!;
    public BonusMultiplier m_BonusMultiplierx10 = null!;

    // Made once: the screen comes in as a run ends.
    private BonusMultiplier[] Panels => field ??= [m_FirstBonusMultiplier, m_BonusMultiplier, m_BonusMultiplierx10];

    public void NextButton()
    {
        AudioManager.Play(AudioEvents.OptionButton);
        Next();
    }

    public void Next()
    {
        BaseAdDisplayer.RequestAd();
        GameManager.Instance.InMenu();
    }

    protected override IEnumerator<Wait> _Show()
    {
        GameManager.Instance.CoinsPerWin = CurrencyManager.Instance.Count;
        var offer = OfferAfter(Data.Instance.Level);
        Present(offer);
        BringInNextButton(offer);

        if (InterfaceManager.Instance.ShouldShowUnlockSkin)
        {
            InterfaceManager.Instance.ShouldShowUnlockSkin = false;
            CallAfter(0.5f, ShowPopUpVIPSkin);
        }

        KeepBestScore();
        yield return Wait.NextFrame;
    }

    protected override IEnumerator<Wait> _Hide()
    {
        foreach (var panel in Panels)
            panel.Unsubscribe();
        yield break;
    }

    private static void ShowPopUpVIPSkin() => InterfaceManager.Instance.ShowUnlockSkin();

    private static void KeepBestScore()
    {
        int score = SwordPlayerBehaviour.Instance?.Sword.Score ?? 0;
        if (score <= Data.Instance.BestScore)
            return;
        Data.Instance.BestScore = score;
        Save.Store(Data.Instance);
    }

    // A run that earned nothing has nothing to multiply, so it ends as a win without an offer.
    private BonusMultiplier? OfferAfter(int level) =>
        GameManager.Instance.CoinsPerWin <= 0 ? null
        : level == 0 ? m_FirstBonusMultiplier
        : Library.Instance.BonusLevel() ? m_BonusMultiplierx10
        : level % RemoteConfigManager.Instance.GetMultiplicatorLevelFrequence() == 0 ? m_BonusMultiplier
        : null;

    private void Present(BonusMultiplier? offer)
    {
        foreach (var panel in Panels)
            panel.Transform.LocalScale = Vector3.Zero;
        offer?.Initialization();
        offer?.Get<TweenPlayer>().Play();
    }

    // Beside the first win's offer, its own way on comes in as the Next button does beside the others.
    private void BringInNextButton(BonusMultiplier? offer)
    {
        foreach (var way in (ReadOnlySpan<SceneObject>)[m_NextButton, m_FirstWinNextButton])
        {
            Tween.StopAll(way.Transform);
            way.Transform.LocalScale = Vector3.Zero;
        }

        var next = offer == m_FirstBonusMultiplier ? m_FirstWinNextButton : m_NextButton;
        if (next == m_NextButton)
            m_NextButtonImage.Enabled = offer is null;
        float delay = offer is null ? PLAIN_NEXT_DELAY : RemoteConfigManager.Instance.GetDelayBeforeShowNextButton();
        next.Transform.ScaleTo(1, 0.65f).Eased(Ease.OutBack).Delayed(delay);
    }
}
