/*
 * Starts and stops one FortuneWheelControls on the wheel's activated and disabled events, with a
 * flag that pairs each start with a single stop.
 */
namespace Tessaloom.FortuneWheel;

/// <summary>Listens to the player's drags only while a wheel is activated.</summary>
public sealed class FortuneWheelControlsManager : Component
{
    public FortuneWheel m_Wheel = null!;

    private readonly FortuneWheelControls m_Controls = new();
    private bool m_IsControllableAdded;

    protected override void OnCreate()
    {
        m_Wheel.OnWheelActivated += ActivateControls;
        m_Wheel.OnWheelDisabled += DisableControls;
    }

    protected override void OnDestroyed()
    {
        m_Wheel.OnWheelActivated -= ActivateControls;
        m_Wheel.OnWheelDisabled -= DisableControls;
        // The wheel may still be activated at this point, so the controls are stopped here too;
        // the flag makes it do nothing if they already were.
        DisableControls();
    }

    private void ActivateControls()
    {
        if (!m_IsControllableAdded)
            m_Controls.StartControls();
        m_IsControllableAdded = true;
    }

    private void DisableControls()
    {
        if (m_IsControllableAdded)
            m_Controls.StopControls();
        m_IsControllableAdded = false;
    }
}
