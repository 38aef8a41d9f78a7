using Tessaloom.Cheats;

namespace Tessaloom.ColorPalette;

/// <summary>What the cheat menu can do to the colours.</summary>
public static class ColorPaletteCheats
{
    /// <summary>The resource folder whose palettes the cheat menu offers.</summary>
    public const string FOLDER = "ColorPalette";

    [DropdownCheat("Select Color Palette", typeof(ColorPaletteData), FOLDER)]
    public static void ChangeColorPalette(ColorPaletteData data)
    {
        if (ColorPaletteManager.IsCreated(search: true))
        {
            ColorPaletteManager.Instance.LoadColorPalette(data);
            return;
        }

        Debug.LogWarning(
            "[Color Palette] Trying to use Color Palette but no Color Palette Manager is present in the scene");
    }
}
