namespace Tessaloom.CSV;

/// <summary>A table whose first line names its columns.</summary>
public class CSVFileWithColumnHeaders(List<CSVEntry[]> rawValues, List<Dictionary<string, CSVEntry>> values)
    : CSVFile(rawValues)
{
    private readonly List<Dictionary<string, CSVEntry>> m_Values = values;

    public override int LineCount => base.LineCount - 1;

    /// <param name="lineIndex">0 is the line after the names.</param>
    public CSVEntry this[int lineIndex, string columnName] => m_Values[lineIndex][columnName];

    public CSVEntry[] GetColumn(string columnName) => [.. m_Values.Select(line => line[columnName])];

    public List<string> GetColumnHeaders() => FirstLine(from: 0);
}
