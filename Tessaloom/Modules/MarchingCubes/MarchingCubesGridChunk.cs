using System.Runtime.InteropServices;
using Engine.Physics;
using Engine.Rendering;
using Tessaloom.Core;
using Tessaloom.Voxels;
using static Tessaloom.MarchingCubes.CubeCases;
using static Tessaloom.MarchingCubes.MarchingCubesGrid;

namespace Tessaloom.MarchingCubes;

/// <summary>Turns one block of a <see cref="MarchingCubesGrid"/> into a flat-shaded mesh and a collider.</summary>
public class MarchingCubesGridChunk : Component
{
    private readonly Mesh m_Mesh = new();
    private readonly List<Vector3> m_Vertices = [];
    private readonly List<int> m_Triangles = [];
    private MeshRenderer m_Renderer = null!;
    private MeshCollider m_MeshCollider = null!;
    private MarchingCubesGrid m_ParentGrid = null!;
    private Vector3Int m_Offset;
    private Vector3Int m_Size;
    private float m_ResolutionStep;
    private BorderCase m_BorderCase;

    /// <summary>On a face of the grid there is one more layer of cells, which closes the surface.</summary>
    private Block Cells => new(
        new(-On(BorderCase.MX), -On(BorderCase.MY), -On(BorderCase.MZ)),
        m_Size + new Vector3Int(On(BorderCase.X) - 1, On(BorderCase.Y) - 1, On(BorderCase.Z) - 1));

    /// <param name="offset">The grid's index of its first sample.</param>
    /// <param name="size">Its samples along each axis, one more than its cells.</param>
    public void Initialize(
        Vector3Int offset, Vector3Int size, float resolutionStep, BorderCase borderCase, MarchingCubesGrid grid)
    {
        (m_Offset, m_Size, m_ResolutionStep) = (offset, size, resolutionStep);
        (m_BorderCase, m_ParentGrid) = (borderCase, grid);
        m_Renderer = SceneObject.Add(new MeshRenderer(m_Mesh));
        m_MeshCollider = SceneObject.Add(new MeshCollider { Enabled = false });
        Transform.LocalPosition = ((Vector3)offset + ((Vector3)size - Vector3.One) / 2) * resolutionStep;
        Transform.SetLayer(grid.SceneObject.Layer);
    }

    public void UpdateMesh()
    {
        m_Vertices.Clear();
        m_Triangles.Clear();
        foreach (var cell in Cells)
            March(cell);

        m_Mesh.Clear();
        m_Mesh.Positions = CollectionsMarshal.AsSpan(m_Vertices);
        m_Mesh.Triangles = CollectionsMarshal.AsSpan(m_Triangles);
        m_Mesh.ComputeNormals();
        m_MeshCollider.Mesh = m_Mesh;
        m_Renderer.Material = m_ParentGrid.Material;

        // Most chunks of a large volume are all matter or all air, and should cost cameras and rays nothing.
        m_Renderer.Enabled = m_MeshCollider.Enabled = m_Triangles.Count > 0;
    }

    public void Unload()
    {
        m_Renderer.Enabled = false;
        m_Mesh.Dispose();
    }

    private int On(BorderCase face) => (m_BorderCase & face) == 0 ? 0 : 1;

    private float GetVertex(Vector3Int sample) =>
        m_ParentGrid.GetVertex(sample.X + m_Offset.X, sample.Y + m_Offset.Y, sample.Z + m_Offset.Z);

    /// <summary>Where one of its samples stands in the grid's space.</summary>
    private Vector3 GetWorldVertex(Vector3Int sample) =>
        (Vector3)(m_Offset + sample) * m_ResolutionStep - m_ParentGrid.WorldSize / 2;

    private void March(Vector3Int cell)
    {
        int cubeCase = 0;
        for (int corner = 0; corner < CORNERS.Length; corner++)
            cubeCase |= GetVertexValue(GetVertex(cell + CORNERS[corner])) << corner;
        if (EDGE_MAP[cubeCase] != 0)
            Triangulate(cell, cubeCase);
    }

    private void Triangulate(Vector3Int cell, int cubeCase)
    {
        Span<Vector3> points = stackalloc Vector3[EDGES.Length];
        for (int edge = 0; edge < EDGES.Length; edge++)
        {
            if ((EDGE_MAP[cubeCase] >> edge & 1) != 0)
                points[edge] = InterpolateVertex(cell + CORNERS[EDGES[edge].A], cell + CORNERS[EDGES[edge].B]);
        }

        // The table's triangles face the matter; swapping two corners turns them to the air.
        for (var edges = TRIANGULATION_MAP[cubeCase].AsSpan(); !edges.IsEmpty; edges = edges[3..])
            DrawTriangle(points[edges[1]], points[edges[0]], points[edges[2]]);
    }

    /// <summary>Always measures from the matter outwards, so that the cells around an edge round alike.</summary>
    private Vector3 InterpolateVertex(Vector3Int p, Vector3Int q)
    {
        var (inside, outside) = GetVertex(p) > GetVertex(q) ? (p, q) : (q, p);
        return Lattice.Crossing(GetWorldVertex(inside), GetVertex(inside), GetWorldVertex(outside), GetVertex(outside))
            - Transform.LocalPosition;
    }

    private void DrawTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        int first = m_Vertices.Count;
        m_Vertices.AddRange(a, b, c);
        m_Triangles.AddRange(first, first + 1, first + 2);
    }
}
