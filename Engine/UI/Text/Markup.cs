using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>A character or an inline sprite, with the style that the tags around it give it.</summary>
/// <param name="Code">The code point, or the number of the sprite.</param>
/// <param name="Source">Where it starts in the text.</param>
public readonly record struct Symbol(int Code, int Source, bool IsSprite, bool Bold, Color32? Color);

/// <summary>
/// Reads the tags <c>b</c>, <c>color=#RRGGBB</c> (also #RGB, #RRGGBBAA or a name) and <c>sprite=N</c> (also
/// <c>sprite index=N</c>). A tag that is left open holds to the end; a broken one is plain text.
/// </summary>
public static class Markup
{
    private const int MAX_COLOR_DEPTH = 16;

    /// <summary>Replaces the contents of <paramref name="symbols"/> with what the text shows.</summary>
    public static void Parse(ReadOnlySpan<char> text, List<Symbol> symbols, bool readTags = true)
    {
        symbols.Clear();
        var style = new Style(stackalloc Color32[MAX_COLOR_DEPTH]);
        for (int at = 0, length; at < text.Length; at += length)
        {
            if (readTags && text[at] == '<' && (length = text[at..].IndexOf('>') + 1) > 0)
            {
                var tag = text.Slice(at + 1, length - 2);
                if (style.Apply(tag))
                    continue;

                if (TryReadSprite(tag, out int sprite))
                {
                    symbols.Add(new(sprite, at, IsSprite: true, Bold: false, Color: null));
                    continue;
                }
            }

            Rune.DecodeFromUtf16(text[at..], out var character, out length);
            if (character.Value != '\r')
                symbols.Add(new(character.Value, at, IsSprite: false, style.Bold, style.Color));
        }
    }

    private static bool TryReadSprite(ReadOnlySpan<char> tag, out int sprite)
    {
        sprite = 0;
        return (TryReadValue(tag, "sprite=", out var value) || TryReadValue(tag, "sprite index=", out value))
            && int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out sprite)
            && sprite < InlineSprites.All.Count;
    }

    private static bool TryReadValue(ReadOnlySpan<char> tag, string prefix, out ReadOnlySpan<char> value)
    {
        bool matches = tag.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);
        value = matches ? tag[prefix.Length..].Trim('"') : default;
        return matches;
    }

    private static Color32? ReadColor(ReadOnlySpan<char> value)
    {
        if (value is not ['#', .. var digits])
            return NamedColor(value);
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return null;

        return digits.Length switch
        {
            3 => new((byte)((bits >> 8) * 17), (byte)((bits >> 4 & 15) * 17), (byte)((bits & 15) * 17)),
            6 => new((byte)(bits >> 16), (byte)(bits >> 8), (byte)bits),
            8 => new((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits),
            _ => null,
        };
    }

    private static Color32? NamedColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Palette.White,
        "black" => Palette.Ink,
        "grey" => Palette.Grey,
        "red" => Palette.Red,
        "orange" => Palette.Orange,
        "yellow" => Palette.Yellow,
        "green" => Palette.Green,
        "blue" => Palette.Blue,
        "purple" => Palette.Purple,
        _ => default(Color32?),
    };

    /// <summary>The tags that are open.</summary>
    private ref struct Style(Span<Color32> colors)
    {
        private readonly Span<Color32> m_Colors = colors;
        private int m_ColorDepth;
        private int m_BoldDepth;

        public readonly bool Bold => m_BoldDepth > 0;

        public readonly Color32? Color => m_ColorDepth > 0 ? m_Colors[m_ColorDepth - 1] : null;

        /// <returns>Whether the tag opens a style, or closes one that is open.</returns>
        public bool Apply(scoped ReadOnlySpan<char> tag)
        {
            if (tag is "b" or "B")
                m_BoldDepth++;
            else if (tag is "/b" or "/B" && m_BoldDepth > 0)
                m_BoldDepth--;
            else if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase) && m_ColorDepth > 0)
                m_ColorDepth--;
            else if (m_ColorDepth < m_Colors.Length && TryReadValue(tag, "color=", out var value)
                && ReadColor(value) is { } color)
                m_Colors[m_ColorDepth++] = color;
            else
                return false;
            return true;
        }
    }
}
