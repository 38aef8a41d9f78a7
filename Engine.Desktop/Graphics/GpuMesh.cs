/*
 * Keeps a mesh's vertices and indices in device buffers and draws them by sub-mesh. Bind compares
 * versions and uploads only when the mesh has changed or a hull is wanted for the first time; it
 * also leaves the layout bound, so it must come before Draw. An upload gathers the indices first,
 * since the hull is worked out from them, and then interleaves the vertex data. The ends noted
 * while gathering tell Draw which range of the index buffer belongs to which sub-mesh.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>A mesh on the device: one buffer of vertices, and one of the sub-meshes' indices end to end.</summary>
internal sealed unsafe class GpuMesh : GpuCopy
{
    private readonly Gpu m_Gpu;
    private readonly GL m_Gl;
    private readonly uint m_Layout;
    private readonly uint m_Vertices;
    private readonly uint m_Indices;
    /// <summary>
    /// Running totals, counted in indices: sub-meshes of 6 and 12 indices give 6 and 18, so the
    /// second one spans 6 to 18.
    /// </summary>
    private readonly List<int> m_SubMeshEnds = [];
    /// <summary>
    /// Null until the first upload, so that the first Bind uploads whatever the mesh's version is.
    /// </summary>
    private int? m_Version;
    /// <summary>
    /// Once set it stays set, so that drawing by turns with and without a hull does not upload the
    /// mesh each time.
    /// </summary>
    private bool m_HasHull;

    public GpuMesh(Gpu gpu)
    {
        (m_Gpu, m_Gl) = (gpu, gpu.Gl);
        (m_Layout, m_Vertices, m_Indices) = (m_Gl.GenVertexArray(), m_Gl.GenBuffer(), m_Gl.GenBuffer());
        // The layout must be bound first, because it records the index buffer, and each Describe
        // ties its attribute to the vertex buffer bound at that moment.
        m_Gl.BindVertexArray(m_Layout);
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        m_Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, m_Indices);
        Describe(0, nameof(Vertex.Position), 3);
        Describe(1, nameof(Vertex.Normal), 3);
        Describe(2, nameof(Vertex.Uv), 2);
        Describe(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte);
        Describe(4, nameof(Vertex.Blend), 3);
        Describe(5, nameof(Vertex.Hull), 3);
    }

    public void Bind(Mesh source, bool withHull)
    {
        // Needed even before an upload: the index buffer binding belongs to the bound layout, so
        // BufferData would otherwise write to another mesh's indices.
        m_Gl.BindVertexArray(m_Layout);
        if (m_Version == source.Version && (m_HasHull || !withHull))
            return;

        // A second upload shows that the data does change, and the driver is told so.
        var usage = m_Version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        (m_Version, m_HasHull) = (source.Version, m_HasHull || withHull);
        // The pool may hand out a longer array than asked for, so only the part that GatherIndices
        // filled is used.
        int[] indices = ArrayPool<int>.Shared.Rent(source.TriangleCount * 3);
        var used = indices.AsSpan(0, GatherIndices(source, indices));
        m_Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, used, usage);
        UploadVertices(source, m_HasHull ? Hull.Of(Hull.ShapeOf(source), used) : [], usage);
        ArrayPool<int>.Shared.Return(indices);
    }

    /// <summary>Draws one sub-mesh or, for a number beyond the last, all of them.</summary>
    public void Draw(int subMesh)
    {
        // With ends 6 and 18, Draw(1) starts at 6 and counts 12, while Draw(2) is beyond the last
        // and takes all 18 from 0.
        bool whole = subMesh >= m_SubMeshEnds.Count;
        int start = whole || subMesh == 0 ? 0 : m_SubMeshEnds[subMesh - 1];
        int count = m_SubMeshEnds[whole ? ^1 : subMesh] - start;
        // The device wants the start as an offset in bytes: index 6 lies at byte 24.
        m_Gl.DrawElements(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
        m_Gpu.CountDraw(count / 3);
    }

    protected override void Release()
    {
        m_Gl.DeleteVertexArray(m_Layout);
        m_Gl.DeleteBuffer(m_Vertices);
        m_Gl.DeleteBuffer(m_Indices);
    }

    /// <summary>
    /// Lets optional vertex data be missing or shorter than the positions; the vertices past its
    /// end get the fallback.
    /// </summary>
    private static T At<T>(ReadOnlySpan<T> values, int index, T otherwise) =>
        index < values.Length ? values[index] : otherwise;

    // A sub-mesh that points past the vertices, because they were replaced by fewer, is left out.
    private int GatherIndices(Mesh source, Span<int> indices)
    {
        m_SubMeshEnds.Clear();
        int count = 0;
        for (int i = 0; i < source.SubMeshCount; i++)
        {
            var triangles = source.GetTriangles(i);
            // The range includes both its ends: with 4 vertices, an index of 4 already rules the
            // sub-mesh out.
            if (!triangles.ContainsAnyInRange(source.VertexCount, int.MaxValue))
            {
                triangles.CopyTo(indices[count..]);
                count += triangles.Length;
            }

            // A sub-mesh that is left out still gets an end, equal to the one before, so the later
            // ones keep their numbers and it draws nothing.
            m_SubMeshEnds.Add(count);
        }

        return count;
    }

    private void UploadVertices(Mesh source, ReadOnlySpan<Vector3> hull, BufferUsageARB usage)
    {
        var vertices = ArrayPool<Vertex>.Shared.Rent(source.VertexCount);
        for (int i = 0; i < source.VertexCount; i++)
        {
            vertices[i] = new Vertex
            {
                Position = source.Positions[i],
                Normal = At(source.Normals, i, Vector3.Up),
                Uv = At(source.Uvs, i, default),
                Color = At(source.Colors, i, new(255, 255, 255)),
                Blend = At(source.BlendShape, i, default),
                Hull = At(hull, i, default),
            };
        }

        // Unlike the index buffer, this binding is not part of the layout, so it must be made
        // again here.
        m_Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        m_Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, source.VertexCount), usage);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    /// <summary>
    /// Bytes are normalized, so a colour channel of 255 reaches the shader as 1; floats pass
    /// unchanged.
    /// </summary>
    private void Describe(
        uint location, string field, int size, VertexAttribPointerType type = VertexAttribPointerType.Float)
    {
        m_Gl.EnableVertexAttribArray(location);
        m_Gl.VertexAttribPointer(
            location, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex),
            Marshal.OffsetOf<Vertex>(field));
    }

    /// <summary>
    /// The fields lie in memory in declared order, and the constructor finds them by name. A new
    /// field needs its own Describe there and a value in UploadVertices.
    /// </summary>
    private struct Vertex
    {
        public Vector3 Position;
        public Vector3 Normal;
        public Vector2 Uv;
        public Color32 Color;
        public Vector3 Blend;
        public Vector3 Hull;
    }
}
