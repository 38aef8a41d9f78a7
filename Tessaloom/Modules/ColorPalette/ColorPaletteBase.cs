using Engine.Rendering;
using Tessaloom.Core;

namespace Tessaloom.ColorPalette;

/// <summary>The recolouring that the manager and the linkers share.</summary>
public static class ColorPaletteBase
{
    /// <summary>Recolours the materials themselves, and so everything that is drawn with them.</summary>
    public static void SetMaterialColors(
        List<Material?>? materials, List<bool> changeMaterialsColor, List<string> colorIDs, List<int> colorsIndexes)
    {
        if (materials is null || materials.Count != changeMaterialsColor.Count
            || materials.Count != colorsIndexes.Count)
            return;

        for (int i = 0; i < materials.Count; i++)
        {
            if (materials[i] is not { } material || !changeMaterialsColor[i]
                || !material.Shader.TryGetColorPropertiesNames(out var properties))
                continue;

            if (i < colorIDs.Count && properties.ElementAtOrDefault(colorsIndexes[i]) is { } property)
                material.SetColor(property, GetTargetPaletteColorWithID(colorIDs[i]));
            else
                Debug.LogWarning($"[Color Palette] Skipping material entry {i} ({material}), which is out of range");
        }
    }

    /// <summary>The current colour of an identifier, or white if there is none.</summary>
    public static Color GetTargetPaletteColorWithID(string? ID) =>
        ID is not null && ColorPaletteManager.Instance is { } manager
        && manager.ColorsDictionary.TryGetValue(ID, out var entry)
            ? entry.m_Color
            : Color.White;

    /// <summary>
    /// Four parallel lists. When flag i is set, material i takes the colour of identifier i, in the one of its
    /// shader's colour properties that index i counts to.
    /// </summary>
    public sealed class ColorPaletteBaseVariables
    {
        public List<string> m_ColorIDs = [];
        public List<int> m_ColorsIndexes = [];
        public List<Material?>? m_Materials = [];
        public List<bool> m_ChangeMaterialsColor = [];

        public List<string> ColorIDs => m_ColorIDs;

        public List<int> ColorsIndexes => m_ColorsIndexes;

        public List<bool> ChangeMaterialsColor => m_ChangeMaterialsColor;

        public List<Material?>? Materials { get => m_Materials; set => m_Materials = value; }

        /// <summary>Adds an entry to all four lists.</summary>
        public ColorPaletteBaseVariables Link(Material material, string colorID, string property = Shader.COLOR)
        {
            (m_Materials ??= []).Add(material);
            m_ChangeMaterialsColor.Add(true);
            m_ColorIDs.Add(colorID);
            m_ColorsIndexes.Add(material.Shader.GetColorPropertiesNames().IndexOf(property));
            return this;
        }
    }
}
