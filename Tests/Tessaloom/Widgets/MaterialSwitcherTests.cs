/*
 * Checks a component that swaps the materials of a list of renderers and later restores them.
 * Start builds an enemy with one three-slot body and fills the switcher's list from its children,
 * which Shown relies on when it reads the first renderer.
 */
using Engine.Rendering;
using Tessaloom.Widgets;

namespace Tests.Framework.Widgets;

public class MaterialSwitcherTests
{
    private readonly Material m_Hit = Material.Lit(Color.White);
    private readonly Material m_Dead = Material.Lit(Color.Black);
    /// <summary>
    /// The empty slot checks that a reset restores null as well.
    /// </summary>
    private readonly Material?[] m_Own = [Material.Lit(Color.Red), Material.Lit(Color.Blue), null];
    private readonly MaterialSwitcher m_Switcher = new();

    private Material?[] Shown => m_Switcher.m_Renderers[0].Materials;

    [Scenario]
    public void WithNoDelayEverySlotStaysSwitchedUntilItIsReset()
    {
        using var stage = Start();
        // No default material is set yet, so the switch writes null into all three slots.
        m_Switcher.DefaultSwitch();
        Assert.Equal([null, null, null], Shown);
        m_Switcher.m_DefaultParameters.Material = m_Hit;
        m_Switcher.Switch();
        stage.Run(2);
        Assert.Equal([m_Hit, m_Hit, m_Hit], Shown);
        m_Switcher.ResetMaterials();
        Assert.Equal(m_Own, Shown);
    }

    [Scenario]
    [InlineData(false, 1)]
    [InlineData(true, 1.5)]
    public void ResetsInRealTimeAndDropsSwitchesMeanwhile(bool retrigger, double lockedFor)
    {
        using var stage = Start();
        // Game time stands still, so only a delay counted in real time can expire.
        Clock.Scale = 0;
        m_Switcher.Switch(new MaterialSwitcherParameters
        {
            Material = m_Hit,
            UseResetDelay = true,
            UseRetriggerableDelay = retrigger,
            RetriggerableDelay = 0.5f,
        });
        stage.Run(0.9);
        m_Switcher.Switch(m_Dead);
        Assert.Same(m_Hit, Shown[0]);
        stage.Run(0.1);
        Assert.Equal(m_Own, Shown);

        // Tries a switch on every frame and measures how long it is refused: no time after the
        // plain reset, half a second more with the retrigger delay.
        Assert.Equal(lockedFor - 1, stage.RunUntil(() =>
        {
            m_Switcher.Switch(m_Dead);
            return Shown[0] == m_Dead;
        }), 1e-3);
    }

    [Scenario]
    public void AForcedSwitchCallsOffThePendingReset()
    {
        using var stage = Start();
        m_Switcher.Switch(m_Hit, resetDelay: 1);
        m_Switcher.Switch(m_Dead, forceSwitch: true);
        // Two seconds outlast the cancelled one-second reset, which would otherwise restore the
        // old materials here.
        stage.Run(2);
        Assert.Same(m_Dead, Shown[0]);
        m_Switcher.Switch(m_Hit, resetDelay: 0);
        Assert.Same(m_Hit, Shown[0]);
        stage.Step();
        Assert.Equal(m_Own, Shown);
    }

    private Stage Start()
    {
        var enemy = new SceneObject("Enemy", m_Switcher, new SceneObject("Body", new MeshRenderer(null, m_Own)));
        m_Switcher.SetRendererListToChildren();
        return Stage.With(enemy);
    }
}
