using Engine.UI;

namespace Tessaloom.Cheats;

/// <summary>A row of the cheat menu, which calls one cheat with the value of its control.</summary>
public abstract class CheatMenuBase : Component
{
    public Label m_CheatName = null!;

    private CheatMenuCanvas m_CheatMenu = null!;
    private int m_Index;

    public virtual void Initialize(CheatMenuCanvas cheatMenu, int index, string name)
    {
        (m_CheatMenu, m_Index) = (cheatMenu, index);
        SceneObject.Name = m_CheatName.Text = name;
    }

    protected void InvokeCheat(params object?[] arguments) => m_CheatMenu.InvokeCheat(m_Index, arguments);
}
