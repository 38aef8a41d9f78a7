namespace brinkwell.VNT;

/// <summary>Shows the level's number, and marks a bonus level.</summary>
public sealed class CanvasLevel : BaseCanvas
{
    private const string PREFIX_LEVEL = "LEVEL ";

    public Label[] m_LevelText = [];
    public Label[] m_LevelBonus = [];

    protected override void OnFirstFrame()
    {
        UpdateLevelText(Data.Instance.Level);
        GameManager.Instance.OnStateChanged += UpdateLevelText;
    }

    protected override void OnDestroyed() => GameManager.Instance?.OnStateChanged -= UpdateLevelText;

    protected override IEnumerator<Wait> _Show()
    {
        UpdateLevelText(Data.Instance.Level);
        yield break;
    }

    // On every menu, not only after a win: a cheat can change the level while this screen stays shown.
    private void UpdateLevelText(State state)
    {
        if (state == State.MENU)
            UpdateLevelText(Data.Instance.Level);
    }

    private void UpdateLevelText(int level)
    {
        foreach (var text in m_LevelText)
            text.Text = PREFIX_LEVEL + (level + 1);
        foreach (var mark in m_LevelBonus)
            mark.Enabled = Library.Instance.BonusLevel();
    }
}
