namespace Engine.Rendering;

/// <summary>The graphics of a host with no device: it can run nothing, and draws nothing.</summary>
internal sealed class NoGraphics : IGraphics
{
    public static NoGraphics Instance { get; } = new();

    public bool CanCompute => false;

    public bool CanRun(Shader shader) => false;

    public void Copy(Texture source, RenderTarget target)
    {
    }

    public void Filter(Texture source, RenderTarget target, Material material, int pass, ReadOnlySpan<Vector2> taps)
    {
    }

    public void Compute(ComputeShader shader, int kernel, int columns, int rows) =>
        throw new NotSupportedException("There is no graphics device to compute on.");

    public Vector4[] Read(RenderTarget target) => Array.ConvertAll(target.GetPixels(), pixel => pixel.ToVector());
}
