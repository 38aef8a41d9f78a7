using Engine.UI;
using Tessaloom.TweenPlayers;

namespace Tessaloom.Leaderboard;

/// <summary>
/// Brings the board in, with a climb or without, and offers the way out once nothing is left to watch.
/// </summary>
public sealed class LeaderboardPopup : Component
{
    public SceneObject m_Container = null!;
    public RectTransform m_Leaderboard = null!;
    public RectTransform m_NextButton = null!;
    public Image m_Background = null!;
    public TweenPlayer[] m_TweenPlayers = [];
    public TweenPlayer m_NextButtonTweenPlayer = null!;
    public float m_Delay;
    public float m_DelayClimb = 1;

    public void Show(bool instant, bool withTransition) => StartRoutine(CO_Show(instant, withTransition));

    public void Next()
    {
        LeaderboardFeedback.Click();
        Hide();
    }

    protected override void OnCreate() => LeaderboardController.OnTransitionFinished += ShowNextButton;

    protected override void OnDestroyed() => LeaderboardController.OnTransitionFinished -= ShowNextButton;

    private IEnumerator<Wait> CO_Show(bool instant, bool withTransition)
    {
        m_Container.Active = true;
        if (!instant)
            yield return Wait.Seconds(m_Delay);

        foreach (var player in m_TweenPlayers)
            player.Play();

        if (!withTransition)
        {
            ShowNextButton();
            yield break;
        }

        yield return Wait.Seconds(m_DelayClimb);
        var board = LeaderboardManager.Instance.m_LeaderboardController;

        // In first place there is no climb whose end would bring the button.
        if (board.CanClimb)
            board.LaunchRankUp();
        else
            ShowNextButton();
    }

    private void ShowNextButton() => m_NextButtonTweenPlayer.Play();

    private void Hide()
    {
        // A button that is tapped while it still grows would otherwise go on growing, and be there next time.
        m_NextButtonTweenPlayer.Stop();
        m_Leaderboard.LocalScale = m_NextButton.LocalScale = Vector3.Zero;
        m_Background.Alpha = 0;
        m_Container.Active = false;
    }
}
