/*
 * Loading a palette copies its colours into the table, recolours the manager's own materials, then
 * raises OnColorsChanged so that enabled linkers look their colours up again. Both steps read the
 * table through the singleton instance, not the palette, so the table must be complete before
 * either. Palettes are known by their position in m_ColorPaletteData.
 */
using Tessaloom.Core.Singletons;
using static Tessaloom.ColorPalette.ColorPaletteBase;

namespace Tessaloom.ColorPalette;

/// <summary>Holds a scene's current colours, and switches all of them at once by loading a palette.</summary>
public sealed partial class ColorPaletteManager : SingletonBehaviour<ColorPaletteManager>
{
    private const string LOAD_ERROR = "You can't load data in a ColorPaletteData equal to null!";
    private const string SAVE_ERROR = "You can't save data in a ColorPaletteData equal to null!";

    public StringColorDataDictionary m_ColorsDictionary = StringColorDataDictionary.New<StringColorDataDictionary>();

    /// <summary>The materials that the manager recolours itself, with no linker.</summary>
    public ColorPaletteBaseVariables m_ColorPaletteBaseVariables = new();

    public List<ColorPaletteData?> m_ColorPaletteData = [];

    private int m_CurrentLoadedPalette;

    /// <summary>
    /// Static, so it holds its subscribers whatever becomes of a manager. Each has to unsubscribe,
    /// as the linker does when disabled.
    /// </summary>
    public static event Action<ColorPaletteData>? OnColorsChanged;

    public StringColorDataDictionary ColorsDictionary => m_ColorsDictionary;

    public ColorPaletteBaseVariables ColorPaletteBaseVariables => m_ColorPaletteBaseVariables;

    public List<ColorPaletteData?> ColorPaletteData => m_ColorPaletteData;

    /// <summary>
    /// Null if the slot is empty. With no palettes listed at all, the indexer throws.
    /// </summary>
    public ColorPaletteData? CurrentLoadedPalette => m_ColorPaletteData[m_CurrentLoadedPalette];

    public void LoadColorPalette(ColorPaletteData cpd)
    {
        if (m_ColorPaletteData.Count == 0)
            return;

        // If an asset is listed twice, its first slot is the one loaded.
        if (m_ColorPaletteData.IndexOf(cpd) is >= 0 and var index)
        {
            LoadColorPalette(index);
            return;
        }

        Debug.LogWarning(
            "[Color Palette] Trying to load a ColorPaletteData that is not referenced in the ColorPaletteDataManager");
    }

    /// <summary>The table keeps its own names, and any colour that the palette lacks.</summary>
    public void LoadColorPalette(int index)
    {
        if (m_ColorPaletteData.Count == 0)
            return;

        // Kept even if the slot proves empty; the table then stays as it was and no event is
        // raised.
        m_CurrentLoadedPalette = index;
        if (IsPaletteDataEqualToNull(index, LOAD_ERROR))
            return;

        var palette = CurrentLoadedPalette!;
        foreach (var (id, saved) in palette.m_SavedColors)
        {
            // With A and B in the table and A and C in the palette, A changes, B stays and C is
            // not added.
            if (m_ColorsDictionary.TryGetValue(id, out var current))
                m_ColorsDictionary[id] = current with { m_Color = saved.m_Color };
        }

        ChangeColors();
        OnColorsChanged?.Invoke(palette);
    }

    public void ChangeColors()
    {
        var own = m_ColorPaletteBaseVariables;
        SetMaterialColors(own.Materials, own.ChangeMaterialsColor, own.ColorIDs, own.ColorsIndexes);
    }

    /// <summary>Whether a slot is empty, which is reported as an error with the message.</summary>
    public bool IsPaletteDataEqualToNull(int index, string message)
    {
        bool isEmpty = IsPaletteDataAtIndexEqualToNull(index);
        if (isEmpty)
            Debug.LogError(message);
        return isEmpty;
    }

    /// <summary>
    /// The index must lie within the list, or the indexer throws.
    /// </summary>
    public bool IsPaletteDataAtIndexEqualToNull(int index) => m_ColorPaletteData[index] is null;
}
