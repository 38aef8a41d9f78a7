using Tessaloom.FortuneWheel;
using Tessaloom.MobileToolkit.Ads;

namespace brinkwell.VNT;

/// <summary>
/// Offers the next spin for what it costs: nothing at first, then a video, and in the end not at all.
/// </summary>
public sealed class WheelSpinButtons : Component
{
    public FortuneWheelContainer m_Container = null!;
    public TicketManager m_Tickets = null!;
    public Button m_Free = null!;
    public RewardedAdButton m_Rewarded = null!;
    public SceneObject m_NoneLeft = null!;

    // In a game that can show no video, none is offered for a spin, and the counter counts only what is left.
    protected override void OnCreate()
    {
        m_Free.Clicked += m_Container.ActivateWheel;
        m_Rewarded.OnRewardedAdCompleted += SpinIfWatched;
        if (!AdManager.MayHaveRewardedVideos)
            m_Tickets.SetRewardedSpinsCount(0);
    }

    // It is hidden during a spin, so this comes after every ticket that is used.
    protected override void OnEnabled()
    {
        m_Free.SceneObject.Active = m_Tickets.FreeSpins > 0;
        m_Rewarded.SceneObject.Active = m_Tickets is { FreeSpins: 0, RewardedSpins: > 0 };
        m_NoneLeft.Active = m_Tickets is { FreeSpins: 0, RewardedSpins: 0 };
    }

    private void SpinIfWatched(bool watched)
    {
        if (watched)
            m_Container.ActivateWheel();
    }
}
