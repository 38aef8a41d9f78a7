/*
 * Draws the running cameras in a fixed order, first those with a render target of their own and
 * then those without, which share one off-screen frame. Draw must run first: Present copies that
 * frame to the window and Capture reads its pixels, and neither draws anything. Each camera goes
 * through DrawCamera, which either reworks its picture through image effects or draws it straight
 * into its viewport. Both ways end in DrawView, which refills the one shared view before the
 * passes read it. Overlays come last, over the finished screen.
 */
using Engine.Rendering;
using Silk.NET.OpenGL;
using Texture = Engine.Rendering.Texture;

namespace Engine.Desktop.Graphics;

/// <summary>Draws a frame off screen, camera by camera, and keeps it to be shown or captured.</summary>
internal sealed partial class FrameRenderer(Gpu gpu, GpuWork work)
{
    private static readonly Rect s_Whole = new(0, 0, 1, 1);

    private readonly List<Camera> m_Cameras = [];
    private readonly CameraView m_View = new();
    private readonly WorldPass m_World = new(gpu);
    private readonly DebugLinePass m_DebugLines = new(gpu);
    private readonly InterfacePass m_Interface = new(gpu);
    private GpuTexture? m_Frame;

    public void Draw(int width, int height)
    {
        gpu.BeginFrame();
        m_Interface.Prepare();
        m_Cameras.Clear();
        m_Cameras.AddRange(Camera.Running);
        // List.Sort may reorder equals, so the Id settles ties: of two cameras with Order 0 and
        // Ids 7 and 3, the one with 3 is drawn first in every frame.
        m_Cameras.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Id - b.Id);
        foreach (var camera in m_Cameras)
        {
            // Targets are filled before the screen, so that a screen camera showing one gets this
            // frame's picture. A camera whose target is disposed is skipped here, and by
            // DrawScreen too, since its Target is not null.
            if (camera.Target is { IsDisposed: false } target)
                DrawInto(target, camera);
        }

        if (m_Frame is null || (m_Frame.Width, m_Frame.Height) != (width, height))
        {
            m_Frame?.Dispose();
            m_Frame = new GpuTexture(gpu.Gl, width, height);
        }

        DrawScreen(m_Frame.Surface);
        gpu.ReleaseCompiler(trimAtOnce: false);
    }

    public void Present(Letterbox place, bool clearBars)
    {
        if (clearBars)
        {
            gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gpu.Clear(Color.Black);
        }

        m_Frame?.Surface.CopyToWindow(place.X, place.Y);
    }

    /// <summary>
    /// Before the first Draw there is no frame, and the result is a single pixel of default value.
    /// </summary>
    public Texture Capture()
    {
        var picture = new Texture(m_Frame?.Width ?? 1, m_Frame?.Height ?? 1) { HasAlpha = false };
        var pixels = new Color32[picture.Width * picture.Height];
        m_Frame?.Surface.ReadBack(pixels);
        picture.SetPixels(0, 0, picture.Width, picture.Height, pixels);
        return picture;
    }

    private static bool CoversEverything(Camera camera) =>
        camera.Backdrop != Backdrop.None && camera.Viewport == s_Whole;

    private void DrawInto(RenderTarget target, Camera camera)
    {
        var surface = gpu.Bind(target).Surface;
        surface.Begin(smooth: CoversEverything(camera));
        DrawCamera(camera, surface);
        surface.End();
        target.ReadBack = surface.ReadBack;
    }

    private void DrawScreen(Surface screen)
    {
        // With no camera on it, the screen holds only overlays, which need neither samples merged nor depth.
        var first = m_Cameras.Find(static camera => camera.Target is null);
        if (first is null)
            screen.BeginFlat();
        else
            screen.Begin(smooth: true);
        // The frame is reused, so where the first camera leaves a part uncovered, as with a
        // viewport half as wide as the screen, the last frame's picture would show through without
        // this.
        if (first is null || !CoversEverything(first))
            gpu.Clear(Color.Black);

        foreach (var camera in m_Cameras)
        {
            if (camera.Target is null)
                DrawCamera(camera, screen);
        }

        // The cameras confine the surface to their viewports, so the whole is opened again before
        // the samples are merged.
        screen.Confine(s_Whole);
        screen.End();

        // Overlays smooth their own edges, and cost far less once the samples have been merged. They are drawn in
        // order, with no depth, so the screen needs no depth buffer of its own beside the multisampled one.
        screen.BeginFlat();
        m_Interface.DrawOverlays();
        screen.End();
    }

    private void DrawCamera(Camera camera, Surface surface)
    {
        if (HasEffects(camera))
        {
            DrawThroughEffects(camera, surface);
            return;
        }

        surface.Confine(camera.Viewport);
        // With null, Clear resets depth and stencil but leaves colour alone, so a camera with
        // Backdrop.None draws over what earlier cameras left.
        DrawView(camera, camera.Backdrop == Backdrop.Color ? camera.BackgroundColor : null);
    }

    private void DrawView(Camera camera, Color? background)
    {
        // This must come first, because the passes take their matrix, eye and fog from m_View,
        // which still describes the camera drawn before.
        m_View.LookThrough(camera);
        gpu.Clear(background);
        m_World.Draw(m_View);
        m_Interface.Draw(m_View);
        if (camera == Camera.Main)
            m_DebugLines.Draw(m_View);
    }
}
