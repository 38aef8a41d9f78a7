using Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>
/// Passes the mouse and the keyboard on to the engine, and keeps track of what happens to the window.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    // A signal does not wake the wait, so it must not be long.
    private const int LONGEST_WAIT_MS = 100;

    private bool m_LostFocus;
    private bool m_Minimised;

    public bool CloseRequested { get; private set; }

    /// <summary>Whether the player has left the window. One that never had focus has not been left.</summary>
    public bool IsAway => m_LostFocus || m_Minimised;

    /// <summary>Whether the last pump found the window uncovered or resized.</summary>
    public bool NeedsRepaint { get; private set; }

    /// <summary>Handles all that has happened, after sleeping a little while for it if told to.</summary>
    public void Pump(bool wait)
    {
        NeedsRepaint = false;
        if (wait)
            SDL_WaitEventTimeout(null, LONGEST_WAIT_MS);

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Follow(next.Type);
            if (!IsAway)
                Report(next);
        }
    }

    private void Follow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                m_LostFocus = type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                m_Minimised = type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                window.Measure();
                NeedsRepaint = true;
                break;
        }
    }

    private void Report(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.MoveMouse(window.ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when Bindings.Of(input.button.Button) is { } button:
                InputQueue.MoveMouse(window.ToScreen(input.button.x, input.button.y));
                InputQueue.SetButton(button, input.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(input.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !input.key.repeat && Bindings.Of(input.key.key) is { } key:
                InputQueue.SetKey(key, input.key.down, Bindings.Of(input.key.mod));
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(input.text.GetText() ?? "");
                break;
        }
    }
}
