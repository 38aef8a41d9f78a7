namespace Tessaloom.ColorPalette;

// For authoring. These keep every palette at exactly the table's identifiers, under the table's names.
public sealed partial class ColorPaletteManager
{
    private IEnumerable<StringColorDataDictionary> SavedTables =>
        m_ColorPaletteData.OfType<ColorPaletteData>().Select(palette => palette.m_SavedColors);

    /// <summary>Brings a palette into step with the table, white where it has no colour, and lists it.</summary>
    public void InitializeNewData(ColorPaletteData data)
    {
        var saved = data.m_SavedColors;
        foreach (string id in StrayIdentifiers(data))
            saved.Remove(id);
        foreach (var (id, entry) in m_ColorsDictionary)
            saved[id] = new(entry.m_Name, saved.TryGetValue(id, out var own) ? own.m_Color : Color.White);
        m_ColorPaletteData.Add(data);
    }

    /// <returns>The new colour's identifier.</returns>
    public string AddNewColor(string name, Color color)
    {
        string id = Guid.NewGuid().ToString();
        foreach (var table in SavedTables.Append(m_ColorsDictionary))
            table[id] = new(name, color);
        return id;
    }

    public void RemoveColor(string ID)
    {
        foreach (var table in SavedTables.Append(m_ColorsDictionary))
            table.Remove(ID);
    }

    /// <summary>Renames a colour in every palette. The table's own entry is the caller's to rename.</summary>
    public void UpdateColorName(string ID, string name)
    {
        foreach (var table in SavedTables)
        {
            if (table.TryGetValue(ID, out var entry))
                table[ID] = entry with { m_Name = name };
        }
    }

    /// <summary>Copies the current colours into a palette.</summary>
    public void SaveColors(int index)
    {
        if (IsPaletteDataEqualToNull(index, SAVE_ERROR))
            return;

        foreach (var (id, entry) in m_ColorsDictionary)
            m_ColorPaletteData[index]!.m_SavedColors[id] = entry;
    }

    public bool ColorNameIsValid(string colorName) => m_ColorsDictionary.Count == 0 || colorName.Any(char.IsLetter);

    public bool ColorNameAlreadyContains(string colorName, string? exceptName = null) =>
        colorName != exceptName && m_ColorsDictionary.Values.Any(entry => entry.m_Name == colorName);

    /// <param name="colorsNotFound">The names of the palette's colours that the table does not know.</param>
    public bool PaletteDataContainsGUIDNotFoundInColorsDictionary(
        ColorPaletteData data, out List<string> colorsNotFound)
    {
        colorsNotFound = StrayIdentifiers(data).ConvertAll(id => data.m_SavedColors[id].m_Name);
        return colorsNotFound.Count > 0;
    }

    // An empty table has not been authored yet, so nothing counts as stray against it.
    private List<string> StrayIdentifiers(ColorPaletteData data) =>
        m_ColorsDictionary.Count == 0 ? [] : [.. data.m_SavedColors.Keys.Except(m_ColorsDictionary.Keys)];
}
