namespace Engine.Input;

/// <summary>The keyboard as it is in this frame.</summary>
public static class Keyboard
{
    /// <summary>The text that was typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    internal static Switches<Key> Keys { get; } = new();

    public static bool IsDown(Key key) => Keys.Down.Contains(key);

    public static bool WasPressed(Key key) => Keys.Pressed.Contains(key);

    public static bool WasReleased(Key key) => Keys.Released.Contains(key);
}
