namespace Tessaloom.CSV;

/// <summary>A table whose first line names its columns and whose first column names its lines.</summary>
public class CSVFileWithLineAndColumnHeaders(
    List<CSVEntry[]> rawValues,
    Dictionary<string, Dictionary<string, CSVEntry>> values) : CSVFile(rawValues)
{
    private readonly Dictionary<string, Dictionary<string, CSVEntry>> m_Values = values;

    public override int LineCount => base.LineCount - 1;

    public override int ColumnCount => base.ColumnCount - 1;

    public CSVEntry this[string lineName, string columnName] => m_Values[lineName][columnName];

    /// <summary>The cell, or none when the table lacks the line or the column.</summary>
    public CSVEntry? Find(string lineName, string columnName) =>
        m_Values.GetValueOrDefault(lineName)?.GetValueOrDefault(columnName);

    public List<string> GetLineHeaders() => FirstColumn(from: 1);

    public List<string> GetColumnHeaders() => FirstLine(from: 1);
}
