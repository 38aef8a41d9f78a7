using Engine.UI;
using Tessaloom.Core;

namespace Tessaloom.Cheats;

/// <summary>The row of a cheat that is on or off. The default is shown, not applied.</summary>
public sealed class CheatMenuToggle : CheatMenuBase
{
    public Toggle m_Toggle = null!;

    public void SpecialInitialization(ToggleCheatAttribute attribute)
    {
        m_Toggle.SetValue(attribute.DefaultValue);
        m_Toggle.ValueChanged += isOn => InvokeCheat(isOn);
    }
}
