/*
 * Lets a filter or kernel be fed by name. The constructor asks the linked program for its active
 * uniforms and gives each sampler and image a unit for good. Use then looks up each one's value by
 * name and type before a draw or dispatch.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop.Graphics;

/// <summary>A program whose source comes from outside the engine, and whose uniforms are matched up by name.</summary>
internal sealed class OpenProgram
{
    private const UniformType IMAGE = (UniformType)GLEnum.Image2D;

    private readonly Gpu m_Gpu;
    private readonly List<(string Name, UniformType Type, uint Unit)> m_Inputs = [];

    public OpenProgram(Gpu gpu, GpuProgram program)
    {
        (m_Gpu, Program) = (gpu, program);
        gpu.Use(program);

        // Unit 0 is left to the source of a filter, which is where a sampler looks until told otherwise.
        uint samplers = 1, images = 0;
        // Uniforms that the compiler dropped as unused are not listed, so they need no value.
        for (uint i = 0; i < gpu.Gl.GetProgram(program.Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = gpu.Gl.GetActiveUniform(program.Handle, i, out _, out var type);
            // Names with this prefix are set by the engine's own code, such as u_Taps, and are not
            // looked up in a material.
            if (name.StartsWith("u_", StringComparison.Ordinal))
                continue;

            // Samplers and images count separately: two samplers and one image get 1, 2 and 0. For
            // numbers the unit is unused.
            uint unit = type == UniformType.Sampler2D ? samplers++ : type == IMAGE ? images++ : 0;
            if (type is UniformType.Sampler2D or IMAGE)
                program.Set(name, (int)unit);
            m_Inputs.Add((name, type, unit));
        }
    }

    public GpuProgram Program { get; }

    /// <summary>Puts it in use, with its values. A sampler that is given nothing reads zeros.</summary>
    public void Use(ShaderValues numbers, ShaderValues textures)
    {
        m_Gpu.Use(Program);
        foreach (var (name, type, unit) in m_Inputs)
        {
            if (type == UniformType.Sampler2D)
                BindSampler(unit, textures.GetTexture(name) ?? Texture.Blank);
            else if (type == IMAGE)
                BindImage(unit, textures.GetTexture(name) as RenderTarget ?? throw Misfit(name, "a render target"));
            else if (type == UniformType.Float)
                Program.Set(name, numbers.GetFloat(name));
            else if (type == UniformType.FloatVec4)
                Program.Set(name, numbers.GetVector(name));
            else
                throw Misfit(name, "to be a float, a vec4, a sampler2D or an image2D");
        }
    }

    private static InvalidOperationException Misfit(string uniform, string need) => new($"{uniform} needs {need}.");

    private void BindSampler(uint unit, Texture texture)
    {
        m_Gpu.Gl.ActiveTexture(TextureUnit.Texture0 + (int)unit);
        m_Gpu.Bind(texture);
        // Back to unit 0, where the other bindings expect to work.
        m_Gpu.Gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void BindImage(uint unit, RenderTarget target)
    {
        var copy = m_Gpu.Bind(target);
        m_Gpu.Gl.BindImageTexture(unit, copy.Handle, 0, false, 0, BufferAccessARB.WriteOnly, copy.Format);
        // A kernel writes without Surface.Begin and End, so the stale mipmaps and the way to read
        // back are noted here.
        copy.MarkDrawnInto();
        target.ReadBack = copy.Surface.ReadBack;
    }
}
