using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>Draws the <see cref="DebugLines"/>, a call for each: there are few, and none in a release.</summary>
internal sealed class DebugLinePass(Gpu gpu)
{
    // The ends come from uniforms, but the device still wants a vertex layout to be bound.
    private readonly uint m_NoVertices = gpu.Gl.GenVertexArray();
    private GpuProgram? m_Program;

    public void Draw(CameraView view)
    {
        var lines = DebugLines.Current;
        if (!App.IsDevelopmentBuild || lines.Count == 0)
            return;

        gpu.Use(m_Program ??= new GpuProgram(gpu, "DebugLine"));
        gpu.Gl.BindVertexArray(m_NoVertices);
        view.Apply(m_Program);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            gpu.SetState(Blend.Alpha, line.DepthTest ? Depth.Test : Depth.Ignore, Side.Both);
            m_Program.Set("u_Line", [new(line.Start, 1), new(line.End, 1), line.Color.ToVector()]);
            gpu.Gl.DrawArrays(PrimitiveType.Lines, 0, 2);
        }
    }
}
