/*
 * Checks the key in every frame and clicks only if the button, its canvas group and the canvases
 * gathered at creation all allow it.
 */
using Engine.Input;
using Engine.UI;

namespace Tessaloom.Widgets;

/// <summary>Lets the back key click the button on its object, while the button shows and can be used.</summary>
public sealed class AndroidBackButton : Component
{
    private readonly List<Canvas> m_Canvases = [];
    private Button m_ButtonToClick = null!;
    private CanvasGroup? m_CanvasGroup;

    public void Action() => m_ButtonToClick.Click();

    protected override void OnCreate()
    {
        m_ButtonToClick = Get<Button>();
        m_CanvasGroup = FindInParents<CanvasGroup>();
        // Walks from this object up to the root once, so a later change of parent is not noticed.
        for (var node = Transform; node is not null; node = node.Parent)
            m_Canvases.AddRange(node.FindAll<Canvas>());
    }

    protected override void OnFrame()
    {
        // Without a living canvas group, that condition passes.
        if (Keyboard.WasPressed(Key.Escape)
            && m_ButtonToClick.Interactable
            && (!m_CanvasGroup.IsAlive() || m_CanvasGroup.Interactable)
            && m_Canvases.TrueForAll(static canvas => canvas.IsRunning))
        {
            Action();
        }
    }
}
