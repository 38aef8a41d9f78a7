using Engine.Rendering;
using Tessaloom.Voxels;

namespace Tessaloom.MarchingSquares;

/// <summary>
/// A sheet of matter in its object's x-y plane that discs and rectangles can be dug out of. Digs only mark the chunks
/// that they touch; <see cref="UpdateGrid"/> rebuilds those, once however many digs there were.
/// </summary>
public partial class MarchingSquaresGrid : Component
{
    public const float DEFAULT_VALUE = 2;

    public Vector2 m_WorldSize = Vector2.One;

    /// <summary>Samples to a unit of length.</summary>
    public int m_Resolution = 10;

    /// <summary>Cells along each side of a chunk.</summary>
    public int m_MaxChunkSize = 5;

    /// <summary>The radius of the sheet's corners.</summary>
    public float m_RoundedRectangleRadius;

    public Material? m_Material;
    public bool m_AddCollider = true;

    private readonly HashSet<MarchingSquaresGridChunk> m_DirtyChunks = [];
    private Vector2Int m_MapDimensions;
    private float[] m_VertexMap = [];
    private MarchingSquaresGridChunk[,] m_Chunks = { };
    private Vector2Int m_ChunkArraySize;
    private MarchingSquaresComponent[] m_Components = [];
    private float m_TotalValue;

    public Vector2 WorldSize => m_WorldSize;

    public Material? Material => m_Material;

    public bool AddCollider => m_AddCollider;

    /// <summary>The number of samples along each axis.</summary>
    public Vector2Int MapDimensions => m_MapDimensions;

    /// <summary>The sum of the samples, which tells how much is left.</summary>
    public float TotalValue => m_TotalValue;

    public static int GetVertexValue(float f) => Lattice.MatterIn(f);

    /// <summary>Makes the samples and the chunks, and binds the add-ons on its object. Creation calls it.</summary>
    public void Initialize()
    {
        var map = m_MapDimensions = new(Samples(m_WorldSize.X), Samples(m_WorldSize.Y));
        m_ChunkArraySize = new(Lattice.ChunkCount(map.X, m_MaxChunkSize), Lattice.ChunkCount(map.Y, m_MaxChunkSize));
        m_VertexMap = new float[map.X * map.Y];
        m_Chunks = new MarchingSquaresGridChunk[m_ChunkArraySize.X, m_ChunkArraySize.Y];
        for (int y = 0; y < m_ChunkArraySize.Y; y++)
        {
            for (int x = 0; x < m_ChunkArraySize.X; x++)
            {
                var offset = new Vector2Int(x, y) * m_MaxChunkSize;
                var size = new Vector2Int(Size(offset.X, map.X), Size(offset.Y, map.Y));
                m_Chunks[x, y] = InstantiateChunk(offset, size, 1f / m_Resolution);
            }
        }

        m_Components = [.. FindAll<MarchingSquaresComponent>()];
        foreach (var component in m_Components)
            component._Initialize(this);
        Reset();

        int Samples(float length) => Lattice.SampleCount(length, m_Resolution);
        int Size(int offset, int samples) => Lattice.ChunkSize(offset, samples, m_MaxChunkSize);
    }

    /// <summary>Undoes every dig and rebuilds all the chunks.</summary>
    public void Reset()
    {
        m_TotalValue = 0;
        for (int y = 0; y < m_MapDimensions.Y; y++)
        {
            for (int x = 0; x < m_MapDimensions.X; x++)
                m_TotalValue += Sample(x, y) = UntouchedValue(new Vector2(x, y) / m_Resolution - m_WorldSize / 2);
        }

        RefreshAllChunks();
        UpdateGrid();
    }

    /// <summary>Updates the add-ons, and rebuilds the chunks that have been marked since the last call.</summary>
    public void UpdateGrid()
    {
        foreach (var component in m_Components)
            component.UpdateGrid();
        foreach (var chunk in m_DirtyChunks)
            chunk.UpdateMesh();
        m_DirtyChunks.Clear();
    }

    /// <summary>Marks every chunk for the next <see cref="UpdateGrid"/>.</summary>
    public void RefreshAllChunks() => m_DirtyChunks.UnionWith(m_Chunks.Cast<MarchingSquaresGridChunk>());

    /// <summary>Releases the meshes and destroys the grid's object.</summary>
    public void Unload()
    {
        foreach (var chunk in m_Chunks)
            chunk.Unload();
        SceneObject.Destroy();
    }

    /// <exception cref="ArgumentOutOfRangeException">The point lies off the lattice.</exception>
    public float GetVertex(int x, int y) => Sample(x, y);

    /// <summary>1 where there is matter, otherwise 0.</summary>
    public float GetVertexValue(int x, int y) => GetVertexValue(Sample(x, y));

    /// <summary>Writes a sample. It marks no chunk and leaves <see cref="TotalValue"/> as it is.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The point lies off the lattice.</exception>
    public void SetVertex(int x, int y, float val) => Sample(x, y) = val;

    /// <summary>The mean middle, in the world, of the chunks that show anything; not a number when none does.</summary>
    public Vector3 GetCenter() => Lattice.CenterOfChunks(Transform);

    protected override void OnCreate() => Initialize();

    /// <summary>Refuses a point off the lattice, which would otherwise reach a sample of another row.</summary>
    private ref float Sample(int x, int y) => ref m_VertexMap[Lattice.IndexOf(x, y, m_MapDimensions)];

    /// <summary>Full, except in the corners, where it falls through the iso level at their radius.</summary>
    private float UntouchedValue(Vector2 point)
    {
        float radius = m_RoundedRectangleRadius;
        var intoCorner = Vector2.Abs(point) - (m_WorldSize / 2 - new Vector2(radius));
        return radius * radius != 0 && intoCorner is { X: > 0, Y: > 0 }
            ? MathF.Min(radius * radius / intoCorner.LengthSquared(), DEFAULT_VALUE)
            : DEFAULT_VALUE;
    }

    private MarchingSquaresGridChunk InstantiateChunk(Vector2Int offset, Vector2Int size, float resolutionStep)
    {
        var chunk = new SceneObject("Chunk").Spawn(Transform).Add(new MarchingSquaresGridChunk());
        chunk.Initialize(offset, size, resolutionStep, this);
        return chunk;
    }
}
