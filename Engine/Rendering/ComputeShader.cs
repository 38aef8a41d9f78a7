namespace Engine.Rendering;

/// <summary>
/// Kernels for the graphics device to run, and what they are given: numbers are shared by all of them, while each has
/// its own textures. Every kernel is built from the one source with its own name defined.
/// </summary>
public sealed class ComputeShader(string name, string source, params string[] kernels)
{
    /// <summary>The threads along each side of a group.</summary>
    public const int GROUP_SIZE = 8;

    private readonly ShaderValues[] m_Textures = Array.ConvertAll(kernels, _ => new ShaderValues());

    public string Name => name;

    internal string Source => source;

    internal IReadOnlyList<string> Kernels => kernels;

    internal ShaderValues Numbers { get; } = new();

    /// <summary>The same kernels, with nothing given to them yet.</summary>
    public ComputeShader Copy() => new(name, source, kernels);

    public void SetFloat(string uniform, float value) => Numbers.SetFloat(uniform, value);

    public void SetVector(string uniform, Vector4 value) => Numbers.SetVector(uniform, value);

    /// <summary>Gives a kernel a texture to sample, or a render target to write to.</summary>
    public void SetTexture(int kernel, string uniform, Texture? texture) =>
        m_Textures[kernel].SetTexture(uniform, texture);

    internal ShaderValues TexturesOf(int kernel) => m_Textures[kernel];
}
