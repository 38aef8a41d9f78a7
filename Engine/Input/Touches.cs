namespace Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The finger was taken away by a pause, and not lifted by the player.</summary>
    Canceled,
}

/// <summary>One finger in one frame, in <see cref="Screen"/> pixels from the lower left.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);

/// <summary>The fingers on the screen. The left mouse button is finger 0, and there is no other.</summary>
public static class Touches
{
    private static readonly Touch[] s_Finger = new Touch[1];
    private static int s_Count;

    public static ReadOnlySpan<Touch> Current => s_Finger.AsSpan(0, s_Count);

    internal static void FollowMouse(bool canceled)
    {
        s_Count = Mouse.IsDown() || Mouse.WasReleased() ? 1 : 0;
        var phase = Mouse.WasPressed() ? TouchPhase.Began
            : Mouse.WasReleased() ? canceled ? TouchPhase.Canceled : TouchPhase.Ended
            : Mouse.Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        s_Finger[0] = new Touch(0, phase, Mouse.Position, phase == TouchPhase.Began ? Vector2.Zero : Mouse.Delta);
    }
}
