using Engine.Rendering;
using Tessaloom.Voxels;

namespace Tessaloom.MarchingCubes;

/// <summary>
/// A box of matter, centred on its object, that spheres can be dug out of and added to. Edits only mark the chunks that
/// they touch; <see cref="UpdateGrid"/> rebuilds those, once however many edits there were.
/// </summary>
public partial class MarchingCubesGrid : Component
{
    public const float DEFAULT_VALUE = 2;

    private const float SOFT_OUTSIDE_VALUE = 0.45f;

    public bool m_AutoInitialize;
    public GridMode m_GridMode = GridMode.Full;
    public Vector3 m_WorldSize = Vector3.One;

    /// <summary>Samples to a unit of length.</summary>
    public int m_Resolution = 10;

    /// <summary>Cells along each side of a chunk.</summary>
    public int m_MaxChunkSize = 5;

    /// <summary>Any value above 0 bevels the edges of the box.</summary>
    public float m_RoundedRectangleRadius;

    public Material? m_Material;

    private readonly HashSet<MarchingCubesGridChunk> m_DirtyChunks = [];
    private Vector3Int m_MapDimensions;
    private float[] m_VertexMap = [];
    private MarchingCubesGridChunk[,,] m_Chunks = { };
    private Vector3Int m_ChunkArraySize;

    /// <summary>What every sample holds at the start, and again after <see cref="Reset"/>.</summary>
    public enum GridMode
    {
        Full,
        Empty,
    }

    /// <summary>The faces of the grid that a chunk lies on; M is the low side of an axis.</summary>
    [Flags]
    public enum BorderCase
    {
        MX = 1,
        X = 2,
        MY = 4,
        Y = 8,
        MZ = 16,
        Z = 32,
    }

    public Vector3 WorldSize => m_WorldSize;

    public Material? Material => m_Material;

    /// <summary>The number of samples along each axis.</summary>
    public Vector3Int MapDimensions => m_MapDimensions;

    private bool HasSoftBorder => m_RoundedRectangleRadius > 0;

    public static int GetVertexValue(float f) => Lattice.MatterIn(f);

    /// <summary>Makes the samples and the chunks. Call it once, unless <see cref="m_AutoInitialize"/> does.</summary>
    public void Initialize()
    {
        var map = m_MapDimensions = new(Samples(m_WorldSize.X), Samples(m_WorldSize.Y), Samples(m_WorldSize.Z));
        var chunks = m_ChunkArraySize = new(Chunks(map.X), Chunks(map.Y), Chunks(map.Z));
        m_VertexMap = new float[map.X * map.Y * map.Z];
        m_Chunks = new MarchingCubesGridChunk[chunks.X, chunks.Y, chunks.Z];
        foreach (var index in new Block(default, chunks))
        {
            var offset = index * m_MaxChunkSize;
            var size = new Vector3Int(Size(offset.X, map.X), Size(offset.Y, map.Y), Size(offset.Z, map.Z));
            m_Chunks[index.X, index.Y, index.Z] =
                InstantiateChunk(offset, size, 1f / m_Resolution, ComputeBorderCase(index, chunks, 1));
        }

        // A soft border stands outside the outermost samples; this draws it back towards the box.
        if (HasSoftBorder)
            Transform.LocalScale *= 1 - 1f / m_Resolution;
        Reset();

        int Samples(float length) => Lattice.SampleCount(length, m_Resolution);
        int Chunks(int samples) => Lattice.ChunkCount(samples, m_MaxChunkSize);
        int Size(int offset, int samples) => Lattice.ChunkSize(offset, samples, m_MaxChunkSize);
    }

    /// <summary>Undoes every edit and rebuilds all the chunks.</summary>
    public void Reset()
    {
        Array.Fill(m_VertexMap, GetDefaultValue());
        RefreshAllChunks();
        UpdateGrid();
    }

    /// <summary>Rebuilds the chunks that have been marked since the last call.</summary>
    public void UpdateGrid()
    {
        foreach (var chunk in m_DirtyChunks)
            chunk.UpdateMesh();
        m_DirtyChunks.Clear();
    }

    /// <summary>Marks every chunk for the next <see cref="UpdateGrid"/>.</summary>
    public void RefreshAllChunks() => m_DirtyChunks.UnionWith(m_Chunks.Cast<MarchingCubesGridChunk>());

    /// <summary>Releases the meshes and destroys the grid's object.</summary>
    public void Unload()
    {
        foreach (var chunk in m_Chunks)
            chunk.Unload();
        SceneObject.Destroy();
    }

    /// <summary>A sample, or beyond the lattice the value that closes the surface there.</summary>
    public float GetVertex(int x, int y, int z) =>
        (uint)x < m_MapDimensions.X && (uint)y < m_MapDimensions.Y && (uint)z < m_MapDimensions.Z
            ? m_VertexMap[IndexOf(x, y, z)]
            : GetOutsideValue();

    /// <summary>1 where there is matter, otherwise 0.</summary>
    public float GetVertexValue(int x, int y, int z) => GetVertexValue(GetVertex(x, y, z));

    /// <summary>The mean middle, in the world, of the chunks that show anything; not a number when none does.</summary>
    public Vector3 GetCenter() => Lattice.CenterOfChunks(Transform);

    internal static BorderCase ComputeBorderCase(Vector3Int index, Vector3Int size, int offset) => (BorderCase)(
        ComputeBorderCase(index.X, size.X, offset)
        | ComputeBorderCase(index.Y, size.Y, offset) << 2
        | ComputeBorderCase(index.Z, size.Z, offset) << 4);

    protected override void OnCreate()
    {
        if (m_AutoInitialize)
            Initialize();
    }

    private static int ComputeBorderCase(int index, int size, int offset) =>
        (index == 0 ? 1 : 0) | (index == size - offset ? 2 : 0);

    private int IndexOf(int x, int y, int z) => x + m_MapDimensions.X * (y + m_MapDimensions.Y * z);

    private float GetDefaultValue() => m_GridMode switch
    {
        GridMode.Full => DEFAULT_VALUE,
        GridMode.Empty => 0,
        _ => throw new Exception("[Marching Cubes] Unexpected Grid Mode"),
    };

    /// <summary>Against the lowest number, the surface lies right on the outermost samples.</summary>
    private float GetOutsideValue() => HasSoftBorder ? SOFT_OUTSIDE_VALUE : float.MinValue;

    private MarchingCubesGridChunk InstantiateChunk(
        Vector3Int offset, Vector3Int size, float resolutionStep, BorderCase borderCase)
    {
        var chunk = new SceneObject("Chunk").Spawn(Transform).Add(new MarchingCubesGridChunk());
        chunk.Initialize(offset, size, resolutionStep, borderCase, this);
        return chunk;
    }
}
