using Engine.Rendering;
using Engine.UI;
using Tessaloom.Core;
using static Tessaloom.ColorPalette.ColorPaletteBase;

namespace Tessaloom.ColorPalette;

/// <summary>Keeps its object's sprite, graphic or materials in the manager's colours, while it is enabled.</summary>
public sealed class ColorPaletteLinker : Component
{
    /// <summary>What the name of a material's copy for palette work ends in.</summary>
    public const string MATERIAL_INSTANCE_NAME = " (ColorPalette)";

    /// <summary>The colour of the sprite or the graphic.</summary>
    public string? m_ColorID;

    public bool m_ChangeSpriteColor = true;
    public bool m_ChangeGraphicColor = true;

    /// <summary>Whether a sprite's or a graphic's materials are recoloured too. A mesh's always are.</summary>
    public bool m_UseMaterial;

    public bool m_IsMaterialInitialize;
    public ColorPaletteBaseVariables m_ColorPaletteBaseVariables = new();

    private SpriteRenderer? m_SpriteRenderer;
    private Graphic? m_Graphic;
    private Renderer? m_Renderer;

    public SpriteRenderer? SpriteRenderer => Kept(ref m_SpriteRenderer);

    public Graphic? Graphic => Kept(ref m_Graphic);

    public Renderer? Renderer => Kept(ref m_Renderer);

    /// <summary>The linker's own list, or, while that is empty, the materials that its object draws with.</summary>
    public List<Material?>? Materials
    {
        get => m_ColorPaletteBaseVariables.Materials is { Count: > 0 } own ? own : GetRendererMaterials();
        set => m_ColorPaletteBaseVariables.Materials = value;
    }

    public bool UseMaterial { get => m_UseMaterial; set => m_UseMaterial = value; }

    private static bool HasManager => ColorPaletteManager.IsCreated(search: true);

    public void ChangeColors(ColorPaletteData? palette)
    {
        ChangeColorEditor();
        ChangeMaterialEditor();
    }

    public void ChangeColorEditor()
    {
        if (!HasManager || !IsColorEditor())
            return;

        var color = GetTargetPaletteColorWithID(m_ColorID);
        if (m_ChangeSpriteColor)
            SpriteRenderer?.Color = color;
        if (m_ChangeGraphicColor)
            Graphic?.Color = color;
    }

    public void ChangeMaterialEditor()
    {
        var own = m_ColorPaletteBaseVariables;
        if (HasManager && IsMaterialEditor())
            SetMaterialColors(Materials, own.ChangeMaterialsColor, own.ColorIDs, own.ColorsIndexes);
    }

    public bool IsColorEditor() => SpriteRenderer is not null || Graphic is not null;

    public bool IsMaterialEditor() =>
        (m_UseMaterial && IsColorEditor()) || Renderer is not (null or Engine.Rendering.SpriteRenderer);

    /// <summary>Takes the materials that the object draws with as the linker's own list.</summary>
    public List<Material?>? GetRendererMaterials() => Materials =
        Renderer is { } renderer ? [.. renderer.Materials]
        : Graphic is { } graphic ? [graphic.Material]
        : null;

    public void SetRendererMaterials(List<Material?> materials)
    {
        if (Renderer is { } renderer)
            renderer.Materials = [.. materials];
        else
            Graphic?.Material = materials.FirstOrDefault();
        Materials = materials;
    }

    /// <summary>Goes back from copies to the shared materials that they were made from.</summary>
    public void ReplaceMaterialInstance()
    {
        // Every slot stays where it is: the mesh's parts and the other three lists go by position.
        var shared = GetRendererMaterials()?.ConvertAll(
            material => material?.FindOriginalMaterial(MATERIAL_INSTANCE_NAME) ?? material);
        if (shared is { Count: > 0 })
            SetRendererMaterials(shared);
    }

    protected override void OnEnabled()
    {
        ColorPaletteManager.OnColorsChanged += ChangeColors;
        ChangeColors(null);
    }

    protected override void OnDisabled() => ColorPaletteManager.OnColorsChanged -= ChangeColors;

    private T? Kept<T>(ref T? kept) where T : Component => kept.IsAlive()
        ? kept
        : kept = IsDestroyed ? null : Find<T>();
}
