using Engine.Rendering;

namespace Engine.Physics;

/// <summary>The triangles of a mesh, as a hollow surface. On a free body it is pushed as the box around it.</summary>
public sealed class MeshCollider : Collider
{
    private Triangle[]? m_Faces;
    private Vector3 m_FacesScale;

    /// <summary>Set it again after editing the mesh.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            (field, m_Faces) = (value, null);
            Proxy?.Invalidate();
        }
    }

    internal override RoundedBox ShapeAt(Vector3 scale)
    {
        var box = Mesh?.Bounds ?? default;
        return new(box.Center * scale, Vector3.Abs(box.Size * scale) / 2, 0);
    }

    internal override Triangle[] FacesAt(Vector3 scale)
    {
        // A turning object's world scale flutters in its last digits, which is no reason to start again.
        if (m_Faces is null || Vector3.Distance(scale, m_FacesScale) > 1e-5f * scale.Length())
            (m_Faces, m_FacesScale) = (Mesh is null ? [] : FacesOf(Mesh, scale), scale);
        return m_Faces;
    }

    private static Triangle[] FacesOf(Mesh mesh, Vector3 scale)
    {
        var faces = new Triangle[mesh.TriangleCount];
        var points = mesh.Positions;
        var (second, third) = scale.X * scale.Y * scale.Z < 0 ? (2, 1) : (1, 2);
        for (int subMesh = 0, count = 0; subMesh < mesh.SubMeshCount; subMesh++)
        {
            for (var rest = mesh.GetTriangles(subMesh); !rest.IsEmpty; rest = rest[3..])
                faces[count++] =
                    new(points[rest[0]] * scale, points[rest[second]] * scale, points[rest[third]] * scale);
        }

        return faces;
    }
}
