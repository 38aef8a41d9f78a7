using Engine.Storage;

namespace Tessaloom.CSV;

/// <summary>
/// Reads lines of fields that are separated by semicolons. Blank lines are skipped, and there is no quoting. A line
/// with more or fewer fields than the first is a <see cref="FormatException"/>.
/// </summary>
public static class CSVParser
{
    private const string FIELD_SEPARATOR = ";";
    private const string LINE_ENDING = "\n";

    /// <summary>The table in a file, or null when there is no such file.</summary>
    public static CSVFile? ParseCSVFile(string path) =>
        File.Exists(path) ? new(ParseLines(File.ReadAllText(path))) : null;

    public static CSVFile ParseCSVFile(TextAsset asset) => new(ParseLines(asset.Text));

    /// <summary>Of two columns of one name, the later holds.</summary>
    public static CSVFileWithColumnHeaders ParseCSVFileWithColumnHeaders(TextAsset asset)
    {
        var lines = ParseHeadedLines(asset);
        return new(lines, [.. lines.Skip(1).Select(line => ByColumnName(lines[0], line, from: 0))]);
    }

    /// <exception cref="ArgumentException">Two lines have one name.</exception>
    public static CSVFileWithLineHeaders ParseCSVFileWithLineHeaders(TextAsset asset)
    {
        var lines = ParseHeadedLines(asset);
        return new(lines, lines.ToDictionary(NameOf, line => line[1..]));
    }

    /// <inheritdoc cref="ParseCSVFileWithLineHeaders"/>
    public static CSVFileWithLineAndColumnHeaders ParseCSVFileWithLineAndColumnHeaders(TextAsset asset)
    {
        var lines = ParseHeadedLines(asset);
        return new(lines, lines.Skip(1).ToDictionary(NameOf, line => ByColumnName(lines[0], line, from: 1)));
    }

    private static string NameOf(CSVEntry[] line) => line[0].StringValue;

    private static Dictionary<string, CSVEntry> ByColumnName(CSVEntry[] names, CSVEntry[] line, int from)
    {
        var cells = new Dictionary<string, CSVEntry>();
        for (int column = from; column < names.Length; column++)
            cells[names[column].StringValue] = line[column];
        return cells;
    }

    private static List<CSVEntry[]> ParseHeadedLines(TextAsset asset) => ParseLines(asset.Text) is [_, ..] lines
        ? lines
        : throw new ArgumentOutOfRangeException(nameof(asset), "A table with headers needs at least one line.");

    private static List<CSVEntry[]> ParseLines(string text)
    {
        var lines = new List<CSVEntry[]>();
        foreach (var (index, line) in text.Split(LINE_ENDING, StringSplitOptions.TrimEntries).Index())
        {
            if (line.Length == 0)
                continue;

            string[] fields = line.Split(FIELD_SEPARATOR);
            if (lines is [var first, ..] && fields.Length != first.Length)
            {
                throw new FormatException($"Line {index + 1} has an inconsistent number of arguments"
                    + $" (expected {first.Length} got {fields.Length})");
            }

            lines.Add(Array.ConvertAll(fields, field => new CSVEntry(field)));
        }

        return lines;
    }
}
