using Engine.UI;

namespace Tessaloom.Widgets.Demo;

/// <summary>Works the material switcher beside it from four buttons, two of which repeat while they are held.</summary>
public sealed class DEMO_MaterialSwitcher : Component
{
    public ButtonEventTrigger m_DefaultButtonEventTrigger = null!;
    public ButtonEventTrigger m_HitButtonEventTrigger = null!;
    public Button m_DeadButton = null!;
    public Button m_ResetButton = null!;
    public MaterialSwitcherParameters m_HitParameters = new();
    public MaterialSwitcherParameters m_DeadParameters = new();

    private MaterialSwitcher m_MaterialSwitcher = null!;
    private bool m_HoldDefaultButton;
    private bool m_HoldHitButton;

    protected override void OnCreate()
    {
        m_MaterialSwitcher = Get<MaterialSwitcher>();

        // Released and not Up, or a finger that slid off the button would hold it for ever.
        m_DefaultButtonEventTrigger.Down += () => m_HoldDefaultButton = true;
        m_DefaultButtonEventTrigger.Released += () => m_HoldDefaultButton = false;
        m_HitButtonEventTrigger.Down += () => m_HoldHitButton = true;
        m_HitButtonEventTrigger.Released += () => m_HoldHitButton = false;
        m_DeadButton.Clicked += () => m_MaterialSwitcher.Switch(m_DeadParameters);
        m_ResetButton.Clicked += m_MaterialSwitcher.ResetMaterials;
    }

    protected override void OnFrame()
    {
        if (m_HoldDefaultButton)
            m_MaterialSwitcher.DefaultSwitch();
        if (m_HoldHitButton)
            m_MaterialSwitcher.Switch(m_HitParameters);
    }
}
