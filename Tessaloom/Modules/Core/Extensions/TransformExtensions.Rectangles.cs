using Engine.UI;

namespace Tessaloom.Core;

// An edge is given as its distance inwards from its anchor.
public static partial class TransformExtensions
{
    public static RectTransform SetLeft(this RectTransform rect, float left)
    {
        rect.LowerLeftOffset = rect.LowerLeftOffset.SetX(left);
        return rect;
    }

    public static RectTransform SetRight(this RectTransform rect, float right)
    {
        rect.UpperRightOffset = rect.UpperRightOffset.SetX(-right);
        return rect;
    }

    public static RectTransform SetTop(this RectTransform rect, float top)
    {
        rect.UpperRightOffset = rect.UpperRightOffset.SetY(-top);
        return rect;
    }

    public static RectTransform SetBottom(this RectTransform rect, float bottom)
    {
        rect.LowerLeftOffset = rect.LowerLeftOffset.SetY(bottom);
        return rect;
    }

    /// <summary>Moves the pivot and leaves the rectangle where it is on screen.</summary>
    public static RectTransform SetPivot(this RectTransform rect, Vector2 pivot)
    {
        var shift = (rect.Pivot - pivot) * rect.Rect.Size * rect.LocalScale.xy();

        // Worked out first, since a new pivot moves a stretched rectangle; and in the parent's space, not the world's.
        var position = rect.LocalPosition - rect.LocalRotation * shift.WithZ();
        rect.Pivot = pivot;
        rect.LocalPosition = position;
        return rect;
    }

    /// <summary>Takes another rectangle's pivot, anchors, world position and size.</summary>
    public static void CopyFrom(this RectTransform rect, RectTransform source)
    {
        rect.Pivot = source.Pivot;
        rect.AnchorMin = source.AnchorMin;
        rect.AnchorMax = source.AnchorMax;
        rect.Position = source.Position;
        rect.SizeDelta = source.SizeDelta;
    }
}
