using Tessaloom.FortuneWheel;

namespace brinkwell.VNT;

/// <summary>Fills the wheel with every hand colour but the one that the player has.</summary>
public sealed class FortuneWheelRewardHelper : Component
{
    public FortuneWheel m_FortuneWheel = null!;

    /// <summary>In the order of the colours that they give.</summary>
    public WheelSlotData[] m_Slots = [];

    protected override void OnFirstFrame()
    {
        GameManager.Instance.OnStateChanged += UpdateWheel;
        m_FortuneWheel.OnWheelActivated += ComputeFortuneWheel;
    }

    protected override void OnDestroyed()
    {
        GameManager.Instance?.OnStateChanged -= UpdateWheel;
        m_FortuneWheel.OnWheelActivated -= ComputeFortuneWheel;
    }

    private void UpdateWheel(State state)
    {
        if (state == State.WHEEL)
            ComputeFortuneWheel();
    }

    private void ComputeFortuneWheel() =>
        m_FortuneWheel.SetSlots([.. m_Slots.Where((_, colour) => colour != Data.Instance.HandMaterialIndex)]);
}
