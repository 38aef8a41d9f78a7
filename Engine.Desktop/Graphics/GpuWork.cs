/*
 * Runs a material's filter passes and compute kernels on the device, and keeps each built program
 * for the next use. A filter binds its target's surface, draws one triangle over it from the
 * source, and ends the surface. Showing a picture takes the same path through Cover, but draws
 * into whatever surface is already begun. A kernel is dispatched instead of drawn, with its inputs
 * matched by OpenProgram.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;
using Shader = Engine.Rendering.Shader;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop.Graphics;

/// <summary>Runs filters and compute kernels, each built when it is first used.</summary>
internal sealed class GpuWork(Gpu gpu) : IGraphics
{
    private const int TAPS = 4;

    private static readonly Material s_Copy =
        new(new Shader("Copy") { Passes = ["vec4 shade(vec2 uv) { return texture(u_Source, uv); }"] });

    private readonly Dictionary<(Shader, int Pass), OpenProgram> m_Passes = [];

    // By their kernels, which the copies of a compute shader share.
    private readonly Dictionary<(IReadOnlyList<string>, int Kernel), OpenProgram> m_Kernels = [];
    /// <summary>
    /// Drawing needs a vertex array to be bound even when, as here, it describes no attributes.
    /// </summary>
    private readonly uint m_NoVertices = gpu.Gl.GenVertexArray();

    public bool CanCompute => gpu.IsAtLeast43;

    /// <summary>
    /// Finds out by building every pass. A failure is logged and gives false, as does a shader with
    /// no passes; passes built before the failure stay cached.
    /// </summary>
    public bool CanRun(Shader shader)
    {
        try
        {
            for (int pass = 0; pass < shader.Passes.Count; pass++)
                PassOf(shader, pass);
            return shader.Passes.Count > 0;
        }
        catch (InvalidOperationException failure)
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    public void Copy(Texture source, RenderTarget target) => Filter(source, target, s_Copy, 0, []);

    public void Filter(Texture source, RenderTarget target, Material material, int pass, ReadOnlySpan<Vector2> taps)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(taps.Length, TAPS);
        var surface = gpu.Bind(target).Surface;
        // Sets the framebuffer and viewport that Cover then fills, so it has to come first.
        surface.BeginFlat();
        Cover(source, material, pass, taps, Blend.Opaque);
        surface.End();
        target.ReadBack = surface.ReadBack;
    }

    /// <summary>Stretches a picture over the viewport of whatever is being drawn into.</summary>
    public void Show(Texture picture, Blend blend) => Cover(picture, s_Copy, 0, [], blend);

    public void Compute(ComputeShader shader, int kernel, int columns, int rows)
    {
        if (!CanCompute)
            throw new NotSupportedException("Compute shaders need OpenGL 4.3.");

        if (!m_Kernels.TryGetValue((shader.Kernels, kernel), out var program))
        {
            m_Kernels[(shader.Kernels, kernel)] = program =
                new(gpu, GpuProgram.Kernel(gpu, shader.Kernels[kernel], shader.Source));
        }

        program.Use(shader.Numbers, shader.TexturesOf(kernel));
        // These count work groups, not pixels: with a local size of 8, 10 columns span 80 pixels.
        gpu.Gl.DispatchCompute((uint)columns, (uint)rows, 1);
        // Without the barrier, later sampling or reading might miss what the kernel wrote.
        gpu.Gl.MemoryBarrier(MemoryBarrierMask.AllBarrierBits);
    }

    public Vector4[] Read(RenderTarget target) => gpu.Bind(target).Surface.ReadChannels();

    private void Cover(Texture source, Material material, int pass, ReadOnlySpan<Vector2> taps, Blend blend)
    {
        Span<Vector4> offsets = stackalloc Vector4[TAPS];
        for (int i = 0; i < taps.Length; i++)
            offsets[i] = new(taps[i], 0, 0);

        var program = PassOf(material.Shader, pass);
        program.Use(material, material);
        program.Program.Set("u_Taps", offsets);
        // Bound after Use, which leaves unit 0 active, so the source lands on the unit kept for
        // it.
        gpu.Bind(source);
        gpu.SetState(blend, Depth.Ignore, Side.Both);
        gpu.Gl.BindVertexArray(m_NoVertices);
        gpu.Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.CountDraw(triangles: 1);
    }

    /// <summary>
    /// A program is stored only once it is built, so a pass that fails is tried again at its next
    /// use.
    /// </summary>
    private OpenProgram PassOf(Shader shader, int pass)
    {
        if (!m_Passes.TryGetValue((shader, pass), out var program))
            m_Passes[(shader, pass)] = program = new(gpu, GpuProgram.Filter(gpu, shader.Name, shader.Passes[pass]));
        return program;
    }
}
