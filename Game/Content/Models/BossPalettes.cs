using Engine.Storage;
using Tessaloom.ColorPalette;

namespace brinkwell.VNT.Content;

/// <summary>
/// Other skins for the row of bosses, for whoever tunes the look in a development build: the cheat menu loads them.
/// The first is the row as it was designed.
/// </summary>
public static class BossPalettes
{
    private static readonly (string Name, Func<Color, Color> Tint)[] Looks =
    [
        ("Toy box", skin => skin),
        ("Sweets", skin => Palette.Glow(skin, 0.6f)),
        ("Dusk", skin => Palette.Shade(skin, 0.6f)),
    ];

    /// <summary>The palettes by name. The cheat menu lists them in the order of their names.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Looks.Select(look => look.Name)];

    /// <summary>The colour that a palette gives a boss.</summary>
    public static Color Skin(string palette, int boss) =>
        Looks.Single(look => look.Name == palette).Tint(Bosses.Skins[boss]);

    /// <summary>
    /// A manager that recolours the bosses' materials, with the palettes put where the cheat finds them.
    /// </summary>
    public static SceneObject Build()
    {
        var manager = new ColorPaletteManager();
        var links = manager.m_ColorPaletteBaseVariables;
        string[] ids = [.. Bosses.Names.Select((name, boss) => manager.AddNewColor(name, Bosses.Skins[boss]))];
        for (int boss = 0; boss < ids.Length; boss++)
            links.Link(Bosses.Materials[boss], ids[boss]);

        foreach (var (name, tint) in Looks)
        {
            var palette = new ColorPaletteData();
            manager.InitializeNewData(palette);
            for (int boss = 0; boss < ids.Length; boss++)
                palette.m_SavedColors[ids[boss]] = new(Bosses.Names[boss], tint(Bosses.Skins[boss]));
            Assets.Register($"{ColorPaletteCheats.FOLDER}/{name}", palette);
        }

        return new SceneObject("Palettes", manager);
    }
}
