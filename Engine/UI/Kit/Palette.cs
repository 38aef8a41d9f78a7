namespace Engine.UI;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>Outlines, drops, and text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x251A4D);

    /// <summary>Dark panels and counters.</summary>
    public static readonly Color Night = Color.Hex(0x43368F);

    /// <summary>Lesser text on paper, and buttons that should not draw the eye.</summary>
    public static readonly Color Slate = Color.Hex(0x726CA8);

    /// <summary>What is switched off or out of reach.</summary>
    public static readonly Color Grey = Color.Hex(0xB0B0CC);

    /// <summary>Wells and rows on paper.</summary>
    public static readonly Color Mist = Color.Hex(0xE4E0F7);

    /// <summary>Light panels.</summary>
    public static readonly Color Paper = Color.Hex(0xFBF9FF);

    public static readonly Color White = Color.White;

    /// <summary>Go on, accept, buy.</summary>
    public static readonly Color Green = Color.Hex(0x58D338);

    public static readonly Color Teal = Color.Hex(0x1FD1C1);
    public static readonly Color Blue = Color.Hex(0x31A8FF);
    public static readonly Color Purple = Color.Hex(0x9D62FF);
    public static readonly Color Pink = Color.Hex(0xFF6BBA);

    /// <summary>Close, refuse, danger.</summary>
    public static readonly Color Red = Color.Hex(0xFF5062);

    /// <summary>Offers and videos.</summary>
    public static readonly Color Orange = Color.Hex(0xFF9426);

    /// <summary>Coins and prizes.</summary>
    public static readonly Color Yellow = Color.Hex(0xFFCE2B);

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Color Scrim = Color.Hex(0x160F33, 0.74f);

    /// <summary>A colour in shadow: darker and richer, where mixing in black would turn it muddy.</summary>
    public static Color Shade(Color color, float amount = 0.5f)
    {
        var rich = color * color * new Color(0.72f, 0.66f, 0.78f) + Ink * 0.2f;
        return Color.Mix(color, rich with { A = color.A }, amount * 1.4f);
    }

    /// <summary>A colour in the light: brighter and a little warmer, without turning chalky.</summary>
    public static Color Glow(Color color, float amount = 0.5f)
    {
        var rest = Color.White - color;
        var lit = Color.White - rest * rest * new Color(0.7f, 0.6f, 0.9f);
        return Color.Mix(color, lit with { A = color.A }, amount * 1.4f);
    }
}
