/*
 * Writes the sum of free and rewarded spins to a label whenever TicketManager reports a change.
 */
using Engine.UI;

namespace Tessaloom.FortuneWheel;

/// <summary>Shows how many spins are left, of both kinds.</summary>
public sealed class FortuneWheelSpinCounter : Component
{
    public TicketManager m_TicketManager = null!;
    public Label m_Text = null!;

    protected override void OnCreate() => m_TicketManager.OnSpinNumberUpdated += UpdateText;

    /// <summary>
    /// The event tells of changes only, so the starting sum has to be written here.
    /// </summary>
    protected override void OnFirstFrame() => UpdateText();

    protected override void OnDestroyed() => m_TicketManager.OnSpinNumberUpdated -= UpdateText;

    private void UpdateText() => m_Text.SetNumber(m_TicketManager.FreeSpins + m_TicketManager.RewardedSpins);
}
