using Engine.Rendering;

namespace Engine.Desktop.Graphics;

/// <summary>Draws the renderers that a camera sees, and the sky behind them.</summary>
internal sealed class WorldPass(Gpu gpu)
{
    private readonly DrawList m_List = new();
    private readonly SkyPass m_Sky = new(gpu);
    private readonly Dictionary<(Shader, bool Textured, bool Opaque), GpuProgram> m_Programs = [];
    private readonly HashSet<GpuProgram> m_KnowTheCamera = [];

    // Laid out as World.vert reads it: one upload a draw, and nothing in it for the fragment stage to reload.
    private readonly Vector4[] m_Values = new Vector4[8];

    public void Draw(CameraView view)
    {
        m_List.Gather(view);
        BuildPrograms(view);
        m_KnowTheCamera.Clear();
        DrawRange(view, 0, m_List.OpaqueCount);

        // After the solids, so that only the pixels that they left open are paid for.
        if (view.Camera.Backdrop == Backdrop.Sky)
            m_Sky.Draw(view);
        DrawRange(view, m_List.OpaqueCount, m_List.Count);
        foreach (ref readonly var item in m_List.Unseen)
            Prepare(item);
    }

    private static Side SideOf(Material material, bool mirrored) =>
        material.DoubleSided ? Side.Both : (material.Shader == Shader.Outline) != mirrored ? Side.Back : Side.Front;

    private void DrawRange(CameraView view, int from, int to)
    {
        Texture? bound = null;
        for (int i = from; i < to; i++)
        {
            ref readonly var item = ref m_List[i];
            var (material, texture) = (item.Material, item.Texture);
            bool opaque = material.Blend == Blend.Opaque;
            bool mirrored = item.Drawing.ToWorld.GetDeterminant() < 0;
            var program = ProgramFor(item);
            gpu.Use(program);
            if (m_KnowTheCamera.Add(program))
                view.Apply(program);
            if (texture is not null && texture != bound)
                gpu.Bind(bound = texture);

            gpu.SetState(material.Blend, opaque ? Depth.TestAndWrite : Depth.Test, SideOf(material, mirrored));
            program.Set("u_Draw", ValuesOf(item, mirrored));
            gpu.Bind(item.Drawing.Mesh, withHull: material.Shader == Shader.Outline).Draw(item.Slot);
        }
    }

    // Every program that the frame needs, in view or not, is built before anything is drawn, so that the compiler's
    // state is gone before the drawing takes memory of its own.
    private void BuildPrograms(CameraView view)
    {
        for (int i = 0; i < m_List.Count; i++)
            _ = ProgramFor(m_List[i]);
        foreach (ref readonly var item in m_List.Unseen)
            _ = ProgramFor(item);
        if (view.Camera.Backdrop == Backdrop.Sky)
            _ = m_Sky.Program;
        gpu.ReleaseCompiler(trimAtOnce: true);
    }

    // A level is built out of view, and a texture painted or a hull found as a thing first comes into view would hold
    // that frame up.
    private void Prepare(in DrawItem item)
    {
        if (item.Texture is { } texture)
            gpu.Bind(texture);
        gpu.Bind(item.Drawing.Mesh, withHull: item.Material.Shader == Shader.Outline);
    }

    private ReadOnlySpan<Vector4> ValuesOf(in DrawItem item, bool mirrored)
    {
        var (drawing, material) = (item.Drawing, item.Material);
        var tint = material.Color * drawing.Tint;
        var rows = Matrix4x4.Transpose(drawing.ToWorld);
        (m_Values[0], m_Values[1], m_Values[2]) = (rows.X, rows.Y, rows.Z);
        m_Values[3] = tint.ToVector();
        m_Values[4] = new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y);
        m_Values[5] = new(material.Emission.ToVector().AsVector3(), material.GetFloat(Shader.RIM));
        m_Values[6] =
            new(drawing.BlendWeight / Mesh.FULL_WEIGHT, material.GetFloat(Shader.WIDTH), mirrored ? -1 : 1, 0);
        m_Values[7] = new(material.Bends ? 1 : 0, material.Fogged ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1, 0);
        return m_Values;
    }

    private GpuProgram ProgramFor(in DrawItem item)
    {
        var shader = item.Material.Shader;
        var key = (shader, Textured: item.Texture is not null, Opaque: item.Material.Blend == Blend.Opaque);
        if (!m_Programs.TryGetValue(key, out var program))
        {
            m_Programs[key] = program = new GpuProgram(
                gpu, "World",
                shader == Shader.Lit ? "LIT" : shader == Shader.Outline ? "OUTLINE" : "UNLIT",
                key.Textured ? "TEXTURED" : "PLAIN",
                key.Opaque ? "OPAQUE" : "BLENDED");
        }

        return program;
    }
}
