using Engine.Rendering;

namespace Engine.Desktop.Graphics;

// A camera with image effects draws into a spare target, and only what comes out of the last effect is shown.
internal sealed partial class FrameRenderer
{
    private static bool HasEffects(Camera camera)
    {
        foreach (var component in camera.SceneObject.Components)
        {
            if (component is IImageEffect && component.IsRunning)
                return true;
        }

        return false;
    }

    /// <returns>The picture to go on with: the one that came in, if the effect fails.</returns>
    private static RenderTarget Rework(RenderTarget picture, IImageEffect effect)
    {
        var spare = SpareTargets.Borrow(picture.Width, picture.Height);
        try
        {
            effect.Apply(picture, spare);
            (picture, spare) = (spare, picture);
        }
        catch (Exception failure)
        {
            Log.Exception(failure, effect);
        }

        SpareTargets.Return(spare);
        return picture;
    }

    private void DrawThroughEffects(Camera camera, Surface surface)
    {
        var size = Vector2.Round(camera.Viewport.Size * new Vector2(surface.Width, surface.Height));
        var picture = SpareTargets.Borrow(Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        var canvas = gpu.Bind(picture).Surface;
        canvas.Begin(smooth: true);
        DrawView(camera, camera.Backdrop == Backdrop.Color ? camera.BackgroundColor : Color.Clear);
        canvas.End();
        picture.ReadBack = canvas.ReadBack;

        foreach (var component in camera.SceneObject.Components)
        {
            if (component is IImageEffect effect && component.IsRunning)
                picture = Rework(picture, effect);
        }

        surface.Resume(camera.Viewport);
        work.Show(picture, camera.Backdrop == Backdrop.None ? Blend.Alpha : Blend.Opaque);
        SpareTargets.Return(picture);
    }
}
