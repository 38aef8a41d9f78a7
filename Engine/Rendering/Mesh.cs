using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>
/// Triangles, whose fronts wind clockwise, in one or more sub-meshes. All but the positions is optional. Setting a
/// list copies it into storage that is reused, so a mesh can be rebuilt every frame without garbage.
/// </summary>
public sealed class Mesh : GraphicsResource
{
    /// <summary>
    /// The weight at which the blend shape is applied exactly once. Weights beyond it carry on the same way.
    /// </summary>
    public const float FULL_WEIGHT = 100;

    private readonly List<Vector3> m_Positions = [];
    private readonly List<Vector3> m_Normals = [];
    private readonly List<Vector2> m_Uvs = [];
    private readonly List<Color32> m_Colors = [];
    private readonly List<Vector3> m_BlendShape = [];
    private readonly List<List<int>> m_SubMeshes = [[]];
    private Bounds m_BlendReach;

    public ReadOnlySpan<Vector3> Positions
    {
        get => CollectionsMarshal.AsSpan(m_Positions);
        set
        {
            Store(m_Positions, value);
            Bounds = Bounds.Around(value);
        }
    }

    public ReadOnlySpan<Vector3> Normals
    {
        get => CollectionsMarshal.AsSpan(m_Normals);
        set => Store(m_Normals, value);
    }

    public ReadOnlySpan<Vector2> Uvs
    {
        get => CollectionsMarshal.AsSpan(m_Uvs);
        set => Store(m_Uvs, value);
    }

    public ReadOnlySpan<Color32> Colors
    {
        get => CollectionsMarshal.AsSpan(m_Colors);
        set => Store(m_Colors, value);
    }

    /// <summary>How far each vertex has moved at <see cref="FULL_WEIGHT"/>.</summary>
    public ReadOnlySpan<Vector3> BlendShape
    {
        get => CollectionsMarshal.AsSpan(m_BlendShape);
        set
        {
            Store(m_BlendShape, value);
            m_BlendReach = Bounds.Around(value);
        }
    }

    /// <summary>The vertex indices of the first sub-mesh, three to a triangle.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get => GetTriangles(0);
        set => SetTriangles(0, value);
    }

    public int VertexCount => m_Positions.Count;

    public int SubMeshCount { get; private set; } = 1;

    public int TriangleCount
    {
        get
        {
            int indices = 0;
            foreach (var subMesh in m_SubMeshes)
                indices += subMesh.Count;
            return indices / 3;
        }
    }

    /// <summary>The box around the positions, without the blend shape.</summary>
    public Bounds Bounds { get; private set; }

    public ReadOnlySpan<int> GetTriangles(int subMesh) => CollectionsMarshal.AsSpan(m_SubMeshes[subMesh]);

    /// <summary>Replaces a sub-mesh, adding it if need be. The positions come first.</summary>
    public void SetTriangles(int subMesh, ReadOnlySpan<int> indices)
    {
        bool strays = VertexCount == 0 ? !indices.IsEmpty : indices.ContainsAnyExceptInRange(0, VertexCount - 1);
        if (strays || indices.Length % 3 != 0)
            throw new ArgumentException(
                "Triangles need three indices each, all of existing vertices.", nameof(indices));

        while (m_SubMeshes.Count <= subMesh)
            m_SubMeshes.Add([]);
        SubMeshCount = Math.Max(SubMeshCount, subMesh + 1);
        Store(m_SubMeshes[subMesh], indices);
    }

    public Mesh Copy()
    {
        var copy = new Mesh
        {
            Name = Name,
            Positions = Positions,
            Normals = Normals,
            Uvs = Uvs,
            Colors = Colors,
            BlendShape = BlendShape,
        };
        for (int i = 0; i < SubMeshCount; i++)
            copy.SetTriangles(i, GetTriangles(i));
        return copy;
    }

    public void Clear()
    {
        Positions = Normals = BlendShape = [];
        Uvs = [];
        Colors = [];
        foreach (var subMesh in m_SubMeshes)
            subMesh.Clear();
        SubMeshCount = 1;
    }

    /// <summary>
    /// Gives each vertex the mean direction of the triangles that use it, the larger counting for more.
    /// </summary>
    public void ComputeNormals()
    {
        CollectionsMarshal.SetCount(m_Normals, VertexCount);
        var normals = CollectionsMarshal.AsSpan(m_Normals);
        normals.Clear();
        foreach (var indices in m_SubMeshes)
        {
            for (int i = 0; i < indices.Count; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var face = Vector3.Cross(m_Positions[b] - m_Positions[a], m_Positions[c] - m_Positions[a]);
                normals[a] += face;
                normals[b] += face;
                normals[c] += face;
            }
        }

        foreach (ref var normal in normals)
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Zero;
        Version++;
    }

    /// <summary>A box that holds the mesh at a weight of its blend shape.</summary>
    public Bounds BoundsAt(float blendWeight)
    {
        var (a, b) = (m_BlendReach.Min * (blendWeight / FULL_WEIGHT), m_BlendReach.Max * (blendWeight / FULL_WEIGHT));
        return new(Bounds.Min + Vector3.Min(a, b), Bounds.Max + Vector3.Max(a, b));
    }

    private void Store<T>(List<T> list, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(list, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(list));
        Version++;
    }
}
