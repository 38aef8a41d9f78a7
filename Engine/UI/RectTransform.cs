namespace Engine.UI;

/// <summary>
/// A transform with a rectangle, which hangs between two anchors in its parent's. Anchors and pivot are fractions of a
/// rectangle from its lower left. The rectangle and the local position follow every change at once.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 m_AnchorMin = new(0.5f);
    private Vector2 m_AnchorMax = new(0.5f);
    private Vector2 m_Pivot = new(0.5f);
    private Vector2 m_AnchoredPosition;
    private Vector2 m_SizeDelta = new(100);

    public Vector2 AnchorMin { get => m_AnchorMin; set => Set(ref m_AnchorMin, value); }

    public Vector2 AnchorMax { get => m_AnchorMax; set => Set(ref m_AnchorMax, value); }

    /// <summary>The point that is placed, and about which the rectangle turns and scales.</summary>
    public Vector2 Pivot { get => m_Pivot; set => Set(ref m_Pivot, value); }

    /// <summary>How far the pivot is from the same point of the area between the anchors.</summary>
    public Vector2 AnchoredPosition { get => m_AnchoredPosition; set => Set(ref m_AnchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the area between the anchors.</summary>
    public Vector2 SizeDelta { get => m_SizeDelta; set => Set(ref m_SizeDelta, value); }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, LocalPosition.Z);
        set
        {
            base.LocalPosition = LocalPosition with { Z = value.Z };
            AnchoredPosition = new(value.X, value.Y);
        }
    }

    /// <summary>
    /// From the lower-left anchor to the lower-left corner. Setting it leaves the other corner alone.
    /// </summary>
    public Vector2 LowerLeftOffset
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, UpperRightOffset);
    }

    /// <summary>
    /// From the upper-right anchor to the upper-right corner. Setting it leaves the other corner alone.
    /// </summary>
    public Vector2 UpperRightOffset
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(LowerLeftOffset, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition3D = value - new Vector3(AnchorPoint, 0);
    }

    /// <summary>The lower-left, upper-left, upper-right and lower-right corners.</summary>
    public Vector3[] WorldCorners =>
        [WorldPoint(new(0, 0)), WorldPoint(new(0, 1)), WorldPoint(new(1, 1)), WorldPoint(new(1, 0))];

    /// <summary>Counts the changes of any rectangle's size, so that layout can tell when it has settled.</summary>
    internal static int Resizes { get; private set; }

    /// <summary>Where a layout group last put this.</summary>
    internal Rect? Seat { get; set; }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * AnchorMin + AnchorSpan * Pivot;

    /// <summary>A rectangle that fills its parent, less a margin all round.</summary>
    public static RectTransform Stretched(float margin = 0) =>
        new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = new(-2 * margin) };

    /// <summary>The world position of a point given as a fraction of the rectangle.</summary>
    public Vector3 WorldPoint(Vector2 fraction) => PointToWorld(new(Rect.Min + Rect.Size * fraction, 0));

    /// <summary>Where a point of the screen falls in the rectangle's own space; none if it misses its plane.</summary>
    public Vector2? ScreenToLocal(Vector2 screenPoint) => Canvas.RootOf(this) is { } root
        ? Meet(root.RayThrough(screenPoint))
        : Meet(Canvas.OverlayRay(screenPoint));

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        ScreenToLocal(screenPoint) is { } local && Rect.Contains(local);

    /// <summary>Where a point given as a fraction of the rectangle shows on the screen.</summary>
    public Vector2 ScreenPoint(Vector2 fraction)
    {
        var world = WorldPoint(fraction);
        return Canvas.RootOf(this)?.ToScreen(world) ?? new(world.X, world.Y);
    }

    /// <summary>
    /// The local point at which a ray crosses the plane; none if it is behind, edge on or scaled away.
    /// </summary>
    internal Vector2? Meet(Ray ray)
    {
        var (right, up) = (ToWorld.X.AsVector3(), ToWorld.Y.AsVector3());
        var (across, offset) = (Vector3.Cross(ray.Direction, up), ray.Origin - Position);
        float determinant = Vector3.Dot(right, across);
        var normal = Vector3.Cross(offset, right);
        if (determinant == 0 || Vector3.Dot(up, normal) / determinant < 0)
            return null;
        return new Vector2(Vector3.Dot(offset, across), Vector3.Dot(ray.Direction, normal)) / determinant;
    }

    private protected override void OnReparented()
    {
        base.OnReparented();
        Seat = null;
        Place();
    }

    private void SetOffsets(Vector2 lowerLeft, Vector2 upperRight)
    {
        m_SizeDelta = upperRight - lowerLeft;
        m_AnchoredPosition = lowerLeft + m_SizeDelta * Pivot;
        Place();
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Place();
    }

    private void Place()
    {
        base.LocalPosition = new(AnchorPoint + AnchoredPosition, LocalPosition.Z);
        var size = AnchorSpan + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        Resizes++;
        foreach (var child in Children)
            (child as RectTransform)?.Place();
    }
}

public static class RectTransforms
{
    extension(Entity entity)
    {
        /// <summary>The transform of an object that is known to be part of an interface.</summary>
        public RectTransform RectTransform => entity.Transform as RectTransform
            ?? throw new InvalidOperationException($"{entity.SceneObject.Path} has no {nameof(RectTransform)}.");
    }
}
