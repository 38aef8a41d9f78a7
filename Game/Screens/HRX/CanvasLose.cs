/*
 * Retry requests an ad and then returns to the menu state, not straight into a run; showing and
 * hiding both wait on the tweens gathered once at creation.
 */
using brinkwell.VNT;
using Tessaloom.TweenPlayers;

namespace brinkwell.HRX;

/// <summary>Offers another try at a level that was lost.</summary>
public sealed class CanvasLose : BaseCanvas
{
    private TweenPlayer[] m_Tweeners = [];

    public void ButtonRetry()
    {
        BaseAdDisplayer.RequestAd();
        GameManager.Instance.InMenu();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Tweeners = [.. FindAllInChildren<TweenPlayer>()];
    }

    protected override IEnumerator<Wait> _Show() => m_Tweeners.WaitForCompletion();

    protected override IEnumerator<Wait> _Hide() => m_Tweeners.WaitForCompletion();
}
