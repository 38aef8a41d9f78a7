/*
 * Adds the amount of each coin event from DataManager to a running count, which every change to
 * the MENU state sets back to zero.
 */
using Tessaloom.Cheats;

namespace brinkwell.VNT;

/// <summary>Counts the coins earned since the last menu, which the win screen offers to multiply.</summary>
public sealed class CurrencyManager : SingletonBehaviour<CurrencyManager>
{
    public int Count { get; private set; }

    [SliderCheat("Earn Currency", 0, 0, 999999999, needButtonToTriggerCheat: true)]
    public static void SetCurrencyAmount(int value) =>
        DataManager.Instance.WinCoins(value, null, DataManager.USUAL_SPRITES);

    protected override void OnFirstFrame()
    {
        GameManager.Instance.OnStateChanged += Reset;
        DataManager.Instance.OnCoinsEarned += IncreaseCount;
    }

    /// <summary>
    /// Either manager may already be gone at teardown, hence the null checks.
    /// </summary>
    protected override void OnDestroyed()
    {
        GameManager.Instance?.OnStateChanged -= Reset;
        DataManager.Instance?.OnCoinsEarned -= IncreaseCount;
    }

    /// <summary>
    /// Summed as long, then clamped: 2,147,483,600 plus 100 stops at 2,147,483,647, where an int
    /// sum would wrap negative.
    /// </summary>
    private void IncreaseCount(int amount, Vector3? position, int? spriteCount) =>
        Count = int.CreateSaturating((long)Count + amount);

    private void Reset(State newState)
    {
        if (newState == State.MENU)
            Count = 0;
    }
}
