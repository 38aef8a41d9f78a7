using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Where a root canvas lies. The modes are listed from the back to the front.</summary>
public enum CanvasMode
{
    /// <summary>Wherever its transform puts it, as a thing of the world that bends with it.</summary>
    World,

    /// <summary>In front of its camera, filling the view.</summary>
    Camera,

    /// <summary>Over everything, with screen pixels for world positions.</summary>
    Overlay,
}

/// <summary>
/// Shows the graphics on and below its object, parents behind their children. Disabling it hides them all and leaves
/// their components running. A canvas inside another is part of that one, unless it overrides sorting.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> s_Live = [];

    public CanvasMode Mode { get; set; } = CanvasMode.Overlay;

    /// <summary>The camera that a camera canvas fills, or through which the pointer meets a world canvas.</summary>
    public Camera? Camera { get; set; }

    /// <summary>How far in front of its camera a camera canvas stands.</summary>
    public float CameraDistance { get; set; } = 10;

    /// <summary>Canvases of a higher order are drawn later and hit first; of equals, the newer is in front.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Whether a world canvas is drawn over all of the world, however near, as a label that nothing may cross.
    /// </summary>
    public bool OverTheWorld { get; set; }

    /// <summary>Whether a nested canvas goes by its own <see cref="SortOrder"/>, free of the masks above it.</summary>
    public bool OverridesSorting { get; set; }

    /// <summary>The size that the canvas was designed for, which is scaled to fit the screen.</summary>
    public Vector2 ReferenceSize { get; set; } = Screen.Size;

    /// <summary>The screen pixels to a unit of the canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var designed = Root.ReferenceSize;
            return MathF.Min(Screen.WIDTH / designed.X, Screen.HEIGHT / designed.Y);
        }
    }

    public Canvas Root => RootOf(Transform)!;

    public bool IsRoot => Root == this;

    /// <summary>Every canvas that has been created, enabled or not.</summary>
    internal static ReadOnlySpan<Canvas> Live => CollectionsMarshal.AsSpan(s_Live);

    /// <summary>The mode in force: a camera canvas that has no camera is an overlay.</summary>
    internal CanvasMode Space => Mode == CanvasMode.Camera && !Camera.IsAlive() ? CanvasMode.Overlay : Mode;

    internal bool SortsItself => OverridesSorting || IsRoot;

    internal (int Space, int Order, float Nearness, int Root, int Nested) SortKey
    {
        get
        {
            var root = Root;
            return ((int)root.Space, SortOrder, root.Nearness, root.Id, root == this ? 0 : Id);
        }
    }

    internal bool TakesPointer => Find<PointerCaster>()?.Enabled ?? (Mode != CanvasMode.World && IsRoot);

    internal bool CanBeSeen => Space == CanvasMode.Overlay || Viewer is { IsRunning: true };

    private Camera? Viewer => Space == CanvasMode.Overlay ? null : Camera.IsAlive() ? Camera : Camera.Main;

    // Canvases write no depth, so those in the world have to be drawn from far to near.
    private float Nearness => Mode == CanvasMode.World && Viewer is { } viewer
        ? -Vector3.DistanceSquared(viewer.Transform.Position, Transform.Position)
        : 0;

    /// <summary>The topmost canvas on or above a transform.</summary>
    public static Canvas? RootOf(Transform transform)
    {
        Canvas? top = null;
        for (var node = transform; node is not null; node = node.Parent)
            top = node.Find<Canvas>() ?? top;
        return top;
    }

    internal static Ray OverlayRay(Vector2 screenPoint) => new(new(screenPoint, -Screen.HEIGHT), Vector3.Forward);

    internal bool IsDrawnBy(Camera camera) =>
        Mode == CanvasMode.World ? Layers.Selects(camera.Mask, SceneObject.Layer) : camera == Camera;

    internal Ray RayThrough(Vector2 screenPoint) => Viewer?.ScreenToRay(screenPoint) ?? OverlayRay(screenPoint);

    internal Vector2 ToScreen(Vector3 world) => (Viewer?.WorldToScreen(world) ?? world).WithoutZ();

    /// <summary>Spreads a root canvas over the screen, or over its camera's view.</summary>
    internal void FitToScreen()
    {
        if (Mode == CanvasMode.World || Transform is not RectTransform rect)
            return;

        var (size, center, pixel) = (Screen.Size, new Vector3(Screen.Size / 2, 0), 1f);
        if (Viewer is { } camera)
        {
            size = camera.PixelRect.Size;
            center = camera.ViewportToWorld(new(0.5f, 0.5f, CameraDistance));
            pixel = Vector3.Distance(center, camera.ViewportToWorld(new(0.5f, 1, CameraDistance))) * 2 / size.Y;
            rect.Rotation = camera.Transform.Rotation;
        }

        rect.Pivot = new(0.5f);
        rect.Size = size / ScaleFactor;
        rect.LocalScale = new Vector3(pixel * ScaleFactor) / (rect.Parent?.Scale ?? Vector3.One);
        rect.Position = center;
    }

    protected override void OnCreate()
    {
        s_Live.Add(this);
        if (IsRoot)
            FitToScreen();
    }

    protected override void OnDestroyed() => s_Live.Remove(this);
}
