using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;
using Tessaloom.Core;

namespace Tessaloom.NavierStokesFluids;

/// <summary>
/// A square tank of incompressible fluid, simulated on the graphics device, and the dye that it carries. The dye shows
/// on the object's mesh or, beside a camera, in place of that camera's picture.
/// </summary>
public sealed partial class NSFluids : Component, IImageEffect
{
    private const int SHOW_PASS = 1;

    public int m_JacobiIterations = 20;
    public float m_Viscosity = 1e-6f;
    public float m_Force = 300;

    /// <summary>How fast the direction of the force turns, in degrees a second.</summary>
    public float m_RotationSpeed = 45;

    /// <summary>The higher, the smaller the spot that the force and the dye reach.</summary>
    public float m_Exponent = 200;

    /// <summary>The cells along a side; never fewer than 8.</summary>
    public int m_Resolution = 512;

    /// <summary>Covers the tank, and is solid where it is opaque.</summary>
    public Texture? m_ObstacleTexture;

    public ComputeShader m_ComputeShader = FluidShaders.Simulation;
    public Shader m_Shader = FluidShaders.Dye;
    public Color m_DyeColor = Color.Red;

    private ComputeShader m_ComputeShaderSheet = null!;
    private Material m_ShaderSheet = null!;
    private VFB? m_VFB;
    private RenderTarget? m_ColorRT1;
    private RenderTarget? m_ColorRT2;

    /// <summary>Whether the graphics device can run it. Where it cannot, steps do nothing.</summary>
    public static bool IsSupported => App.Host.Graphics.CanCompute;

    /// <summary>The dye as it now stands, from the first frame on. It is another texture after each step.</summary>
    public RenderTarget? ColorRT => m_ColorRT1;

    /// <summary>The fields that it works on, from the first frame on.</summary>
    public VFB? Buffers => m_VFB;

    public int ThreadCountX => (m_Resolution + ComputeShader.GROUP_SIZE - 1) / ComputeShader.GROUP_SIZE;

    public int ThreadCountY => ThreadCountX;

    public int ResolutionX => ThreadCountX * ComputeShader.GROUP_SIZE;

    public int ResolutionY => ThreadCountY * ComputeShader.GROUP_SIZE;

    /// <summary>Empties the tank, and takes up any change to its resolution, shaders or obstacles.</summary>
    public void Reset()
    {
        Release();
        Initialize();
    }

    public void Apply(RenderTarget source, RenderTarget destination)
    {
        if (m_ColorRT1 is null)
            App.Host.Graphics.Copy(source, destination);
        else
            App.Host.Graphics.Filter(m_ColorRT1, destination, m_ShaderSheet, SHOW_PASS);
    }

    protected override void OnFirstFrame() => Reset();

    protected override void OnDestroyed() => Release();

    private void Initialize()
    {
        if (!IsSupported)
        {
            Debug.LogWarning("The fluid is not supported on this device: it needs compute shaders (OpenGL 4.3).");
            return;
        }

        m_Resolution = int.Max(m_Resolution, ComputeShader.GROUP_SIZE);
        m_ComputeShaderSheet = m_ComputeShader.Copy();
        for (int kernel = Kernels.Advect; kernel <= Kernels.Jacobi2; kernel++)
            m_ComputeShaderSheet.SetTexture(kernel, "Obstacles", m_ObstacleTexture);
        m_ShaderSheet = new Material(m_Shader);
        m_ShaderSheet.SetTexture("_Obstacles", m_ObstacleTexture);

        m_VFB = new(NewBuffer(2), NewBuffer(2), NewBuffer(2), NewBuffer(1), NewBuffer(1));
        m_ColorRT1 = NewBuffer(4, m_Resolution, m_Resolution);
        m_ColorRT2 = NewBuffer(4, m_Resolution, m_Resolution);
        ShowOnMesh();
    }

    private RenderTarget NewBuffer(int componentCount, int width = 0, int height = 0)
    {
        var buffer = new RenderTarget(width == 0 ? ResolutionX : width, height == 0 ? ResolutionY : height)
        {
            Format = componentCount == 1 ? TargetFormat.OneFloat : TargetFormat.FourFloats,
        };
        buffer.ClearRT();
        return buffer;
    }

    private void ShowOnMesh() => Find<MeshRenderer>()?.Material?.Texture = m_ColorRT1;

    private void Release()
    {
        m_VFB?.Release();
        m_ColorRT1?.Dispose();
        m_ColorRT2?.Dispose();
        (m_VFB, m_ColorRT1, m_ColorRT2) = (null, null, null);
    }

    /// <summary>The numbers of the compute shader's kernels.</summary>
    [SuppressMessage("Style", "IDE1006", Justification = "These are the names that they have in the shader.")]
    public static class Kernels
    {
        public const int Advect = 0;
        public const int Force = 1;
        public const int PSetup = 2;
        public const int PFinish = 3;
        public const int Jacobi1 = 4;
        public const int Jacobi2 = 5;
    }

    /// <summary>
    /// Three fields of velocity and two of pressure. After a step, V1 is the velocity and V3 what it was before the
    /// pressure in P1 was applied.
    /// </summary>
    public sealed record VFB(RenderTarget V1, RenderTarget V2, RenderTarget V3, RenderTarget P1, RenderTarget P2)
    {
        internal void Release()
        {
            foreach (var buffer in (ReadOnlySpan<RenderTarget>)[V1, V2, V3, P1, P2])
                buffer.Dispose();
        }
    }
}
