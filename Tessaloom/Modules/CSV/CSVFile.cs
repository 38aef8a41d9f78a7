namespace Tessaloom.CSV;

/// <summary>A table whose lines all have the same number of cells.</summary>
public class CSVFile(List<CSVEntry[]> rawValues)
{
    protected readonly List<CSVEntry[]> m_RawValues = rawValues;

    public virtual int LineCount => m_RawValues.Count;

    public virtual int ColumnCount => m_RawValues is [var first, ..] ? first.Length : 0;

    /// <summary>A cell by its place in the whole table, counting any headers.</summary>
    public CSVEntry this[int lineIndex, int columnIndex] => m_RawValues[lineIndex][columnIndex];

    private protected List<string> FirstColumn(int from) =>
        [.. m_RawValues.Skip(from).Select(line => line[0].StringValue)];

    private protected List<string> FirstLine(int from) =>
        [.. m_RawValues[0].Skip(from).Select(cell => cell.StringValue)];
}
