/*
 * Turns SDL events into calls on the runtime's pointer and keyboard, with positions converted by
 * the window's ToScreen. Handle picks the case and passes left-button presses and releases to
 * BeginPress and EndPress. Those two share isPressed and position, so that a release goes out only
 * for a press still open.
 */
using SDL;
using Shelvio.Engine;

namespace Shelvio.Desktop.Windowing;

/// <summary>Hands mouse, wheel and keys to the game. A finger arrives as the mouse: the game knows one pointer.</summary>
internal sealed class InputRouter(GameWindow window, Runtime runtime)
{
    /// <summary>
    /// SDL stamps events in nanoseconds, so this is 5 ms: a press 3 ms after the last accepted one,
    /// at the same coordinates, is dropped.
    /// </summary>
    private const ulong EchoNanoseconds = 5_000_000;

    private SDL_MouseButtonEvent lastPress;
    private Vector2 position;
    private bool isPressed;

    public void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                BeginPress(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                position = window.ToScreen(happening.motion.x, happening.motion.y);
                runtime.Pointer.Move(position);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                position = window.ToScreen(happening.button.x, happening.button.y);
                EndPress();
                break;
            // The button may come up where the window does not hear of it, so the press ends here,
            // at the last known position.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                EndPress();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Pointer.Wheel(window.ToScreen(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                runtime.Keyboard.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key is SDL_Keycode.SDLK_BACKSPACE:
                runtime.Keyboard.Backspace();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                runtime.Keyboard.Enter();
                break;
        }
    }

    private void BeginPress(in SDL_MouseButtonEvent press)
    {
        // Under an X11 window manager that grabs clicks and replays them, a very short click is reported twice.
        if (press.timestamp - lastPress.timestamp < EchoNanoseconds && (press.x, press.y) == (lastPress.x, lastPress.y))
            return;

        // Releases a press still open at its old position, before the next line overwrites that.
        EndPress();
        (lastPress, position, isPressed) = (press, window.ToScreen(press.x, press.y), true);
        runtime.Pointer.Press(position);
    }

    private void EndPress()
    {
        // Without an open press nothing is sent, which swallows the button-up after a dropped echo
        // or a lost focus.
        if (isPressed)
            runtime.Pointer.Release(position);
        isPressed = false;
    }
}
