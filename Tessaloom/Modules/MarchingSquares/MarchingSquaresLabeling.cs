using Tessaloom.Voxels;

namespace Tessaloom.MarchingSquares;

/// <summary>
/// Numbers the separate pieces of the sheet from 1 at every update, in the order in which a scan from the lower left
/// meets them. Samples that only touch diagonally are not joined, and those that are not matter have the label 0.
/// </summary>
public partial class MarchingSquaresLabeling : MarchingSquaresComponent
{
    /// <summary>The label of every sample before the first update.</summary>
    public const int DEFAULT_LABEL = -1;

    private static readonly Vector2Int[] FOUR_CONNECTIVITY = [new(0, 1), new(-1, 0), new(0, -1), new(1, 0)];

    private readonly Dictionary<int, LabelData> m_LabelDataDictionary = [];
    private readonly Queue<Vector2Int> m_Frontier = [];
    private int[] m_LabelMap = [];

    public override void Initialize()
    {
        m_LabelMap = new int[m_MapDimensions.X * m_MapDimensions.Y];
        ResetLabel();
    }

    public override void UpdateGrid() => AddLabel();

    /// <exception cref="ArgumentOutOfRangeException">The point lies off the lattice.</exception>
    public int GetLabel(int x, int y) => m_LabelMap[Lattice.IndexOf(x, y, m_MapDimensions)];

    public override string GetDebugString(int x, int y) => $"L{GetLabel(x, y)}\n";

    private void SetLabel(Vector2Int point, int label, bool addInDictionnary)
    {
        m_LabelMap[Lattice.IndexOf(point.X, point.Y, m_MapDimensions)] = label;
        if (!addInDictionnary)
            return;

        if (!m_LabelDataDictionary.TryGetValue(label, out var region))
            m_LabelDataDictionary[label] = region = new(m_Grid, label);
        region.AddVertex(point);
    }

    private void ResetLabel()
    {
        Array.Fill(m_LabelMap, DEFAULT_LABEL);
        foreach (var region in m_LabelDataDictionary.Values)
            region.Clear();
    }

    private void AddLabel()
    {
        ResetLabel();
        int label = 1;
        for (int y = 0; y < m_MapDimensions.Y; y++)
        {
            for (int x = 0; x < m_MapDimensions.X; x++)
            {
                if (m_Grid.GetVertexValue(x, y) == 0)
                    SetLabel(new(x, y), 0, addInDictionnary: false);
                else if (TryClaim(new(x, y), label))
                    ReviewNeighbours(label++);
            }
        }
    }

    /// <summary>Floods a region, breadth first, from the sample that was just claimed for it.</summary>
    private void ReviewNeighbours(int label)
    {
        while (m_Frontier.TryDequeue(out var point))
        {
            foreach (var step in FOUR_CONNECTIVITY)
                TryClaim(point + step, label);
        }
    }

    private bool TryClaim(Vector2Int point, int label)
    {
        var (x, y) = point;
        bool inLattice = (uint)x < m_MapDimensions.X && (uint)y < m_MapDimensions.Y;
        if (!inLattice || GetLabel(x, y) != DEFAULT_LABEL || m_Grid.GetVertexValue(x, y) == 0)
            return false;

        SetLabel(point, label, addInDictionnary: true);
        m_Frontier.Enqueue(point);
        return true;
    }
}
