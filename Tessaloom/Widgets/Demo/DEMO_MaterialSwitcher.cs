using Engine.Rendering;
using Engine.UI;

namespace Tessaloom.Widgets.Demo;

/// <summary>
/// Works the material switcher beside it from four buttons, two of which repeat while they are held. Dead is a state
/// that lasts until Reset: a hit or a flash on a dead model ends on the dead look, not on the model's own.
/// </summary>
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
    private bool m_IsDead;
    private Material?[] m_OwnLooks = [];

    protected override void OnCreate()
    {
        m_MaterialSwitcher = Get<MaterialSwitcher>();

        // Released and not Up, or a finger that slid off the button would hold it for ever.
        m_DefaultButtonEventTrigger.Down += () => m_HoldDefaultButton = true;
        m_DefaultButtonEventTrigger.Released += () => m_HoldDefaultButton = false;
        m_HitButtonEventTrigger.Down += () => m_HoldHitButton = true;
        m_HitButtonEventTrigger.Released += () => m_HoldHitButton = false;
        m_DeadButton.Clicked += () =>
        {
            m_MaterialSwitcher.Switch(m_DeadParameters);
            m_IsDead = true;
        };
        m_ResetButton.Clicked += () =>
        {
            m_MaterialSwitcher.ResetMaterials();
            m_IsDead = false;
        };
        m_OwnLooks = Array.ConvertAll(m_MaterialSwitcher.m_Renderers, renderer => renderer.Material);
    }

    protected override void OnFrame()
    {
        if (m_HoldDefaultButton)
            m_MaterialSwitcher.DefaultSwitch();
        if (m_HoldHitButton)
            m_MaterialSwitcher.Switch(m_HitParameters);
    }

    // A timed switch ends on the model's own look. The dead one goes back on through the renderer's linker, before
    // anything is drawn, and not through the switcher, whose lock would be cleared and so cut a retrigger delay short.
    protected override void OnLateFrame()
    {
        if (!m_IsDead)
            return;

        var dead = m_DeadParameters.Material ?? m_MaterialSwitcher.m_DefaultParameters.Material;
        var renderers = m_MaterialSwitcher.m_Renderers;
        for (int i = 0; i < renderers.Length; i++)
        {
            if (renderers[i].Material == m_OwnLooks[i])
                renderers[i].Find<RendererLinker>()?.SwitchMaterial(dead);
        }
    }
}
