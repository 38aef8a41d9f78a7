using Engine.Storage;
using Tessaloom.Core.Singletons;
using Tessaloom.CSV;

namespace Tessaloom.Leaderboard;

/// <summary>Names the invented players, from the first column of a table with a header and at least one line.</summary>
public sealed class PseudonymGenerator : SingletonBehaviour<PseudonymGenerator>
{
    private const int CSV_INDEX_Y = 0;
    private const int HEADER_LINES = 1;

    public TextAsset m_PseudonymCSV = null!;
    public CSVFileWithLineAndColumnHeaders m_ParsedCSV = null!;

    /// <summary>The names come round again after the last.</summary>
    public string GetPseudonym(int id) =>
        m_ParsedCSV[HEADER_LINES + id % m_ParsedCSV.LineCount, CSV_INDEX_Y].StringValue;

    protected override void OnCreate() =>
        m_ParsedCSV ??= CSVParser.ParseCSVFileWithLineAndColumnHeaders(m_PseudonymCSV);
}
