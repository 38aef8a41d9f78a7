/*
 * Draws the interface as textured quads, all held in one vertex buffer. Prepare has to run first
 * in a frame: it builds the batches and uploads their vertices, and both drawing methods then walk
 * those same batches. Batches with a canvas are drawn per camera by Draw, and those without one by
 * DrawOverlays, in screen coordinates. Four vertices make a quad, and a shared index buffer, which
 * only grows, turns each into two triangles.
 */
using Engine.Rendering;
using Engine.UI;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop.Graphics;

/// <summary>Draws the canvases, a call for each batch, from one buffer that is filled once a frame.</summary>
internal sealed unsafe class InterfacePass
{
    /// <summary>
    /// Scales first, then moves: x = 0 lands on -1, and x = Screen.WIDTH on 2 - 1 = 1. Depth is
    /// flattened to 0.
    /// </summary>
    private static readonly Matrix4x4 s_ScreenToClip =
        Matrix4x4.CreateScale(2f / Screen.WIDTH, 2f / Screen.HEIGHT, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly Gpu m_Gpu;
    private readonly UiBatcher m_Batcher = new();
    private readonly uint m_Layout;
    private readonly uint m_Vertices;
    private GpuProgram? m_Program;
    /// <summary>
    /// How many quads the index buffer covers; Prepare compares each frame's count with it.
    /// </summary>
    private int m_IndexedQuads;

    public InterfacePass(Gpu gpu)
    {
        m_Gpu = gpu;
        (m_Layout, m_Vertices) = (Gl.GenVertexArray(), Gl.GenBuffer());
        // The vertex array records the index buffer and the attribute pointers bound after it, so
        // it comes first. That is also why the index buffer's handle need not be kept.
        Gl.BindVertexArray(m_Layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Gl.GenBuffer());
        DescribeVertex();
    }

    private GL Gl => m_Gpu.Gl;

    /// <summary>Batches the interface as it now stands, and gives it to the device.</summary>
    public void Prepare()
    {
        m_Batcher.Build();
        var vertices = m_Batcher.Vertices;
        if (vertices.IsEmpty)
            return;

        // IndexQuads writes to the index buffer of the bound vertex array, so this binding matters
        // even before drawing.
        Gl.BindVertexArray(m_Layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, m_Vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Dividing by 2 rather than 4 indexes twice the quads needed: 40 vertices are 10 quads, 20
        // get indexed, and the next rebuild waits for the 21st.
        if (vertices.Length / 4 > m_IndexedQuads)
            IndexQuads(vertices.Length / 2);
    }

    /// <summary>Draws the canvases that a camera sees, over its picture of the world.</summary>
    public void Draw(CameraView view)
    {
        foreach (var batch in m_Batcher.Batches)
        {
            if (batch.Canvas is not { } canvas || !canvas.IsDrawnBy(view.Camera))
                continue;

            var program = Begin(canvas.Root.OverTheWorld ? Depth.Ignore : Depth.Test);
            view.Apply(program);
            program.Set("u_InWorld", canvas.Mode == CanvasMode.World ? 1 : 0);
            Draw(program, batch);
        }
    }

    public void DrawOverlays()
    {
        foreach (var batch in m_Batcher.Batches)
        {
            if (batch.Canvas is not null)
                continue;

            var program = Begin(Depth.Ignore);
            program.Set("u_ViewProjection", s_ScreenToClip);
            program.Set("u_InWorld", 0);
            Draw(program, batch);
        }
    }

    private GpuProgram Begin(Depth depth)
    {
        m_Gpu.Use(m_Program ??= new GpuProgram(m_Gpu, "Interface"));
        m_Gpu.SetState(Blend.Alpha, depth, Side.Both);
        Gl.BindVertexArray(m_Layout);
        return m_Program;
    }

    private void Draw(GpuProgram program, UiBatch batch)
    {
        var texture = batch.Texture ?? Texture.White;
        // Binding may upload the texture and add rows to it, so the scale is read from the copy
        // that Bind returns. With 256 of 1024 rows held, it is 4.
        program.Set("u_RowScale", m_Gpu.Bind(texture).RowScale);
        program.Set("u_TextureSize", texture.Size);
        // With an index buffer bound, the pointer is an offset in bytes: quad 10 starts at 10 * 6
        // * 4 = 240.
        nint firstByte = batch.FirstQuad * 6 * sizeof(int);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)batch.Quads * 6, DrawElementsType.UnsignedInt, (void*)firstByte);
        m_Gpu.CountDraw(batch.Quads * 2);
    }

    /// <summary>Tells the device the members of <see cref="BatchVertex"/>, in order.</summary>
    private void DescribeVertex()
    {
        // Positions in this list are the attribute locations, and the sizes add up to the offsets,
        // so it has to change together with the struct. Byte members are normalized, so 255 reads
        // as 1.
        ReadOnlySpan<(int Count, bool InBytes)> members =
            [(3, false), (2, false), (4, true), (4, true), (2, false), (1, false), (4, false)];
        int offset = 0;
        for (uint i = 0; i < members.Length; i++)
        {
            var (count, inBytes) = members[(int)i];
            var type = inBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, count, type, normalized: inBytes, (uint)sizeof(BatchVertex), (void*)offset);
            offset += count * (inBytes ? sizeof(byte) : sizeof(float));
        }
    }

    private void IndexQuads(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * 6];
        // Index 8 belongs to quad 1, whose vertices start at 4; its corner is corners[2] = 2,
        // which gives vertex 6.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + corners[i % 6];
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        m_IndexedQuads = quads;
    }
}
