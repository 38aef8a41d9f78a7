/*
 * Translates SDL's mouse buttons, key codes and modifier flags into the engine's input values. The
 * overloads of Of are chosen by argument type and hold no state. An unmapped button or key gives
 * null, whereas modifiers that match nothing give None.
 */
using Engine.Input;
using SDL;
using static SDL.SDL_Keycode;

namespace Engine.Desktop;

/// <summary>The engine's names for the desktop's keys and buttons; null for those that it does not report.</summary>
internal static class Bindings
{
    public static MouseButton? Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// The three range arms rely on Key listing its letters, digits and function keys consecutively
    /// in SDL's order: SDLK_C is 2 past SDLK_A, so it becomes Key.A + 2.
    /// </summary>
    public static Key? Of(SDL_Keycode key) => key switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(key - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(key - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(key - SDLK_F1),
        SDLK_ESCAPE => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_TAB => Key.Tab,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT => Key.LeftShift,
        SDLK_RSHIFT => Key.RightShift,
        SDLK_LCTRL => Key.LeftControl,
        SDLK_RCTRL => Key.RightControl,
        SDLK_LALT => Key.LeftAlt,
        SDLK_RALT => Key.RightAlt,
        _ => null,
    };

    /// <summary>
    /// Each SDL mask covers the left and right keys, so either one sets the flag. Locks such as
    /// Caps Lock are ignored.
    /// </summary>
    public static KeyModifiers Of(SDL_Keymod held) =>
        ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
        | ((held & SDL_Keymod.SDL_KMOD_CTRL) != 0 ? KeyModifiers.Control : KeyModifiers.None)
        | ((held & SDL_Keymod.SDL_KMOD_ALT) != 0 ? KeyModifiers.Alt : KeyModifiers.None);
}
