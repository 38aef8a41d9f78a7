using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop.Graphics;

internal enum Depth
{
    Ignore,
    Test,
    TestAndWrite,
}

/// <summary>Which side of a triangle is drawn. The front winds clockwise.</summary>
internal enum Side
{
    Both,
    Front,
    Back,
}

/// <summary>
/// The graphics device: its copies of meshes and textures, and its drawing state, which is only touched when it has
/// to change. Textures and shader output have premultiplied alpha.
/// </summary>
internal sealed class Gpu : IDisposable
{
    private readonly List<(WeakReference<GraphicsResource> Owner, GpuCopy Copy)> m_Copies = [];
    private int m_Collections;
    private int m_Draws;
    private int m_Triangles;
    private GpuProgram? m_Program;
    private (Blend, Depth, Side)? m_State;
    private bool m_HasCompiled;

    public Gpu(GL gl)
    {
        Gl = gl;
        var version = (gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion));
        IsAtLeast43 = version.CompareTo((4, 3)) >= 0;
        CanReleaseCompiler = version.CompareTo((4, 1)) >= 0 || HasExtension(gl, "GL_ARB_ES2_compatibility");
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public GL Gl { get; }

    /// <summary>Whether the device runs OpenGL 4.3 or later, with compute shaders and copies between images.</summary>
    public bool IsAtLeast43 { get; }

    public string Description => $"{Gl.GetStringS(StringName.Renderer)}, OpenGL {Gl.GetStringS(StringName.Version)}";

    public FrameCounts Counts => new(m_Draws, m_Triangles, m_Copies.Count);

    /// <summary>Whether the compiler can be told to let go of what it keeps between programs.</summary>
    private bool CanReleaseCompiler { get; }

    /// <summary>Starts the counts afresh, and frees the copies of resources that are gone.</summary>
    public void BeginFrame()
    {
        (m_Draws, m_Triangles) = (0, 0);
        if (m_Collections != GC.CollectionCount(0))
        {
            m_Collections = GC.CollectionCount(0);
            foreach (var (owner, copy) in m_Copies)
            {
                if (!owner.TryGetTarget(out _))
                    copy.Dispose();
            }
        }

        m_Copies.RemoveAll(static entry => entry.Copy.IsDisposed);
    }

    public void CountDraw(int triangles) => (m_Draws, m_Triangles) = (m_Draws + 1, m_Triangles + triangles);

    /// <summary>Notes that a program was built, which woke the compiler.</summary>
    public void NoteCompiled() => m_HasCompiled = true;

    /// <summary>
    /// Lets go of what the compiler keeps once it has built a program, when a frame's programs are built: in the
    /// software driver, 7 MB in tens of thousands of small blocks, which the next program makes again in a few
    /// milliseconds. Programs are built in a handful of frames only. The blocks lie deep in a heap, so only a trim
    /// gives their pages back.
    /// </summary>
    /// <param name="trimAtOnce">
    /// Whether the pages must be back before this returns, as before the world is drawn; otherwise a worker trims,
    /// and the frame, such as the first one shown, does not wait for it.
    /// </param>
    public void ReleaseCompiler(bool trimAtOnce)
    {
        if (!m_HasCompiled)
            return;

        m_HasCompiled = false;
        if (CanReleaseCompiler)
            Gl.ReleaseShaderCompiler();
        if (trimAtOnce)
            NativeHeap.Trim();
        else
            _ = Task.Run(NativeHeap.Trim);
    }

    public void Use(GpuProgram program)
    {
        if (m_Program != program)
            Gl.UseProgram(program.Handle);
        m_Program = program;
    }

    /// <summary>Brings the copy of a texture up to date and binds it to the active unit.</summary>
    public GpuTexture Bind(Texture texture)
    {
        var copy = texture.DeviceCopy as GpuTexture ?? Adopt(texture, new GpuTexture(
            Gl, texture.Width, texture.Height, (texture as RenderTarget)?.Format ?? default,
            growing: texture.GrowsOnDevice && texture.Filter != TextureFilter.Mipmapped && IsAtLeast43,
            withMipmaps: texture.Filter == TextureFilter.Mipmapped && IsAtLeast43));
        copy.Bind(texture);
        return copy;
    }

    /// <summary>Brings the copy of a mesh up to date and binds it.</summary>
    public GpuMesh Bind(Mesh mesh, bool withHull = false)
    {
        var copy = mesh.DeviceCopy as GpuMesh ?? Adopt(mesh, new GpuMesh(this));
        copy.Bind(mesh, withHull);
        return copy;
    }

    public void SetState(Blend blend, Depth depth, Side side)
    {
        if (m_State is var (oldBlend, oldDepth, oldSide) && (oldBlend, oldDepth, oldSide) == (blend, depth, side))
            return;

        m_State = (blend, depth, side);
        Switch(EnableCap.Blend, blend != Blend.Opaque);
        if (blend == Blend.Additive)
            Gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        Switch(EnableCap.DepthTest, depth != Depth.Ignore);
        Gl.DepthMask(depth == Depth.TestAndWrite);
        Switch(EnableCap.CullFace, side != Side.Both);
        Gl.CullFace(side == Side.Back ? TriangleFace.Front : TriangleFace.Back);
    }

    /// <summary>Clears depth and stencil and, given one, colour; inside the scissor rectangle if that is on.</summary>
    public void Clear(Color? color)
    {
        SetState(Blend.Opaque, Depth.TestAndWrite, Side.Front);
        var buffers = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        if (color is var (r, g, b, a))
        {
            Gl.ClearColor(r * a, g * a, b * a, a);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        Gl.Clear(buffers);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Cuts resources loose from their copies. All else on the device goes with its context.</summary>
    public void Dispose()
    {
        foreach (var (owner, copy) in m_Copies)
        {
            if (owner.TryGetTarget(out var resource) && resource is Texture texture)
                texture.TakeBackFromDevice();
            copy.Dispose();
            if (resource is not null)
                resource.DeviceCopy = null;
        }

        m_Copies.Clear();
    }

    private static bool HasExtension(GL gl, string name)
    {
        for (int i = 0, count = gl.GetInteger(GetPName.NumExtensions); i < count; i++)
        {
            if (gl.GetStringS(StringName.Extensions, (uint)i) == name)
                return true;
        }

        return false;
    }

    private T Adopt<T>(GraphicsResource owner, T copy) where T : GpuCopy
    {
        owner.DeviceCopy = copy;
        m_Copies.Add((new(owner), copy));
        return copy;
    }
}
