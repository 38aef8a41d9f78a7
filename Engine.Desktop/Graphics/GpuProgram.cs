/*
 * Compiles and links shader programs, and sets their uniforms. The public constructor and the two
 * factories, Filter and Kernel, differ only in how they put the source together; all end in the
 * private constructor, which attaches every stage, links, and throws with the driver's log on
 * failure. Source read by name comes from resources embedded in the assembly, with includes pasted
 * in. Setting a uniform acts on whatever program the device is using, so Gpu.Use must come before
 * Set.
 */
using System.Text.RegularExpressions;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>Shaders that are linked together. Uniforms can be set while it is the one in use.</summary>
internal sealed unsafe partial class GpuProgram
{
    private readonly GL m_Gl;
    /// <summary>
    /// Locations are fixed once the program is linked, so each name is looked up on the device
    /// once. A name the program lacks is kept as -1, which OpenGL ignores when it is set.
    /// </summary>
    private readonly Dictionary<string, int> m_Locations = [];

    /// <summary>Builds Shaders/name.vert and .frag. Either may <c>#include "another.glsl"</c>.</summary>
    public GpuProgram(Gpu gpu, string name, params string[] defines) : this(
        gpu, name,
        (ShaderType.VertexShader, Header(defines) + Read($"{name}.vert")),
        (ShaderType.FragmentShader, Header(defines) + Read($"{name}.frag")))
    {
    }

    private GpuProgram(Gpu gpu, string name, params ReadOnlySpan<(ShaderType Type, string Source)> stages)
    {
        m_Gl = gpu.Gl;
        // Noted before anything is compiled, so that a build that throws counts as well.
        gpu.NoteCompiled();
        Handle = m_Gl.CreateProgram();
        foreach (var (type, source) in stages)
            Attach(type, name, source);
        // Linking joins the stages attached so far, so it must follow the loop.
        m_Gl.LinkProgram(Handle);
        if (m_Gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{name} does not link: {m_Gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    /// <summary>
    /// The group catches what stands between the quotes: Camera.glsl, for a line that includes
    /// "Camera.glsl".
    /// </summary>
    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    /// <summary>Builds a pass that shades every pixel of the viewport.</summary>
    public static GpuProgram Filter(Gpu gpu, string name, string source) => new(
        gpu, name,
        (ShaderType.VertexShader, Header() + Read("Cover.vert")),
        (ShaderType.FragmentShader, Header() + Read("Filter.glsl") + source));

    /// <summary>Builds a compute shader with the name of one of its kernels defined.</summary>
    public static GpuProgram Kernel(Gpu gpu, string name, string source) => new(
        gpu, name, (ShaderType.ComputeShader, $"""
        #version 430 core
        #define {name}
        layout(local_size_x = {ComputeShader.GROUP_SIZE}, local_size_y = {ComputeShader.GROUP_SIZE}) in;
        {source}
        """));

    /// <summary>
    /// Samplers are set through this one too, by the number of their texture unit.
    /// </summary>
    public void Set(string uniform, int value) => m_Gl.Uniform1(LocationOf(uniform), value);

    public void Set(string uniform, float value) => m_Gl.Uniform1(LocationOf(uniform), value);

    public void Set(string uniform, Vector2 value) => m_Gl.Uniform2(LocationOf(uniform), value.X, value.Y);

    public void Set(string uniform, Vector3 value) => m_Gl.Uniform3(LocationOf(uniform), value.X, value.Y, value.Z);

    /// <summary>
    /// The parameter is a copy on the stack, which the collector does not move, so its address can
    /// be taken without pinning.
    /// </summary>
    public void Set(string uniform, Vector4 value) => m_Gl.Uniform4(LocationOf(uniform), 1, (float*)&value);

    /// <summary>The shader multiplies with the matrix on the left: <c>matrix * point</c>.</summary>
    public void Set(string uniform, Matrix4x4 value) =>
        m_Gl.UniformMatrix4(LocationOf(uniform), 1, false, (float*)&value);

    /// <summary>
    /// Fills a uniform array from its first element on; the debug lines send three vectors this
    /// way. The span may lie on the managed heap, so it is pinned for the call.
    /// </summary>
    public void Set(string uniform, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            m_Gl.Uniform4(LocationOf(uniform), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// GLSL wants the version before all else, so the defines follow it, and files that are read in
    /// must not state a version of their own.
    /// </summary>
    private static string Header(params string[] defines) =>
        "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));

    /// <summary>
    /// Calls itself for each include, so included files may include others, but never in a circle,
    /// which would not end. A file included twice is pasted twice. A name with no resource throws.
    /// </summary>
    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(GpuProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file));
        return Include.Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }

    private int LocationOf(string uniform)
    {
        if (!m_Locations.TryGetValue(uniform, out int location))
            m_Locations[uniform] = location = m_Gl.GetUniformLocation(Handle, uniform);
        return location;
    }

    private void Attach(ShaderType type, string name, string source)
    {
        uint shader = m_Gl.CreateShader(type);
        m_Gl.ShaderSource(shader, source);
        m_Gl.CompileShader(shader);
        // The log's positions refer to the assembled text, with header and pasted includes, not to
        // the file as it was written.
        if (m_Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{name} ({type}) does not compile: {m_Gl.GetShaderInfoLog(shader)}");
        m_Gl.AttachShader(Handle, shader);
        // Only marks the shader for deletion: it lives on while attached, so the link that follows
        // can still use it, and goes when the program does.
        m_Gl.DeleteShader(shader);
    }
}
