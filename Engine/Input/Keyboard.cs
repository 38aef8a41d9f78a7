namespace Engine.Input;

/// <summary>The keyboard as it is in this frame.</summary>
public static class Keyboard
{
    // What was held as each key of this frame went down. A chord quicker than a frame may be over by its end.
    private static readonly Dictionary<Key, KeyModifiers> s_PressedWith = [];

    /// <summary>The text that was typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    internal static Switches<Key> Keys { get; } = new();

    public static bool IsDown(Key key) => Keys.Down.Contains(key);

    public static bool WasPressed(Key key) => Keys.Pressed.Contains(key);

    /// <summary>Whether a key went down in this frame while at least these modifiers were held.</summary>
    public static bool WasPressed(Key key, KeyModifiers held) =>
        s_PressedWith.TryGetValue(key, out var with) && (with & held) == held;

    public static bool WasReleased(Key key) => Keys.Released.Contains(key);

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        s_PressedWith.Clear();
    }

    /// <param name="held">What the report of the key says was held; the modifier keys that are down count too.</param>
    internal static void Set(Key key, bool down, KeyModifiers held)
    {
        if (down && !Keys.Down.Contains(key))
            s_PressedWith[key] = held | Held();
        Keys.Set(key, down);
    }

    private static KeyModifiers Held()
    {
        var held = KeyModifiers.None;
        if (IsDown(Key.LeftShift) || IsDown(Key.RightShift))
            held |= KeyModifiers.Shift;
        if (IsDown(Key.LeftControl) || IsDown(Key.RightControl))
            held |= KeyModifiers.Control;
        if (IsDown(Key.LeftAlt) || IsDown(Key.RightAlt))
            held |= KeyModifiers.Alt;
        return held;
    }
}
