using Engine.Rendering;

namespace Tessaloom.Widgets;

/// <summary>
/// A ready-made switch, for a caller to keep among its settings and hand to a <see cref="MaterialSwitcher"/>.
/// </summary>
public sealed class MaterialSwitcherParameters
{
    public Material? Material;
    public bool UseResetDelay;
    public float ResetDelay = 1;
    public bool UseRetriggerableDelay;
    public float RetriggerableDelay;
    public bool ForceSwitch;
}
