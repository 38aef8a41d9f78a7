using Engine.Rendering;

namespace Engine.Desktop.Graphics;

/// <summary>All that the passes need to know of the camera that is being drawn, worked out once.</summary>
internal sealed class CameraView
{
    private readonly Vector4[] m_Planes = new Vector4[6];

    public Camera Camera { get; private set; } = null!;

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }

    public Bend Bend { get; private set; }

    /// <summary>The distances at which fog begins, and at which it hides everything.</summary>
    public (float Start, float End) Fog { get; private set; }

    public void LookThrough(Camera camera)
    {
        (Camera, Eye, Bend) = (camera, camera.Transform.Position, Bend.SeenBy(camera));
        ViewProjection = camera.View * camera.Projection;
        Fog = camera.Backdrop == Backdrop.Sky
            ? (Sky.Material.GetFloat(Sky.FOG_START), Sky.Material.GetFloat(Sky.FOG_END))
            : (float.MaxValue / 2, float.MaxValue);

        var clip = Matrix4x4.Transpose(ViewProjection);
        for (int axis = 0; axis < 3; axis++)
            (m_Planes[2 * axis], m_Planes[2 * axis + 1]) = (clip.W + clip[axis], clip.W - clip[axis]);
    }

    /// <summary>Whether any of a box, as it is drawn, may lie in view.</summary>
    public bool Sees(in Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        foreach (var plane in m_Planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
                return false;
        }

        return true;
    }

    /// <summary>Sets the uniforms of Camera.glsl on the program in use.</summary>
    public void Apply(GpuProgram program)
    {
        var sky = Sky.Material;
        program.Set("u_ViewProjection", ViewProjection);
        program.Set("u_Eye", Eye);
        program.Set("u_Bend", new Vector4(Bend.Push, Bend.Distance));
        program.Set("u_Fog", new Vector2(Fog.Start, 1 / MathF.Max(Fog.End - Fog.Start, 1e-3f)));
        program.Set("u_Zenith", sky.GetVector(Sky.ZENITH).AsVector3());
        program.Set("u_Horizon", sky.GetVector(Sky.HORIZON).AsVector3());
        program.Set("u_Nadir", sky.GetVector(Sky.NADIR).AsVector3());
        program.Set("u_Sun", sky.GetVector(Sky.SUN).AsVector3().Normalized());
        program.Set("u_Light", sky.GetVector(Sky.LIGHT).AsVector3());
        program.Set("u_Shade", sky.GetVector(Sky.SHADE).AsVector3());
    }
}
