/*
 * Lights its image on OnWheelFreeWheeling and puts it out on OnWheelStopped, so a release too weak
 * to spin shows nothing, and the rays stay on through the settling second until the prize is
 * claimed.
 */
using Engine.UI;

namespace Tessaloom.FortuneWheel;

/// <summary>Shows the image beside it while the wheel spins.</summary>
public sealed class FortuneWheelGodRays : Component
{
    public FortuneWheel m_FortuneWheel = null!;

    private Image m_Rays = null!;

    protected override void OnCreate()
    {
        m_Rays = Get<Image>();
        m_FortuneWheel.OnWheelFreeWheeling += ShowRays;
        m_FortuneWheel.OnWheelStopped += HideRays;
    }

    protected override void OnDestroyed()
    {
        m_FortuneWheel.OnWheelFreeWheeling -= ShowRays;
        m_FortuneWheel.OnWheelStopped -= HideRays;
    }

    private void ShowRays() => m_Rays.Enabled = true;

    private void HideRays() => m_Rays.Enabled = false;
}
