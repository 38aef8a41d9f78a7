using Engine.Rendering;
using Tessaloom.Core;

namespace Tessaloom.NavierStokesFluids;

public sealed partial class NSFluids
{
    private const int DIFFUSION_PAIRS = 20;
    private const int CARRY_PASS = 0;

    // Moves the spot where dye is poured so far off that none reaches the tank.
    private const float OUT_OF_REACH = 10_000_000;

    // Stands in for the infinite weight that a fluid of no viscosity gives a cell against its neighbours.
    private const float GREATEST_ALPHA = 1e30f;

    private Vector2 m_NextInput;
    private bool m_AddFluid;
    private Vector2 m_Direction = Vector2.UnitX;
    private float m_CurrentForce;
    private float m_DxSquared;

    /// <summary>Has the next step push and pour dye at a place, from -0.5 to 0.5 across the tank.</summary>
    public void InjectDyeAt(Vector2 pos) => (m_NextInput, m_AddFluid) = (pos, true);

    /// <summary>Moves the fluid on by the frame's time. With none, any input waits for the next step.</summary>
    public void ManualUpdate()
    {
        float dt = Clock.Delta;
        if (m_VFB is not { } fields || dt <= 0)
            return;

        m_ComputeShaderSheet.SetFloat("Time", (float)Clock.Time);
        m_ComputeShaderSheet.SetFloat("DeltaTime", dt);
        var force = EaseInput(dt);
        m_Direction = m_Direction.Rotate(m_RotationSpeed * dt);

        Run(Kernels.Advect, ("U_in", fields.V1), ("W_out", fields.V2));
        Diffuse(fields, dt);
        Push(fields, force);
        Project(fields);
        CarryDye(fields, dt);
        m_AddFluid = false;
    }

    /// <returns>The force of this step.</returns>
    private Vector2 EaseInput(float dt)
    {
        float share = Scalar.Saturate(MathF.Pow(m_AddFluid ? 0.1f : 0.4f, dt));
        float dx = m_AddFluid ? 1f / ResolutionX : 0;
        m_DxSquared += (dx * dx - m_DxSquared) * share;
        m_CurrentForce = m_AddFluid ? m_CurrentForce + (m_Force - m_CurrentForce) * share : 0;
        return (m_Direction + m_NextInput) * m_CurrentForce;
    }

    private void Diffuse(VFB fields, float dt)
    {
        float alpha = float.MinNumber(m_DxSquared / (dt * m_Viscosity), GREATEST_ALPHA);
        m_ComputeShaderSheet.SetFloat("Alpha", alpha);
        m_ComputeShaderSheet.SetFloat("Beta", alpha + 4);
        App.Host.Graphics.Copy(fields.V2, fields.V1);
        m_ComputeShaderSheet.SetTexture(Kernels.Jacobi2, "B2_in", fields.V1);
        for (int i = 0; i < DIFFUSION_PAIRS; i++)
        {
            Run(Kernels.Jacobi2, ("X2_in", fields.V2), ("X2_out", fields.V3));
            Run(Kernels.Jacobi2, ("X2_in", fields.V3), ("X2_out", fields.V2));
        }
    }

    private void Push(VFB fields, Vector2 force)
    {
        m_ComputeShaderSheet.SetVector("ForceOrigin", new(m_NextInput, 0, 0));
        m_ComputeShaderSheet.SetFloat("ForceExponent", m_Exponent);
        m_ComputeShaderSheet.SetVector("ForceVector", new(force, 0, 0));
        Run(Kernels.Force, ("W_in", fields.V2), ("W_out", fields.V3));
    }

    /// <summary>Finds the pressure that keeps the fluid from piling up anywhere, and applies it.</summary>
    private void Project(VFB fields)
    {
        Run(Kernels.PSetup, ("W_in", fields.V3), ("DivW_out", fields.V2), ("P_out", fields.P1));
        m_ComputeShaderSheet.SetFloat("Alpha", -m_DxSquared);
        m_ComputeShaderSheet.SetFloat("Beta", 4);
        m_ComputeShaderSheet.SetTexture(Kernels.Jacobi1, "B1_in", fields.V2);
        for (int i = 0; i < m_JacobiIterations; i++)
        {
            Run(Kernels.Jacobi1, ("X1_in", fields.P1), ("X1_out", fields.P2));
            Run(Kernels.Jacobi1, ("X1_in", fields.P2), ("X1_out", fields.P1));
        }

        Run(Kernels.PFinish, ("W_in", fields.V3), ("P_in", fields.P1), ("U_out", fields.V1));
    }

    private void CarryDye(VFB fields, float dt)
    {
        m_ShaderSheet.SetVector("_ForceOrigin", new(m_NextInput + new Vector2(m_AddFluid ? 0 : OUT_OF_REACH), 0, 0));
        m_ShaderSheet.SetFloat("_ForceExponent", m_Exponent);
        m_ShaderSheet.SetFloat("_DeltaTime", dt);
        m_ShaderSheet.SetTexture("_VelocityField", fields.V1);
        m_ShaderSheet.SetColor("_DyeColor", m_DyeColor);
        App.Host.Graphics.Filter(m_ColorRT1!, m_ColorRT2!, m_ShaderSheet, CARRY_PASS);
        (m_ColorRT1, m_ColorRT2) = (m_ColorRT2, m_ColorRT1);
        ShowOnMesh();
    }

    private void Run(int kernel, params ReadOnlySpan<(string Name, Texture Texture)> textures)
    {
        foreach (var (name, texture) in textures)
            m_ComputeShaderSheet.SetTexture(kernel, name, texture);
        App.Host.Graphics.Compute(m_ComputeShaderSheet, kernel, ThreadCountX, ThreadCountY);
    }
}
