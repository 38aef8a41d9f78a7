/*
 * Checks how marked-up text becomes a list of symbols, each with its code, style and place in the
 * source. Parse collects the list, and Shown turns it back into a string in which style can be
 * seen, so that most cases compare two strings.
 */
using Engine.UI;

namespace Tests.EngineTests.UI;

public class MarkupTests
{
    /// <summary>
    /// Bold is counted in depth, so an inner closing tag leaves the outer one in force, and a tag
    /// left open runs to the end. A lone "&lt;" is text and does not swallow the tag after it.
    /// </summary>
    [Theory]
    [InlineData("a<b>bc</b>d", "aBCd")]
    [InlineData("<b>a<b>b</b>c</b>d", "ABCd")]
    [InlineData("a<b>left open", "aLEFT OPEN")]
    [InlineData("+5<sprite=0>", "+5[0]")]
    [InlineData("<sprite index=1> 500", "[1] 500")]
    [InlineData("1 < 2 <b>x</b>", "1 < 2 X")]
    [InlineData("a\r\nb", "a\nb")]
    public void TagsStyleTheTextAndDoNotShow(string text, string shown) => Assert.Equal(shown, Shown(text));

    /// <summary>
    /// A tag that can't be read stays in the text whole, and so does a closing tag with nothing to
    /// close. A sprite number must exist, and one too long for an int must not throw.
    /// </summary>
    [Theory]
    [InlineData("<b")]
    [InlineData("<>")]
    [InlineData("</b>")]
    [InlineData("</color>")]
    [InlineData("<blink>x")]
    [InlineData("<color=#12345>x")]
    [InlineData("<color=#>x")]
    [InlineData("<color=plaid>x")]
    [InlineData("<sprite=>")]
    [InlineData("<sprite=-1>")]
    [InlineData("<sprite=99>")]
    [InlineData("<sprite=99999999999>")]
    public void ABrokenTagIsPlainText(string text) => Assert.Equal(text, Shown(text));

    [Fact]
    public void ColoursNest()
    {
        var symbols = Parse("a<color=#F80>b<color=\"#01020304\">c</color>d</color>e<color=red>f<color=#102030>g");

        // In the short form each digit is doubled: F80 is FF8800, or 255, 136, 0. Null stands for
        // text outside any colour tag.
        Color32 orange = new(255, 136, 0);
        Color32?[] expected = [null, orange, new(1, 2, 3, 4), orange, null, Palette.Red, new(16, 32, 48)];
        Assert.Equal(expected, symbols.Select(symbol => symbol.Color));
    }

    /// <summary>
    /// Source counts UTF-16 units: the pair takes 0 and 1, the lone half is at 2 and x at 3.
    /// </summary>
    [Fact]
    public void ASurrogatePairIsOneCharacterAndHalfOfOneIsReplaced() =>
        Assert.Equal([(0x1F600, 0), (0xFFFD, 2), ('x', 3)], Parse("😀\uD83Dx").Select(s => (s.Code, s.Source)));

    private static List<Symbol> Parse(string text)
    {
        var symbols = new List<Symbol>();
        Markup.Parse(text, symbols);
        return symbols;
    }

    /// <summary>Bold in capitals, and sprites in brackets.</summary>
    private static string Shown(string text) => string.Concat(Parse(text).Select(symbol =>
        symbol.IsSprite
            ? $"[{symbol.Code}]"
            : $"{(symbol.Bold ? char.ToUpperInvariant((char)symbol.Code) : (char)symbol.Code)}"));
}
