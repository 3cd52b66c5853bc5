/*
 * Turns SDL's mouse, wheel, key and text events into reports to the game's Pointer and Keyboard.
 * Relay picks the handler by event type and ignores other types; positions go through the window's
 * ToScreen first. Left button events are filtered in RelayButton, and key strokes are tried in
 * RelayKey as a full-screen toggle, then as paste, then as a plain key. The only state kept
 * between events is the time of the last left release.
 */
namespace MokuWorks.Desktop;

/// <summary>Passes the window's mouse and keyboard events on to the game.</summary>
internal sealed class InputRelay(GameWindow window, Pointer pointer, Keyboard keyboard)
{
    const float PixelsPerWheelNotch = 90;

    // Under some X11 window managers a very quick click, such as a touchpad's tap, arrives twice. No finger is this fast.
    const ulong EchoNanoseconds = 10_000_000;

    /// <summary>
    /// SDL's event timestamp in nanoseconds, the same unit as EchoNanoseconds.
    /// </summary>
    ulong releasedAt;

    public void Relay(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.ReportMove(window.ToScreen(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                RelayButton(input.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The wheel event carries its own mouse position, reported first so that the
                // pointer is up to date when the wheel turns.
                pointer.ReportMove(window.ToScreen(input.wheel.mouse_x, input.wheel.mouse_y));
                // The sign flips: SDL counts a turn away from the user as positive, so one notch
                // that way reports -90.
                pointer.ReportWheel(-input.wheel.y * PixelsPerWheelNotch);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                RelayKey(input.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                keyboard.ReportText(input.text.GetText() ?? "");
                break;
        }
    }

    void RelayButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;

        // The bars beside the picture take no presses, but a drag may end on them.
        var point = window.ToScreen(button.x, button.y);
        // A release is passed on wherever it falls, but a press must lie on the picture and come
        // more than 10 ms after the last release: 4 ms after it is dropped, 50 ms after it goes
        // through.
        if (!button.down)
        {
            releasedAt = button.timestamp;
            pointer.ReportUp(point);
        }
        else if (Screen.Rect.Contains(point) && button.timestamp - releasedAt > EchoNanoseconds)
        {
            pointer.ReportDown(point);
        }
    }

    void RelayKey(in SDL_KeyboardEvent stroke)
    {
        // Tested first, or Alt+Enter would reach the game as Enter. Repeats are swallowed too, so
        // holding F11 toggles once.
        if (IsFullScreenToggle(stroke))
        {
            if (stroke.down && !stroke.repeat)
                window.ToggleFullScreen();
        }
        else if (stroke.down && IsPaste(stroke))
        {
            // Down and up are reported together, since the release of V or Insert is never mapped
            // to Paste. A held shortcut pastes again with each repeat.
            keyboard.ReportDown(Key.Paste);
            keyboard.ReportUp(Key.Paste);
        }
        else if (KeyOf(stroke.key) is { } key)
        {
            if (stroke.down)
                keyboard.ReportDown(key);
            else
                keyboard.ReportUp(key);
        }
    }

    /// <summary>F11, or Alt+Enter as on Windows; the game sees neither.</summary>
    static bool IsFullScreenToggle(in SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_F11 => true,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => (stroke.mod & SDL_Keymod.SDL_KMOD_ALT) != 0,
        _ => false,
    };

    static bool IsPaste(in SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_V => (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0,
        SDL_Keycode.SDLK_INSERT => (stroke.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        _ => false,
    };

    /// <summary>
    /// Letters and digits are mapped by offset, SDLK_C being Key.A + 2, so Key must keep A to Z and
    /// D0 to D9 consecutive and in order. Null means the stroke is dropped.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.D0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };
}
