/*
 * Starts the controls that move the spray, empties the paint texture and wires up the colour
 * buttons. It also drives ControlManager by hand on every frame, and stops the controls when it is
 * destroyed.
 */
using Engine.Rendering;
using Engine.UI;
using Tessaloom.Controls;
using Tessaloom.Core;

namespace Tessaloom.Graffiti.Demo;

/// <summary>Hands the spray to the player, and lets each button of a panel give it its own colour.</summary>
public sealed class GraffitiDemo : Component
{
    public required SceneObject m_Spray;
    public required RenderTarget m_GraffitiTexture;
    public Transform m_ColorPanel = null!;

    private GraffitiControls m_Controls = null!;

    public void ClearTexture() => m_GraffitiTexture.ClearRT();

    protected override void OnCreate()
    {
        m_Controls = new(m_Spray);
        m_Controls.StartControls();
        ClearTexture();
        // Each handler captures its own button, and reads that button's colour at the click, not
        // now.
        foreach (var button in m_ColorPanel.FindAllInChildren<Button>())
            button.Clicked += () => m_Spray.Get<SpriteRenderer>().Color = button.Get<Image>().Color;
    }

    protected override void OnFrame() => ControlManager.Instance.ManualUpdate();

    protected override void OnDestroyed() => m_Controls.StopControls();
}
