namespace Engine.Rendering;

/// <summary>What a camera puts behind the things that it draws.</summary>
public enum Backdrop
{
    /// <summary>The <see cref="Rendering.Sky"/>, with its fog.</summary>
    Sky,

    /// <summary>The camera's <see cref="Camera.BackgroundColor"/>.</summary>
    Color,

    /// <summary>Whatever was drawn there before.</summary>
    None,
}

/// <summary>Draws what lies along its object's forward axis, to the screen or to a render target.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> s_Running = [];

    /// <summary>
    /// The running camera that <see cref="IsMain"/> or, failing that, the first that draws to the screen.
    /// </summary>
    public static Camera? Main =>
        s_Running.Find(static camera => camera.IsMain) ?? s_Running.Find(static camera => camera.Target is null);

    public bool IsMain { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of an orthographic view, in units of the world.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>
    /// Slides the view sideways without turning it; at 1, the forward axis meets its left or lower edge.
    /// </summary>
    public Vector2 Skew { get; set; }

    /// <summary>The share of the screen or target that it draws to.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The layers that it sees.</summary>
    public int Mask { get; set; } = Layers.ALL;

    public RenderTarget? Target { get; set; }

    /// <summary>Cameras draw from the lowest order to the highest, those with a target first.</summary>
    public int Order { get; set; }

    public Backdrop Backdrop { get; set; }

    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The viewport in pixels of the screen or target.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target?.Size ?? Screen.Size;
            return new(Viewport.Min * size, Viewport.Size * size);
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>Takes the world to the camera's own frame. The camera's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Takes the camera's frame to a cube from -1 to 1, depth included.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var (scale, depth) = (Vector2.One / HalfView, Far - Near);
            var lens = Matrix4x4.CreateScale(scale.WithZ());
            if (Orthographic)
                (lens.Z, lens.W) = (new(0, 0, 2 / depth, 0), new(-Skew, -(Far + Near) / depth, 1));
            else
                (lens.Z, lens.W) = (new(-Skew, (Far + Near) / depth, 1), new(0, 0, -2 * Far * Near / depth, 0));
            return lens;
        }
    }

    internal static List<Camera> Running => s_Running;

    // Half the size of the view: anywhere if orthographic, else at one unit from the camera.
    private Vector2 HalfView => new Vector2(Aspect, 1) *
        (Orthographic ? OrthographicSize : float.TanPi(Math.Clamp(FieldOfView, 0.01f, 179) / 360));

    /// <summary>
    /// From (0, 0) at the view's lower left to (1, 1), with the distance ahead as z. No bend is applied.
    /// </summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var centered = local.WithoutZ() / (HalfView * (Orthographic ? 1 : local.Z)) - Skew;
        return ((centered + Vector2.One) / 2).WithZ(local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var centered = point.WithoutZ() * 2 - Vector2.One + Skew;
        var local = (centered * HalfView * (Orthographic ? 1 : point.Z)).WithZ(point.Z);
        return Transform.Position + Transform.Rotation * local;
    }

    /// <summary>In pixels, with the distance ahead as z. No bend is applied.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var share = WorldToViewport(point);
        return (PixelRect.Min + share.WithoutZ() * PixelRect.Size).WithZ(share.Z);
    }

    /// <summary>The point that shows at a pixel and lies z ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        ViewportToWorld(((point.WithoutZ() - PixelRect.Min) / PixelRect.Size).WithZ(point.Z));

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel.WithZ(Near));
        return new(origin, ScreenToWorld(pixel.WithZ(Near + 100)) - origin);
    }

    protected override void OnEnabled() => s_Running.Add(this);

    protected override void OnDisabled() => s_Running.Remove(this);
}
