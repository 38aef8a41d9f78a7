using System.Runtime.InteropServices;
using Engine.Physics;
using Engine.Rendering;
using Tessaloom.Core;
using Tessaloom.Voxels;

namespace Tessaloom.MarchingSquares;

/// <summary>
/// Turns one block of a <see cref="MarchingSquaresGrid"/> into a mesh, over which the whole sheet shares one picture.
/// With a <see cref="MarchingSquaresDepth"/> on the grid, walls make up a second sub-mesh.
/// </summary>
public partial class MarchingSquaresGridChunk : Component
{
    private const int FACES = 0;
    private const int WALLS = 1;

    private readonly Mesh m_Mesh = new();
    private readonly List<Vector3> m_Vertices = [];
    private readonly List<Vector2> m_UVs = [];
    private readonly List<int>[] m_Triangles = [[], []];
    private MeshRenderer m_Renderer = null!;
    private MeshCollider? m_MeshCollider;
    private MarchingSquaresGrid m_ParentGrid = null!;
    private MarchingSquaresDepth? m_DepthComponent;
    private Vector2Int m_Offset;
    private Vector2Int m_Size;
    private float m_ResolutionStep;
    private Vector3 m_DepthVector;

    private Vector2 HalfSpan => ((Vector2)m_Size - Vector2.One) / 2;

    /// <param name="offset">The grid's index of its first sample.</param>
    /// <param name="size">Its samples along each axis, one more than its cells.</param>
    public void Initialize(Vector2Int offset, Vector2Int size, float resolutionStep, MarchingSquaresGrid grid)
    {
        (m_Offset, m_Size, m_ResolutionStep, m_ParentGrid) = (offset, size, resolutionStep, grid);
        m_DepthComponent = grid.Find<MarchingSquaresDepth>();
        m_Renderer = SceneObject.Add(new MeshRenderer(m_Mesh));
        m_MeshCollider = grid.AddCollider ? SceneObject.Add(new MeshCollider()) : null;
        Transform.LocalPosition = (((Vector2)offset + HalfSpan) * resolutionStep - grid.WorldSize / 2).WithZ();
        Transform.LocalRotation = Quaternion.Identity;
        Transform.SetLayer(grid.SceneObject.Layer);
    }

    public void UpdateMesh()
    {
        m_Vertices.Clear();
        m_UVs.Clear();
        Array.ForEach(m_Triangles, static indices => indices.Clear());
        m_DepthVector = m_DepthComponent?.DepthVector ?? default;
        for (int y = 0; y < m_Size.Y - 1; y++)
        {
            for (int x = 0; x < m_Size.X - 1; x++)
                March(x, y);
        }

        m_Mesh.Clear();
        m_Mesh.Positions = CollectionsMarshal.AsSpan(m_Vertices);
        m_Mesh.Uvs = CollectionsMarshal.AsSpan(m_UVs);
        m_Mesh.SetTriangles(FACES, CollectionsMarshal.AsSpan(m_Triangles[FACES]));
        m_Renderer.Material = m_ParentGrid.Material;
        if (m_DepthComponent is { } depth)
        {
            m_Mesh.SetTriangles(WALLS, CollectionsMarshal.AsSpan(m_Triangles[WALLS]));
            m_Mesh.ComputeNormals();
            if (m_Renderer.Slots is not [_, var walls] || walls != depth.DepthMaterial)
                m_Renderer.Materials = [m_ParentGrid.Material, depth.DepthMaterial];
        }

        m_MeshCollider?.Mesh = m_Mesh;
    }

    public void Unload()
    {
        m_Renderer.Enabled = false;
        m_Mesh.Dispose();
    }

    private float GetVertex(int x, int y) => m_ParentGrid.GetVertex(x + m_Offset.X, y + m_Offset.Y);

    private Vector2 GetChunkLocalVertexPosition(int x, int y) => (new Vector2(x, y) - HalfSpan) * m_ResolutionStep;

    private Vector2 GetUV(Vector3 localVertexPosition) =>
        ((Transform.LocalPosition + localVertexPosition).WithoutZ() + m_ParentGrid.WorldSize / 2)
        / m_ParentGrid.WorldSize;

    private Corner CornerAt(int x, int y) => new(GetChunkLocalVertexPosition(x, y).WithZ(), GetVertex(x, y));

    /// <summary>Told by its index rather than its position, which rounding can move off the edge.</summary>
    private bool IsOnEdge(int x, int y)
    {
        var (cell, samples) = (m_Offset + new Vector2Int(x, y), m_ParentGrid.MapDimensions);
        return cell.X == 0 || cell.Y == 0 || cell.X == samples.X - 2 || cell.Y == samples.Y - 2;
    }

    /// <summary>Every polygon starts from its corners of matter and goes round clockwise.</summary>
    private void March(int x, int y)
    {
        var (p00, p10, p01, p11) = (CornerAt(x, y), CornerAt(x + 1, y), CornerAt(x, y + 1), CornerAt(x + 1, y + 1));
        int cellCase = p00.Matter | p10.Matter << 1 | p01.Matter << 2 | p11.Matter << 3;

        // Corners that only face each other across the diagonal, as in 6 and 9, get a triangle each.
        if (cellCase is 1 or 9)
            AddTriangle(p00, p01, p10);
        if (cellCase is 2 or 6)
            AddTriangle(p10, p00, p11);
        if (cellCase is 4 or 6)
            AddTriangle(p01, p11, p00);
        if (cellCase is 8 or 9)
            AddTriangle(p11, p10, p01);

        switch (cellCase)
        {
            case 3: AddQuad(p10, p00, p01, p11); break;
            case 5: AddQuad(p00, p01, p11, p10); break;
            case 10: AddQuad(p11, p10, p00, p01); break;
            case 12: AddQuad(p01, p11, p10, p00); break;
            case 7: AddTrapezoid(p00, p01, p11, p10); break;
            case 11: AddTrapezoid(p10, p00, p01, p11); break;
            case 13: AddTrapezoid(p01, p11, p10, p00); break;
            case 14: AddTrapezoid(p11, p10, p00, p01); break;
            case 15: AddPolygon([p00.Position, p01.Position, p11.Position, p10.Position], IsOnEdge(x, y)); break;
        }
    }

    private readonly record struct Corner(Vector3 Position, float Value)
    {
        public int Matter => Lattice.MatterIn(Value);

        /// <summary>Where the matter of this corner ends on the way to an empty one.</summary>
        public Vector3 Towards(Corner empty) => Lattice.Crossing(empty.Position, empty.Value, Position, Value);
    }
}
