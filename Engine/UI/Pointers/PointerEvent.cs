namespace Engine.UI;

public enum PointerEventType
{
    Enter,
    Move,
    Exit,
    Down,
    Up,
    Click,

    /// <summary>A press that may turn into a drag.</summary>
    PrepareDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Wheel,
}

/// <summary>Where the pointer is and what it did, in <see cref="Screen"/> pixels from the lower left.</summary>
/// <param name="Delta">How far it moved since the last frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default)
{
    /// <summary>Where the latest press began.</summary>
    public Vector2 PressPosition { get; init; } = Position;

    /// <summary>The notches that the wheel turned; away from the player is positive.</summary>
    public float Wheel { get; init; }
}
