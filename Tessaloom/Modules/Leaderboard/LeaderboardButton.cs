/*
 * Opens the board from the menu, and shows its button only once the player's level reaches
 * m_LevelBeforeToShow. The level is checked on creation and again whenever the state becomes MENU,
 * so a level gained in play counts on the return to the menu.
 */
using Tessaloom.Templates.Core;
using Tessaloom.Templates.Level;

namespace Tessaloom.Leaderboard;

/// <summary>The menu's way to the board, which shows from a certain level on.</summary>
public sealed class LeaderboardButton : Component
{
    public LeaderboardPopup m_LeaderboardPopup = null!;
    public SceneObject m_Root = null!;
    public int m_LevelBeforeToShow;

    public void OpenLeaderboard()
    {
        LeaderboardFeedback.Click();
        m_LeaderboardPopup.Show(instant: true, withTransition: false);
    }

    protected override void OnCreate()
    {
        BaseGameManager.Instance.OnStateChanged += OnStateChanged;
        Show();
    }

    protected override void OnDestroyed() => BaseGameManager.Instance?.OnStateChanged -= OnStateChanged;

    private void OnStateChanged(State state)
    {
        if (state == State.MENU)
            Show();
    }

    private void Show() => m_Root.Active = BaseDataManager_Level.Instance.CurrentLevel >= m_LevelBeforeToShow;
}
