namespace brinkwell.VNT;

/// <summary>Opens the VIP pop-up after the win of one level, whether or not a pick-up was taken.</summary>
public sealed class ShowVIPSkip : Component
{
    /// <summary>Counted from 1.</summary>
    public int m_LevelToShow = 5;

    protected override void OnFirstFrame() => GameManager.Instance.OnStateChanged += Behave;

    protected override void OnDestroyed() => GameManager.Instance?.OnStateChanged -= Behave;

    private void Behave(State state)
    {
        if (state == State.WIN && Data.Instance.Level + 1 == m_LevelToShow)
            InterfaceManager.Instance.ShowUnlockSkin();
    }
}
