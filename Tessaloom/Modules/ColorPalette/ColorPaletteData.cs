using Engine.Storage;
using Tessaloom.SerializableDictionaries.V1;

namespace Tessaloom.ColorPalette;

/// <summary>A colour and the name that people know it by. Links go by its identifier instead.</summary>
public struct ColorData(string name, Color color)
{
    public string m_Name = name;
    public Color m_Color = color;
}

/// <summary>Colours by identifier.</summary>
public sealed class StringColorDataDictionary : SerializableDictionary<string, ColorData>;

/// <summary>One look: a colour for every identifier of the manager's table.</summary>
public sealed class ColorPaletteData : DataAsset
{
    public StringColorDataDictionary m_SavedColors = StringColorDataDictionary.New<StringColorDataDictionary>();
    public bool m_DataSaved = true;

    /// <summary>Where an authoring tool writes the asset out. A running game has nowhere to write it.</summary>
    public void SaveData()
    {
    }
}
