/*
 * Checks the four ways of reading semicolon-separated text, with or without headers, against a
 * small table, a set of faulty inputs and random text. Blank lines are skipped and each line is
 * trimmed as a whole, so spaces inside a line stay part of their cells. The random test works out
 * the lines and widths by itself and uses them to judge both the table and the kind of error.
 */
using CsCheck;
using Engine.Storage;
using Tessaloom.CSV;

namespace Tests.Framework.CSV;

public class CSVParserTests
{
    /// <summary>
    /// Holds blank lines, an empty last cell, a percentage and outer spaces. Trimming takes the
    /// space before "item" but not the one before "note", which is inside its line.
    /// </summary>
    private static readonly TextAsset Prices = new("\r\n item;price; note\r\n\r\nsword;12%;\r\nhand;3;FALSE \r\n");

    [Fact]
    public void CellsAreFoundByPlaceOrByHeader()
    {
        var plain = CSVParser.ParseCSVFile(Prices);
        var byLine = CSVParser.ParseCSVFileWithLineHeaders(Prices);
        var byColumn = CSVParser.ParseCSVFileWithColumnHeaders(Prices);
        var byBoth = CSVParser.ParseCSVFileWithLineAndColumnHeaders(Prices);

        Assert.Equal(
            [(3, 3), (3, 2), (2, 3), (2, 2)],
            ((CSVFile[])[plain, byLine, byColumn, byBoth]).Select(table => (table.LineCount, table.ColumnCount)));
        Assert.Equal(
            (0, 3, 0.12m), (plain[1, 2].IntValue, byLine["hand", 0].IntValue, byColumn[0, "price"].DecimalValue));
        Assert.False(byBoth["hand", " note"].BoolValue);
        Assert.Equal(["item", "sword", "hand"], byLine.GetLineHeaders());
        Assert.Equal(["item", "price", " note"], byColumn.GetColumnHeaders());
        Assert.Equal(byColumn.GetColumn("item").Select(cell => cell.StringValue), byBoth.GetLineHeaders());
        Assert.Equal(["price", " note"], byBoth.GetColumnHeaders());
        // With both kinds of header, the first column serves as line names and is no longer a
        // column to look up.
        Assert.Throws<KeyNotFoundException>(() => byBoth["hand", "item"]);
    }

    [Fact]
    public void FaultyTablesGiveTheirErrors()
    {
        // The number in the message counts the blank line too: the short line is the third with
        // text but the fourth in all.
        Assert.Equal(
            "Line 4 has an inconsistent number of arguments (expected 3 got 2)",
            Assert.Throws<FormatException>(() => CSVParser.ParseCSVFile(new TextAsset("a;b;c\n\nd;e;f\ng;h"))).Message);
        Assert.Throws<ArgumentException>(() => CSVParser.ParseCSVFileWithLineHeaders(new("a;1\na;2")));
        Assert.Throws<ArgumentOutOfRangeException>(() => CSVParser.ParseCSVFileWithColumnHeaders(new(" \n")));
        // A repeated line header is an error, but of two equal column headers the later one is
        // found.
        Assert.Equal(2, CSVParser.ParseCSVFileWithColumnHeaders(new("a;a\n1;2"))[0, "a"].IntValue);
        Assert.Null(CSVParser.ParseCSVFile("no such file.csv"));
    }

    [Fact]
    public void AnyTextGivesAWholeTableOrADocumentedError()
    {
        Func<TextAsset, CSVFile>[] parsers =
        [
            CSVParser.ParseCSVFile, CSVParser.ParseCSVFileWithLineHeaders,
            CSVParser.ParseCSVFileWithColumnHeaders, CSVParser.ParseCSVFileWithLineAndColumnHeaders,
        ];

        Gen.Select(Gen.OneOf(parsers), Gen.String[Gen.Char["ab;;\n\n\r \"\0"], 0, 16]).Sample((parse, text) =>
        {
            string[] lines = [.. text.Split('\n').Select(line => line.Trim()).Where(line => line != "")];
            int[] widths = [.. lines.Select(line => line.Count(';') + 1).Distinct()];
            CSVFile table = null!;
            switch (Record.Exception(() => table = parse(new(text))))
            {
                case null:
                    // Fails if the widths differ, so an uneven table cannot pass as a success; no
                    // lines at all give no columns.
                    var columns = Enumerable.Range(0, widths.SingleOrDefault());
                    // Indexed by two numbers, the table includes its header line and column, so
                    // the same rebuilding holds for all four parsers.
                    Assert.Equal(lines, lines.Select((_, y) => string.Join(';', columns.Select(x => table[y, x]))));
                    break;
                case FormatException:
                    Assert.True(widths.Length > 1);
                    break;
                // Derives from ArgumentException, so it has to be matched before the last case,
                // which demands that exact type.
                case ArgumentOutOfRangeException:
                    Assert.Empty(lines);
                    break;
                case var fault:
                    Assert.IsType<ArgumentException>(fault);
                    // Only lines that share a first cell, and so would share a header, may cause
                    // this error.
                    Assert.True(lines.DistinctBy(line => line.Split(';')[0]).Count() < lines.Length);
                    break;
            }
        }, iter: 10_000);
    }
}
