namespace brinkwell.VNT;

/// <summary>
/// Marks the moment at which a rating could be asked for, until the player is past its level. It asks nothing.
/// </summary>
public sealed class RateTheAppWidget : Component
{
    public State m_StateToShowRatePopup;

    private static bool IsLevelReached => Data.Instance.Level + 1 >= RemoteConfigManager.Instance.GetRateTheApp();

    protected override void OnFirstFrame()
    {
        if (IsLevelReached)
            Destroy();
        else
            GameManager.Instance.OnStateChanged += Rate;
    }

    protected override void OnDestroyed() => GameManager.Instance?.OnStateChanged -= Rate;

    private void Rate(State state)
    {
        if (state == m_StateToShowRatePopup && IsLevelReached)
            Destroy();
    }
}
