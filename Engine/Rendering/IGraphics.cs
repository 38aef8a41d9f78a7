namespace Engine.Rendering;

/// <summary>
/// Work on pictures that the graphics device does outside any camera. It is done in the order in which it is asked for.
/// </summary>
public interface IGraphics
{
    /// <summary>Whether the device can run a <see cref="ComputeShader"/>.</summary>
    bool CanCompute { get; }

    /// <summary>Whether a shader has <see cref="Shader.Passes"/>, and the device can build them all.</summary>
    bool CanRun(Shader shader);

    /// <summary>Stretches a picture over the whole of a target.</summary>
    void Copy(Texture source, RenderTarget target);

    /// <summary>Replaces every pixel of a target with what a pass of a material makes of a picture.</summary>
    /// <param name="taps">Up to four offsets, which the pass reads as <c>u_Taps</c>.</param>
    void Filter(
        Texture source, RenderTarget target, Material material, int pass = 0, ReadOnlySpan<Vector2> taps = default);

    /// <summary>Runs a kernel on a grid of groups, <see cref="ComputeShader.GROUP_SIZE"/> threads square.</summary>
    void Compute(ComputeShader shader, int kernel, int columns, int rows);

    /// <summary>A target's channels as the device holds them, unclamped, in rows from the bottom.</summary>
    Vector4[] Read(RenderTarget target);
}
