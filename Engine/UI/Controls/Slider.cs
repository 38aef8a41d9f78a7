namespace Engine.UI;

/// <summary>A number in a range, set by pressing or dragging along a track from left to right.</summary>
public class Slider() : ValueControl<float>(0), IDragHandler
{
    public float Min { get; set => Limit(ref field, value); }

    public float Max { get; set => Limit(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Limit(ref field, value); }

    /// <summary>Stretches from the left of its parent as far as the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Travels the width of its parent, which is the track that the pointer is measured along.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>The value as a fraction of the range.</summary>
    public float Progress
    {
        get => Scalar.Progress(Min, Max, Value);
        set => Value = Scalar.Mix(Min, Max, value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent as RectTransform ?? this.RectTransform;
        if (IsUsable && track.ScreenToLocal(pointer.Position) is { } local)
            Progress = Scalar.Progress(track.Rect.X, track.Rect.Max.X, local.X);
    }

    // Not Math.Clamp, which throws while a new range is half set and the ends have crossed.
    private protected override float Constrain(float value) =>
        MathF.Max(Min, float.MinNumber(Max, WholeNumbers ? MathF.Round(value) : value));

    private protected override void Show()
    {
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = Progress };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Progress };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Progress };
    }

    private void Limit<T>(ref T field, T value)
    {
        field = value;
        Value = Value;
    }
}
