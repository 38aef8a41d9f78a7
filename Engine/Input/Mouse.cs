namespace Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse as it is in this frame, in <see cref="Screen"/> pixels from the lower left.</summary>
public static class Mouse
{
    public static Vector2 Position { get; internal set; }

    /// <summary>How far it moved since the last frame.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>The notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; internal set; }

    internal static Switches<MouseButton> Buttons { get; } = new();

    public static bool IsDown(MouseButton button = MouseButton.Left) => Buttons.Down.Contains(button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => Buttons.Pressed.Contains(button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => Buttons.Released.Contains(button);
}
