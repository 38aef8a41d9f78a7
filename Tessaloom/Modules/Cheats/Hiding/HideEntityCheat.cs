/*
 * Hides chosen parts of an object through one ICheatHider component for each, all driven by a
 * static switch. ToggleUI stores the state and raises OnToggleUI, which a component hears from its
 * first frame until it is destroyed. The m_Has flags must be set before that first frame, since
 * they decide which hiders are added.
 */
using Engine.Rendering;
using Engine.UI;

namespace Tessaloom.Cheats;

/// <summary>Marks the parts of its object that the cheat menu can hide, for a clean capture.</summary>
public sealed class HideEntityCheat : Component
{
    // What the object has. See CheckComponent.
    public bool m_HasMeshRenderer;
    public bool m_HasCanvas;
    public bool m_HasGraphics;
    public bool m_HasShadow;
    public bool m_HasSpriteRenderer;
    public bool m_HasLineRenderer;

    /// <summary>
    /// What to hide. A flag for a part counts only if its m_Has flag is set too; the whole object
    /// needs none.
    /// </summary>
    public bool m_HideObject;
    public bool m_HideMeshRenderer;
    public bool m_HideCanvas;
    public bool m_HideGraphics;
    public bool m_HideShadow;
    public bool m_HideSpriteRenderer;
    public bool m_HideLineRenderer;

    private readonly List<ICheatHider> m_CheatHiderDictionary = [];

    public static event Action<bool>? OnToggleUI;

    public static bool UIShown { get; private set; } = true;

    [ToggleCheat("Cheats : Show hidden elements", true)]
    public static void ToggleUI(bool showUI)
    {
        UIShown = showUI;
        OnToggleUI?.Invoke(showUI);
    }

    /// <summary>Notes which kinds of part the object has. A recipe calls this once the object is complete.</summary>
    public void CheckComponent()
    {
        m_HasMeshRenderer = Find<MeshRenderer>() is not null;
        m_HasCanvas = Find<Canvas>() is not null;
        m_HasGraphics = Find<Graphic>() is not null;
        m_HasShadow = Find<Shadow>() is not null;
        m_HasSpriteRenderer = Find<SpriteRenderer>() is not null;
        m_HasLineRenderer = Find<LineRenderer>() is not null;
    }

    protected override void OnFirstFrame()
    {
        if (!Debug.isDebugBuild)
        {
            Destroy();
            return;
        }

        OnToggleUI += Toggle;
        // Hiders are added before the first Toggle because the fading ones note the colour to
        // restore when they are created, which must happen while the part is still opaque.
        AddHider<CheatHider_Object>(m_HideObject);
        AddHider<CheatHider_MeshRenderer>(m_HasMeshRenderer && m_HideMeshRenderer);
        AddHider<CheatHider_Canvas>(m_HasCanvas && m_HideCanvas);
        AddHider<CheatHider_Graphics>(m_HasGraphics && m_HideGraphics);
        AddHider<CheatHider_Shadow>(m_HasShadow && m_HideShadow);
        AddHider<CheatHider_SpriteRenderer>(m_HasSpriteRenderer && m_HideSpriteRenderer);
        AddHider<CheatHider_LineRenderer>(m_HasLineRenderer && m_HideLineRenderer);
        // The event tells only of changes, so an object that starts while elements are hidden
        // takes the present state here.
        Toggle(UIShown);
    }

    /// <summary>
    /// The static event would otherwise keep the destroyed component reachable and go on calling
    /// it. Removing a handler that was never added, as after the early return, does nothing.
    /// </summary>
    protected override void OnDestroyed() => OnToggleUI -= Toggle;

    private void AddHider<T>(bool wanted) where T : Component, ICheatHider, new()
    {
        if (wanted)
            m_CheatHiderDictionary.Add(SceneObject.Add(new T()));
    }

    private void Toggle(bool enable)
    {
        foreach (var hider in m_CheatHiderDictionary)
            hider.Toggle(enable);
    }
}
