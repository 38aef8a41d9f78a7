/*
 * Checks how text is broken into lines, kerned, fitted to a box, painted and rewritten. Block
 * measures a string in the heavy font with no label round it, and Fitted builds a label that may
 * shrink from size 80. Widths from Block are for a font size of 1, so a scenario multiplies them
 * by a size to get a box that the text just fills at that size.
 */
using Engine.UI;

namespace Tests.EngineTests.UI;

// Scenarios throughout, since the fonts and the atlas are shared by a whole process.
public class LabelTests
{
    [Scenario]
    public void LinesBreakWhereAReaderExpects()
    {
        (string Text, string AsWideAs, string Lines)[] cases =
        [
            ("one two three", "one two", "one two|three"),
            ("one   two", "one", "one|two"),
            ("one\n\ntwo\n", "one two", "one||two|"),
            ("", "one", ""),
            ("well-known", "knowns", "well-|known"),
            ("won -50", "won -5", "won|-50"),
            ("0000000", "000", "000|000|0"),
            ("WW", "i", "W|W"),
            ("on 10\u00A0km", "on 10 k", "on|10\u00A0km"),
            ("tu as gagné !", "tu as gagné", "tu as|gagné !"),
            ("dit « oui »", "dit « ou", "dit|« oui »"),
        ];
        foreach (var (text, asWideAs, lines) in cases)
        {
            var block = Block(text);
            // The limit is the width of another text, so no case needs a figure: "one two three"
            // in the room of "one two" breaks before "three". In the room of an "i", "WW" still
            // gets one letter on each line.
            block.Break(Block(asWideAs).Width);
            // A line is a range of the text that leaves out the spaces or line feed it broke at,
            // so "one   two" gives "one|two".
            Assert.Equal(lines, string.Join('|', block.Lines.ToArray().Select(line => text[line.Start..line.End])));
        }
    }

    [Scenario]
    public void LettersThatLeanTogetherAreKerned()
    {
        Assert.All(["AV", "AY", "To", "LT", "P."], pair => Assert.InRange(Kerning(pair), -0.25f, -0.02f));
        Assert.All(["HH", "11", "70"], pair => Assert.Equal(0, Kerning(pair), 1e-5f));

        // The width of the pair less that of each letter alone: below zero when the two are drawn
        // together.
        static float Kerning(string pair) => Block(pair).Width - Block(pair[..1]).Width - Block(pair[1..]).Width;
    }

    [Scenario]
    public void FittingShrinksOnlyAsFarAsItMust()
    {
        float ems = Block("Récompense").Width;

        // At size 80 the word needs 80 of the 100 widths and stays as it is. Room for 50 brings it
        // to 50, a height of 40 to 40, and no room at all stops at 16.
        Assert.Equal(80, Fitted("Récompense", ems * 100, 200).ShownFontSize);
        Assert.Equal(50, Fitted("Récompense", ems * 50, 200).ShownFontSize, 0.01f);
        Assert.Equal(40, Fitted("Récompense", 2000, 40).ShownFontSize, 0.01f);
        Assert.Equal(16, Fitted("Récompense", 0, 0).ShownFontSize);

        // Each word fills a line of its own at size 50; on a single line both would have to go
        // below 25.
        var wrapped = Fitted("Récompense Récompense", ems * 50, 400);
        wrapped.Wrap = true;
        Assert.InRange(wrapped.ShownFontSize, 49.5f, 50.01f);
        Assert.Equal(2, wrapped.LineCount);

        wrapped.RectTransform.Size = new(2000, 400);
        Assert.Equal((80, 1), (wrapped.ShownFontSize, wrapped.LineCount));
    }

    [Scenario]
    public void AParagraphGrowsWithItsTextAndNothingIsPaintedToMeasureIt()
    {
        var paragraph = Ui.Paragraph("one", 40).Sized(200, 0).Part(out Label label);
        using var stage = Stage.With(Ui.Screen("Screen", paragraph));
        stage.Step();
        float line = label.RectTransform.Size.Y;

        label.Text = "several further phrases <sprite=0>";
        stage.Step();

        Assert.Equal(3 * line, label.RectTransform.Size.Y, 0.01f);
        // Version 0 shows that laying out the text, sprite included, painted nothing into the
        // texture.
        Assert.Equal(0, label.Texture.Version);
    }

    [Scenario]
    public void TheFieldOfALetterHasItsShape()
    {
        var label = Fitted("O", 200, 200);
        var (low, high) = (label.Mesh.Vertices[0].Uv, label.Mesh.Vertices[2].Uv);

        // Fifty samples along the middle row, both edges included. An O must read as margin,
        // stroke, hole, stroke, margin.
        var across = Enumerable.Range(0, 50)
            .Select(i =>
                label.Texture.Sample(Vector2.Lerp(low, high, new Vector2(i / 49f, 0.5f))).A > 0.5f ? '#' : '.');

        Assert.Matches(@"^\.{7,12}#{6,11}\.{10,18}#{6,11}\.{7,12}$", string.Concat(across));
    }

    [Scenario]
    public void BothWeightsHaveTheMarksOfFrench()
    {
        foreach (var font in new[] { Font.Heavy, Font.Regular })
        {
            // A private-use character stands for one the font lacks, so a mark with the same place
            // in the texture would be missing too.
            var missing = FirstUv("\uE123", font);
            Assert.All("àâçéèêëîïôùûüÿœæÀÇÉÈŒ«»’“”…–—€×•©", mark => Assert.NotEqual(missing, FirstUv($"{mark}", font)));
            Assert.Null(FirstUv("\u202F\u00A0\t ", font));
        }

        static Vector2? FirstUv(string text, Font font) =>
            Ui.Element("Text", 100, 100, new Label(text) { Font = font }).Get<Label>().Mesh.Vertices is [var first, ..]
                ? first.Uv
                : null;
    }

    [Scenario]
    public void ShowingAChangingNumberAllocatesNothing()
    {
        var label = Ui.Label("").Get<Label>();
        // Longer than any number in the loop and holding all ten digits, so that buffers have
        // grown and glyphs are painted before the counting starts.
        label.SetNumber(1234567890, prefix: "+", suffix: "<sprite=0>");
        _ = label.Mesh;

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i <= 500; i++)
        {
            label.SetNumber(i, prefix: "+", suffix: "<sprite=0>");
            _ = label.Mesh;
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal("+500<sprite=0>", label.Text);
    }

    private static TextBlock Block(string text)
    {
        var block = new TextBlock();
        block.Measure(text, Font.Heavy);
        block.Break();
        return block;
    }

    private static Label Fitted(string text, float width, float height) =>
        Ui.Element("Text", width, height, new Label(text) { FontSize = 80, Fit = true }).Get<Label>();
}
