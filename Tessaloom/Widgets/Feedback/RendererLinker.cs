/*
 * Reads the renderer and its materials once, at creation or at the first switch if that comes
 * sooner, and ResetMaterial assigns that remembered set.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;

namespace Tessaloom.Widgets;

/// <summary>Swaps the materials of its object's renderer, and remembers those that it first found there.</summary>
public sealed class RendererLinker : Component
{
    private Renderer? m_Renderer;
    private Material?[] m_DefaultMaterials = [];

    public void SwitchMaterial(Material? material)
    {
        GetReferences();
        var slots = m_Renderer.Materials;
        // The slot count stays: three slots get the same material three times.
        Array.Fill(slots, material);
        m_Renderer.Materials = slots;
    }

    public void ResetMaterial() => m_Renderer?.Materials = m_DefaultMaterials;

    protected override void OnCreate() => GetReferences();

    [MemberNotNull(nameof(m_Renderer))]
    private void GetReferences()
    {
        // Reading again after a switch would remember the switched material as the default.
        if (m_Renderer is not null)
            return;
        m_Renderer = Get<Renderer>();
        m_DefaultMaterials = m_Renderer.Materials;
    }
}
