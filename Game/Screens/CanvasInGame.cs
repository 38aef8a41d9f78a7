/*
 * Drives the score display and the pop-ups of a run by reacting to events from other managers. The
 * first frame subscribes the handlers and destruction removes the same set. The score text is not
 * event-driven: it is rewritten each frame while play is allowed, and slices or damage only jolt
 * its scale. The pop-up handlers share one helper that spawns, fades and destroys, while the
 * confetti is spawned on its own. A camera change sends the score block to its end place, and the
 * next run puts it back.
 */
namespace brinkwell.VNT;

/// <summary>
/// The display during a run: the score, and the pop-ups that gameplay asks the interface manager for.
/// </summary>
public sealed class CanvasInGame : BaseCanvas
{
    private const float FADE_SECONDS = 0.2f;

    public Label m_TextCombo = null!;
    /// <summary>
    /// The pop-up's whole life in seconds, fade included: at 2, the fade starts at 1.8.
    /// </summary>
    public float m_DestroyPerfectDelay = 2;

    /// <summary>Carries a canvas group.</summary>
    public Template m_PerfectFX = null!;

    /// <summary>Is placed in the world.</summary>
    public Template m_PerfectConfettiFX = null!;

    /// <summary>Carries a canvas group, over a label and an image.</summary>
    public Template m_MultiplierFX = null!;
    public Template m_CoinTextBoss = null!;
    public Transform m_PlaceToSpawnPerfect = null!;
    public Transform m_PlaceToSpawnMultiplier = null!;
    public Transform m_PlaceToSpawnTextBoss = null!;

    /// <summary>The block that holds the figures, with its places during the run and for the bosses.</summary>
    public SceneObject m_Score = null!;
    public Transform m_StartPosition = null!;
    public Transform m_EndPosition = null!;

    // Every slice jolts the combo, so the jolt is made once and restarted, which shakes it a new way each time.
    private Tween? m_ComboJolt;

    public void BackToMenu() => GameManager.Instance.InMenu();

    protected override void OnFirstFrame()
    {
        SliceManager.Instance.OnSlice += UpgradeComboText;
        SliceManager.Instance.OnTakeDamage += UpgradeComboText;
        GameManager.Instance.OnStateChanged += GameManager_OnStateChanged;
        InterfaceManager.Instance.OnPerfect += SpawnPerfect;
        InterfaceManager.Instance.OnPerfect += SpawnConfettiPerfect;
        InterfaceManager.Instance.OnBossSliced += SpawnBossCurrency;
        InterfaceManager.Instance.OnMultiplierSliced += SpawnMultiplierValue;
        MultiplicatorManager.Instance.OnCameraChange += MoveScorePosition;
    }

    /// <summary>
    /// Mirrors the subscriptions one for one, so a handler added there needs its removal here. A
    /// manager that is already gone is skipped.
    /// </summary>
    protected override void OnDestroyed()
    {
        SliceManager.Instance?.OnSlice -= UpgradeComboText;
        SliceManager.Instance?.OnTakeDamage -= UpgradeComboText;
        GameManager.Instance?.OnStateChanged -= GameManager_OnStateChanged;
        InterfaceManager.Instance?.OnPerfect -= SpawnPerfect;
        InterfaceManager.Instance?.OnPerfect -= SpawnConfettiPerfect;
        InterfaceManager.Instance?.OnBossSliced -= SpawnBossCurrency;
        InterfaceManager.Instance?.OnMultiplierSliced -= SpawnMultiplierValue;
        MultiplicatorManager.Instance?.OnCameraChange -= MoveScorePosition;
    }

    /// <summary>
    /// With no sword the text is blank. With a sword but play not allowed, neither branch writes,
    /// so the last score stays on display.
    /// </summary>
    protected override void OnFrame()
    {
        if (SwordPlayerBehaviour.Instance?.Sword is not { } sword)
            m_TextCombo.Text = "";
        else if (GameManager.Instance.CanPlay)
            m_TextCombo.SetNumber(sword.Score);
    }

