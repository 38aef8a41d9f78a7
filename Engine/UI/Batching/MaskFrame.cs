namespace Engine.UI;

/// <summary>What a mask lets through in this frame: a rounded rectangle in the mask's own space.</summary>
internal readonly record struct MaskFrame(Matrix4x4 ToWorld, Matrix4x4 ToLocal, Rect Area, float Radius)
{
    // Outlines and shadows reach a little beyond their rectangles.
    private const float OVERHANG = 32;

    /// <summary>
    /// A mask inside another is cut down to that one's bounds, so that a vertex needs to know only one.
    /// </summary>
    public static MaskFrame Of(DisplayMask mask, MaskFrame? outer)
    {
        // A rectangle is flat, so its scale in depth means nothing, and may well be zero.
        var toWorld = mask.Frame.ToWorld;
        toWorld.Z = new(mask.Frame.Forward, 0);
        Matrix4x4.Invert(toWorld, out var toLocal);

        var area = mask.Frame.Rect;
        if (outer is { } limit)
            area = area.Intersect(BoundsOf(limit.Area, limit.ToWorld * toLocal));
        float roundest = MathF.Min(area.Width, area.Height) / 2;
        return new(toWorld, toLocal, area, MathF.Max(0, MathF.Min(mask.CornerRadius, roundest)));
    }

    /// <summary>The <see cref="BatchVertex.Mask"/> of a point of the world.</summary>
    public Vector4 Locate(Vector3 world) =>
        new(Vector3.Transform(world, ToLocal).WithoutZ() - Area.Center, Area.Width / 2, Area.Height / 2);

    /// <summary>Whether an element is so far outside that none of it can show.</summary>
    public bool Excludes(RectTransform element)
    {
        var reach = new Padding(-OVERHANG, -OVERHANG).Inside(element.Rect);
        return BoundsOf(reach, element.ToWorld * ToLocal).Intersect(Area) is { Width: 0 } or { Height: 0 };
    }

    private static Rect BoundsOf(Rect rect, in Matrix4x4 transform)
    {
        var half = Vector2.Abs(new(transform.M11, transform.M12)) * rect.Width / 2
            + Vector2.Abs(new(transform.M21, transform.M22)) * rect.Height / 2;
        return new(Vector2.Transform(rect.Center, transform) - half, half * 2);
    }
}
