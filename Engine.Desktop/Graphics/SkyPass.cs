/*
 * Draws one triangle at the far depth, after the world, so that the depth test keeps it off nearer
 * things. The shader receives the view's center and half-extents relative to the eye.
 */
using Engine.Rendering;

namespace Engine.Desktop.Graphics;

/// <summary>Fills with the sky's gradient whatever nothing has been drawn on.</summary>
internal sealed class SkyPass(Gpu gpu)
{
    private readonly Mesh m_Cover =
        new() { Positions = [new(-1, -1, 1), new(-1, 3, 1), new(3, -1, 1)], Triangles = [0, 1, 2] };
    /// <summary>Built when first asked for.</summary>
    public GpuProgram Program => field ??= new GpuProgram(gpu, "Sky");

    public void Draw(CameraView view)
    {
        gpu.Use(Program);
        view.Apply(Program);

        var camera = view.Camera;
        // Orthographic offsets do not widen with distance, so the distance follows the size, which
        // keeps the gradient's spread the same at any zoom.
        float ahead = camera.Orthographic ? 2 * camera.OrthographicSize : 100;
        var center = camera.ViewportToWorld(new(0.5f, 0.5f, ahead));
        Program.Set("u_Center", center - view.Eye);
        Program.Set("u_Right", camera.ViewportToWorld(new(1, 0.5f, ahead)) - center);
        Program.Set("u_Up", camera.ViewportToWorld(new(0.5f, 1, ahead)) - center);
        gpu.SetState(Blend.Opaque, Depth.Test, Side.Front);
        gpu.Bind(m_Cover).Draw(0);
    }
}