    /// <summary>
    /// The place gives the pop-up its position and rotation and is also its parent. The fade fills
    /// the last 0.2 seconds of the life, so a life of 0.7 fades from 0.5 to 0.7; `seconds` must
    /// therefore not be below FADE_SECONDS. A template without a canvas group skips this fade and
    /// is simply destroyed.
    /// </summary>
    private static SceneObject PopUp(Template template, Transform place, float seconds)
    {
        var popUp = template.Spawn(place.Position, place.Rotation, place);
        popUp.Find<CanvasGroup>()?.FadeTo(0, FADE_SECONDS).Delayed(seconds - FADE_SECONDS);
        popUp.Destroy(seconds);
        return popUp;
    }

    private void GameManager_OnStateChanged(State state)
    {
        if (state == State.INGAME)
        {
            // Stopped first, or a move still waiting or running from the last run would carry the
            // block off again after the reset.
            Tween.StopAll(m_Score.Transform);
            (m_Score.Transform.Position, m_Score.Transform.LocalScale) = (m_StartPosition.Position, Vector3.One);
        }
        else if (state == State.MENU)
        {
            UpgradeComboText();
        }
    }

    private void UpgradeComboText() => CallAfter(0.2f, _UpgradeComboText);

    private void _UpgradeComboText()
    {
        // A jolt cut short can leave the scale off 1, so the scale is restored before the next
        // jolt starts from it.
        Tween.StopAll(m_TextCombo.Transform);
        m_TextCombo.Transform.LocalScale = Vector3.One;
        if (m_ComboJolt is null)
            m_ComboJolt = m_TextCombo.Transform.JoltScale(strength: 0.2f, seconds: 0.2f);
        else
            m_ComboJolt.Restart();
    }

    // It is the figures, and not the block around them, that are to land on the end position.
    private void MoveScorePosition()
    {
        // Only X is corrected: with the figures at 130, the block at 100 and the end at 500, the
        // offset is 30 and the block is sent to 470.
        float offset = m_TextCombo.Transform.Position.X - m_Score.Transform.Position.X;
        m_Score.Transform.MoveTo(m_EndPosition.Position - Vector3.Right * offset, 0.5f).Delayed(0.5f);
        m_Score.Transform.ScaleTo(1.5f, 0.5f).Eased(Ease.OutBack).Delayed(0.5f);
    }

    private void SpawnPerfect(SceneObject source)
    {
        AudioManager.Play(AudioEvents.Perfect, pitch: 1.2f);
        PopUp(m_PerfectFX, m_PlaceToSpawnPerfect, m_DestroyPerfectDelay);
    }

    /// <summary>
    /// Given no parent, unlike the pop-ups, and set one unit forward of where the sword is at that
    /// moment.
    /// </summary>
    private void SpawnConfettiPerfect(SceneObject source) => m_PerfectConfettiFX
        .Spawn(SwordPlayerBehaviour.Instance.Sword.Transform.Position + Vector3.Forward, Quaternion.Identity)
        .Destroy(3);

    private void SpawnMultiplierValue(int value, SceneObject panel, Color color)
    {
        var popUp = PopUp(m_MultiplierFX, m_PlaceToSpawnMultiplier, seconds: 0.7f);
        var label = popUp.FindInChildren<Label>()!;
        label.Text = "x" + value;
        label.Color = popUp.FindInChildren<Image>()!.Color = color;
    }

    private void SpawnBossCurrency(Vector3 position, string text)
    {
        // The place must move before the spawn, because PopUp reads its position.
        m_PlaceToSpawnTextBoss.Position = position;
        var label = PopUp(m_CoinTextBoss, m_PlaceToSpawnTextBoss, seconds: 2).FindInChildren<Label>()!;
        label.Text = text;
        // The text is gone by 0.8 seconds, ahead of the object, which lives for 2.
        label.FadeTo(0, 0.3f).Delayed(0.5f);
    }
}
