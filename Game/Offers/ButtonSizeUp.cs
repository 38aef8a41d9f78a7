using Tessaloom.MobileToolkit.Ads;

namespace brinkwell.VNT;

/// <summary>
/// The menu's booster. Each press grows the sword as ten slices would, for this level and the next. A player's first
/// costs coins, and every later one a video.
/// </summary>
public sealed class ButtonSizeUp : Component
{
    private const int STEPS_PER_BOOST = 10;
    private const int MOST_BOOSTS = 3;
    private const float FEEDBACK_SECONDS = 2;

    public SceneObject m_RewardButton = null!;
    public SceneObject m_DefaultButton = null!;
    public int m_Price = 200;
    public List<Label> m_PriceTXT = [];
    public int m_LevelDuration = 2;
    public SceneObject m_SizeUpFeedback = null!;
    public RewardedAdButton? m_SizeUpRewarded;
    public Image m_Arrow = null!;

    // The boosts in force, and the runs that they have left.
    private int m_SizeUpScene;
    private int m_LevelCounter;
    private bool m_ShouldHideButton;
    private SwordBehaviour? m_BoostedSword;

    public void SizeUpCoinButton()
    {
        if (DataManager.Instance.Coins < m_Price)
        {
            CanvasBannerMessage.Instance.ShowMessage("Not enough coin!");
            return;
        }

        Data.Instance.FirstSizeUpSeen = true;
        DataManager.Instance.SpendCoins(m_Price);
        SizeUpButton();
    }

    protected override void OnFirstFrame()
    {
        GameManager.Instance.OnStateChanged += UpdateUI;
        GameManager.Instance.OnStateChanged += ResetSizeUpCount;
        m_PriceTXT.ForEach(text => text.SetNumber(m_Price));
        m_SizeUpRewarded?.OnRewardedAdCompleted += RewardAdCompleted;
        EnableButton();
    }

    protected override void OnDestroyed()
    {
        GameManager.Instance?.OnStateChanged -= UpdateUI;
        GameManager.Instance?.OnStateChanged -= ResetSizeUpCount;
        m_SizeUpRewarded?.OnRewardedAdCompleted -= RewardAdCompleted;
    }

    private void RewardAdCompleted(bool seen)
    {
        if (seen)
            SizeUpButton();
    }

    private void SizeUpButton()
    {
        UpdateSwordSize(m_SizeUpScene);
        SizeUp();
        m_SizeUpScene++;
        m_LevelCounter = m_LevelDuration;
        EnableButton();
        m_SizeUpFeedback.Active = true;
        CancelCalls(DisableSizeFeedback);
        CallAfter(FEEDBACK_SECONDS, DisableSizeFeedback);
    }

    private void SizeUp()
    {
        for (int step = 0; step < STEPS_PER_BOOST; step++)
            m_BoostedSword?.SizeUp();
    }

    // In a game that can show no video, a player who has had the first boost is offered no more.
    private void EnableButton()
    {
        bool offered = m_SizeUpScene < MOST_BOOSTS && !m_ShouldHideButton;
        m_DefaultButton.Active = offered && !Data.Instance.FirstSizeUpSeen;
        m_RewardButton.Active = offered && Data.Instance.FirstSizeUpSeen && AdManager.MayHaveRewardedVideos;
        m_Arrow.Enabled = m_DefaultButton.Active || m_RewardButton.Active;
    }

    private void UpdateUI(State state)
    {
        if (state == State.MENU)
            EnableButton();
    }

    private void ResetSizeUpCount(State state)
    {
        if (state == State.MENU)
            UpdateSwordSizeSoon(m_SizeUpScene);
        else if (state == State.INGAME)
        {
            m_LevelCounter = Math.Max(0, m_LevelCounter - 1);
            m_ShouldHideButton = m_LevelCounter > 0;
            if (!m_ShouldHideButton)
                m_SizeUpScene = 0;
        }
    }

    // Counted now: a player who is off before the call comes has still paid for them. The closure is made here, in
    // the menu, and not on every change of state.
    private void UpdateSwordSizeSoon(int boosts) => CallAfter(0.1f, () => UpdateSwordSize(boosts));

    /// <summary>
    /// Gives the boosts to a newly built sword. Back from the settings, the sword is the same and has them.
    /// </summary>
    private void UpdateSwordSize(int boosts)
    {
        var sword = SwordPlayerBehaviour.Instance?.Sword;
        if (sword == m_BoostedSword)
            return;
        m_BoostedSword = sword;
        for (int boost = 0; boost < boosts; boost++)
            SizeUp();
    }

    private void DisableSizeFeedback() => m_SizeUpFeedback.Active = false;
}
