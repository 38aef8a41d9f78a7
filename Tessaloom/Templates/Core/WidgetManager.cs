using Engine.Rendering;
using Tessaloom.Core.Singletons;
using Tessaloom.Widgets;

namespace Tessaloom.Templates.Core;

/// <summary>Lets gameplay flash the screen and shake the camera without knowing where those effects live.</summary>
public sealed class WidgetManager : SingletonBehaviour<WidgetManager>
{
    public FlashEffect m_Flash = null!;
    public Shaker m_Shaker = null!;

    public void SetFlash(FlashEffect flash) => m_Flash = flash;

    public void SetShaker(Shaker shaker) => m_Shaker = shaker;

    /// <summary>What is left out is taken from the flash's own settings.</summary>
    public void Flash(
        float? duration = null, Color? color = null, Curve? curve = null, Sprite? sprite = null, float? delay = null) =>
        m_Flash.Flash(duration, color, curve, sprite, delay);

    /// <summary>What is left out is taken from the shaker's own settings.</summary>
    public void Shake(
        float? duration = null, float? strength = null, Curve? strengthCurve = null, bool? additiveShakes = null) =>
        m_Shaker.Shake(duration, strength, strengthCurve, additiveShakes);
}
