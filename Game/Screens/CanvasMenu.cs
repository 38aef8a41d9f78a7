using Tessaloom.Controls;

namespace brinkwell.VNT;

/// <summary>
/// Waits for the drag that starts a run, and shows each of its buttons from the level that a remote key names.
/// </summary>
public sealed class CanvasMenu : BaseCanvas
{
    private const float SLIDE_DISTANCE = 500;

    public SceneObject m_ShopButton = null!;
    public SceneObject m_WheelButton = null!;
    public SceneObject m_SizeUpContainer = null!;

    private Vector3? m_ShopButtonPlace;

    // Made once, so that adding and removing it makes no garbage.
    private Action<Vector2, Vector2> StartOnMove => field ??= Play;

    public void Play() => GameManager.Instance.InGame();

    public void Shop()
    {
        AudioManager.Play(AudioEvents.OptionButton);
        GameManager.Instance.InShop();
    }

    public void FortuneWheel() => GameManager.Instance.FortuneWheel();

    // Both are over in their first step, so they run at once and return no steps of their own.
    protected override IEnumerator<Wait> _Show()
    {
        var remote = RemoteConfigManager.Instance;
        int level = Data.Instance.Level + 1, shopLevel = remote.GetLevelToShowShopTutorial();
        m_ShopButton.Active = level >= shopLevel;
        m_WheelButton.Active = level >= remote.GetLevelToShowFortuneWheel();
        m_SizeUpContainer.Active = level >= remote.GetLevelToShowSizeUp();
        if (level == shopLevel)
            SlideIn(m_ShopButton.Transform);
        SimpleGameControls.OnMove += StartOnMove;
        return NoSteps;
    }

    protected override IEnumerator<Wait> _Hide()
    {
        SimpleGameControls.OnMove -= StartOnMove;
        return NoSteps;
    }

    protected override void OnDestroyed() => SimpleGameControls.OnMove -= StartOnMove;

    // The menu stays shown under the settings, where a drag must not start a run.
    private void Play(Vector2 position, Vector2 delta)
    {
        if (GameManager.Instance.CurrentState == State.MENU)
            Play();
    }

    // Its place is taken once, or a menu that came back in mid-slide would leave the button off the screen.
    private void SlideIn(Transform button)
    {
        var place = m_ShopButtonPlace ??= button.Position;
        Tween.StopAll(button);
        button.Position = place + Vector3.Right * SLIDE_DISTANCE;
        button.MoveTo(place, 0.35f).Eased(Ease.OutBack).Delayed(0.65f);
    }
}
