/*
 * Takes one spin off when the wheel is activated, before it is dragged at all. Both setters go
 * through Set, which tells listeners of the new count.
 */
namespace Tessaloom.FortuneWheel;

/// <summary>Counts the spins that are left, free ones first. It stores nothing, and refuses nothing.</summary>
public sealed class TicketManager : Component
{
    public FortuneWheel m_Wheel = null!;
    public int m_FreeSpins = 4;
    public int m_RewardedSpins = 4;

    public event Action? OnSpinNumberUpdated;

    public int FreeSpins => m_FreeSpins;

    public int RewardedSpins => m_RewardedSpins;

    public void SetFreeSpinsCount(int spinCount) => Set(out m_FreeSpins, spinCount);

    public void SetRewardedSpinsCount(int spinCount) => Set(out m_RewardedSpins, spinCount);

    protected override void OnCreate() => m_Wheel.OnWheelActivated += UseTicket;

    protected override void OnDestroyed() => m_Wheel.OnWheelActivated -= UseTicket;

    /// <summary>
    /// From 0 free and 4 rewarded it leaves 0 and 3; with both at 0 it changes nothing and raises
    /// no event.
    /// </summary>
    private void UseTicket()
    {
        if (m_FreeSpins > 0)
            SetFreeSpinsCount(m_FreeSpins - 1);
        else if (m_RewardedSpins > 0)
            SetRewardedSpinsCount(m_RewardedSpins - 1);
    }

    private void Set(out int spins, int count)
    {
        // Stored before the event, because listeners read the counts back from the properties. A
        // count of -1 becomes 0.
        spins = int.Max(count, 0);
        OnSpinNumberUpdated?.Invoke();
    }
}
