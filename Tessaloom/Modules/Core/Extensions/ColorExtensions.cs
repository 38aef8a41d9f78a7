/*
 * Builds each result with a with expression, so the colour passed in stays as it was and the
 * caller must use the returned value.
 */
namespace Tessaloom.Core;

/// <summary>Copies of a colour with one channel replaced.</summary>
public static class ColorExtensions
{
    public static Color SetR(this Color color, float r) => color with { R = r };

    public static Color SetG(this Color color, float g) => color with { G = g };

    public static Color SetB(this Color color, float b) => color with { B = b };

    public static Color SetA(this Color color, float a) => color with { A = a };

    public static Color SetAlpha(this Color color, float a) => color.SetA(a);
}
