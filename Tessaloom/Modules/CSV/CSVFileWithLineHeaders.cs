namespace Tessaloom.CSV;

/// <summary>A table in which each line begins with its name.</summary>
public class CSVFileWithLineHeaders(List<CSVEntry[]> rawValues, Dictionary<string, CSVEntry[]> values)
    : CSVFile(rawValues)
{
    private readonly Dictionary<string, CSVEntry[]> m_Values = values;

    public override int ColumnCount => base.ColumnCount - 1;

    /// <param name="columnIndex">0 is the cell after the name.</param>
    public CSVEntry this[string lineName, int columnIndex] => m_Values[lineName][columnIndex];

    public List<string> GetLineHeaders() => FirstColumn(from: 0);
}
