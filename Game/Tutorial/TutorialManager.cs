using Tessaloom.MobileToolkit.Analytics;

namespace brinkwell.VNT;

/// <summary>How far the shop tutorial has got.</summary>
public enum TutorialStep
{
    STEP_1,
    STEP_2,
    STEP_3,
}

/// <summary>
/// Walks the player once through buying a sword: a mask covers everything but the shop's button, and then everything
/// but the button that buys. It removes itself when that is done, or when its level is past.
/// </summary>
public sealed class TutorialManager : Component
{
    private const int GIFT_BALANCE = 2500;
    private const float FADE_SECONDS = 0.4f;

    public TutorialStep CurrentStep;

    // Each arrow is a child of the control that it points at.
    public SceneObject m_ArrowTutorialOnStep_1 = null!;
    public SceneObject m_ArrowTutorialOnStep_2 = null!;
    public int m_SortingLayer = 32767;
    public SceneObject m_Mask = null!;
    public Image m_ImageMask = null!;

    /// <summary>What invites the player to do something else, and so sits out the tutorial.</summary>
    public SceneObject[] m_HiddenWhileShown = [];

    private Canvas? m_CurrentCanvas;
    private PointerCaster? m_CurrentGraphicRaycaster;

    private event Action? OnStepFinish;

    protected override void OnFirstFrame()
    {
        if (Data.Instance.TutoDone)
        {
            SceneObject.Destroy();
            return;
        }

        GameManager.Instance.OnStateChanged += CheckToShowTutorial;
        CheckToShowTutorial(State.MENU);
    }

    protected override void OnDestroyed() => StopListening();

    private void CheckToShowTutorial(State state)
    {
        if (state != State.MENU)
            return;

        int levelsToGo = RemoteConfigManager.Instance.GetLevelToShowShopTutorial() - (Data.Instance.Level + 1);
        if (levelsToGo < 0 || SkinManager.Instance.GetLockedSkins(SkinUnlockMethod.Shop).Count == 0)
            Finish();
        else if (levelsToGo == 0)
            StartTutorial();
    }

    private void StartTutorial()
    {
        GameManager.Instance.OnStateChanged -= CheckToShowTutorial;
        if (DataManager.Instance.Coins < GIFT_BALANCE)
            DataManager.Instance.WinCoins(GIFT_BALANCE - DataManager.Instance.Coins, null, DataManager.USUAL_SPRITES);

        OnStepFinish += OnStepFinished;
        GameManager.Instance.OnStateChanged += OnStateChanged;
        DataManager.Instance.OnCoinsSpent += OnSkinUnlocked;
        m_Mask.Active = true;
        ShowTheRest(false);
        OnStepFinished();
    }

    private void OnStateChanged(State state)
    {
        if (state == State.SHOP)
            OnStepFinish?.Invoke();
    }

    private void OnSkinUnlocked(int price) => OnStepFinish?.Invoke();

    private void OnStepFinished()
    {
        var (name, arrow) = CurrentStep switch
        {
            TutorialStep.STEP_1 => ("tutorial_start_step1", m_ArrowTutorialOnStep_1),
            TutorialStep.STEP_2 => ("tutorial_start_step2", m_ArrowTutorialOnStep_2),
            TutorialStep.STEP_3 => ("tutorial_end", null),
            _ => throw new ArgumentOutOfRangeException(nameof(CurrentStep)),
        };
        TessAnalytics.LogEvent(name);
        TransitionImage();
        ClearCanvases();
        m_ArrowTutorialOnStep_1.Active = m_ArrowTutorialOnStep_2.Active = false;
        if (arrow is null)
        {
            m_Mask.Active = false;
            ShowTheRest(true);
            Finish();
            return;
        }

        CurrentStep++;
        PointWith(arrow);
    }

    // A canvas of its own lifts the control above the mask, for the eye and for the pointer.
    private void PointWith(SceneObject arrow)
    {
        arrow.Active = true;
        var image = arrow.Get<Image>();
        image.Alpha = 0;
        image.FadeTo(1, FADE_SECONDS).Delayed(2.5f);

        var control = arrow.Transform.Parent!.SceneObject;
        m_CurrentCanvas = control.Add(new Canvas { OverridesSorting = true, SortOrder = m_SortingLayer });
        m_CurrentGraphicRaycaster = control.Add(new PointerCaster());
    }

    private void ShowTheRest(bool shown)
    {
        foreach (var hidden in m_HiddenWhileShown)
            hidden.Active = shown;
    }

    private void TransitionImage()
    {
        Tween.StopAll(m_ImageMask);
        m_ImageMask.Alpha = 0;
        m_ImageMask.FadeTo(0.6f, FADE_SECONDS).Delayed(1.5f);
    }

    private void ClearCanvases()
    {
        m_CurrentGraphicRaycaster?.Destroy();
        m_CurrentCanvas?.Destroy();
    }

    private void Finish()
    {
        StopListening();
        Data.Instance.TutoDone = true;
        Save.Store(Data.Instance);
        SceneObject.Destroy();
    }

    private void StopListening()
    {
        OnStepFinish -= OnStepFinished;
        GameManager.Instance?.OnStateChanged -= CheckToShowTutorial;
        GameManager.Instance?.OnStateChanged -= OnStateChanged;
        DataManager.Instance?.OnCoinsSpent -= OnSkinUnlocked;
    }
}
