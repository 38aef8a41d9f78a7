namespace Tessaloom.MarchingSquares;

/// <summary>An add-on of a <see cref="MarchingSquaresGrid"/>. It must be on the grid's object from the start.</summary>
public abstract class MarchingSquaresComponent : Component
{
    protected MarchingSquaresGrid m_Grid = null!;
    protected Vector2Int m_MapDimensions;

    /// <summary>Binds it to its grid.</summary>
    public void _Initialize(MarchingSquaresGrid grid)
    {
        (m_Grid, m_MapDimensions) = (grid, grid.MapDimensions);
        Initialize();
    }

    public abstract void Initialize();

    /// <summary>Called at every update of the grid, before its chunks are rebuilt.</summary>
    public abstract void UpdateGrid();

    /// <summary>What it knows about a sample.</summary>
    public abstract string GetDebugString(int x, int y);
}
