namespace brinkwell.VNT;

/// <summary>
/// Announces slices and hits, and counts the combo. Its own handlers come first, so others see the new count.
/// </summary>
public sealed class SliceManager : SingletonBehaviour<SliceManager>
{
    public event Action? OnSlice;

    public event Action? OnTakeDamage;

    public int ComboCount { get; set; }

    public void ReportSlice() => OnSlice?.Invoke();

    public void ReportDamage() => OnTakeDamage?.Invoke();

    protected override void OnCreate()
    {
        OnSlice += IncreaseCombo;
        OnTakeDamage += ResetCombo;
        GameManager.Instance.OnStateChanged += Behave;
    }

    protected override void OnDestroyed()
    {
        OnSlice -= IncreaseCombo;
        OnTakeDamage -= ResetCombo;
        GameManager.Instance?.OnStateChanged -= Behave;
    }

    private void IncreaseCombo() => ComboCount++;

    private void ResetCombo() => ComboCount = 0;

    private void Behave(State state)
    {
        if (state == State.MENU)
            ResetCombo();
    }
}
