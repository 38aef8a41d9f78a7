using Engine.Rendering;

namespace Tessaloom.Metaballs;

/// <summary>Blurs its camera's picture at a quarter of the size, so that shapes that are close run together.</summary>
public class MetaballBlur : Component, IImageEffect
{
    private const int SHRINK = 4;

    public int iterations = 3;

    /// <summary>How much further each pass reaches than the one before, in pixels of the small picture.</summary>
    public float blurSpread = 0.6f;

    public Shader? blurShader;

    private static Material? s_Material;

    /// <summary>A blur shader that takes the mean of its four taps, which are in pixels of the source.</summary>
    public static Shader FourTapShader { get; } = new("Four-tap blur")
    {
        Passes =
        [
            """
            vec4 shade(vec2 uv)
            {
                vec2 pixel = 1.0 / vec2(textureSize(u_Source, 0));
                vec4 sum = vec4(0.0);
                for (int i = 0; i < 4; i++)
                    sum += texture(u_Source, uv + u_Taps[i].xy * pixel);
                return sum / 4.0;
            }
            """,
        ],
    };

    /// <summary>Shared by every blur, and made from the shader of the first that needs it.</summary>
    protected Material material =>
        s_Material ??= new(blurShader ?? throw new InvalidOperationException($"{this} has no blur shader."));

    public void FourTapCone(RenderTarget source, RenderTarget dest, int iteration) =>
        FourTaps(source, dest, 0.5f + blurSpread * iteration);

    public void Apply(RenderTarget source, RenderTarget destination)
    {
        var (width, height) = (int.Max(source.Width / SHRINK, 1), int.Max(source.Height / SHRINK, 1));
        var current = SpareTargets.Borrow(width, height);
        DownSample4x(source, current);
        for (int i = 0; i < iterations; i++)
        {
            var next = SpareTargets.Borrow(width, height);
            FourTapCone(current, next, i);
            SpareTargets.Return(current);
            current = next;
        }

        App.Host.Graphics.Copy(current, destination);
        SpareTargets.Return(current);
    }

    protected override void OnFirstFrame()
    {
        if (blurShader is null || !App.Host.Graphics.CanRun(material.Shader))
            Enabled = false;
    }

    protected override void OnDisabled() => s_Material = null;

    private void DownSample4x(RenderTarget source, RenderTarget dest) => FourTaps(source, dest, 1);

    private void FourTaps(RenderTarget source, RenderTarget dest, float reach) => App.Host.Graphics.Filter(
        source, dest, material, taps: [new(-reach, -reach), new(-reach, reach), new(reach, reach), new(reach, -reach)]);
}
