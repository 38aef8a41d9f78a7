namespace Tessaloom.MarchingSquares;

public partial class MarchingSquaresLabeling
{
    /// <summary>The samples of one region, in the order in which they were labelled.</summary>
    public class LabelData(MarchingSquaresGrid grid, int label)
    {
        private readonly List<Vector2Int> m_Vertices = [];
        private Vector2 m_Min = new(float.MaxValue);
        private Vector2 m_Max = new(float.MinValue);

        public int Label => label;

        public int Count => m_Vertices.Count;

        public Vector2 this[int index] => m_Vertices[index];

        public void AddVertex(Vector2Int v)
        {
            (m_Min, m_Max) = (Vector2.Min(m_Min, v), Vector2.Max(m_Max, v));
            m_Vertices.Add(v);
        }

        public void Clear()
        {
            (m_Min, m_Max) = (new(float.MaxValue), new(float.MinValue));
            m_Vertices.Clear();
        }

        /// <summary>A box from one sample before the region, and one longer than it, within the lattice.</summary>
        public Rect GetRect()
        {
            var corner = Vector2.Max(m_Min - Vector2.One, Vector2.Zero);
            var size = Vector2.Min(m_Max + new Vector2(2), grid.MapDimensions) - m_Min;
            return new(corner.X, corner.Y, size.X, size.Y);
        }
    }
}
