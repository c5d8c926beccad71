using SDL;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>The connection to the user's desktop.</summary>
internal static unsafe class Display
{
    /// <exception cref="StartupException">There is no desktop to show a window on.</exception>
    public static void Connect()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Left to choose, SDL settles for a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"no display to open a window on ({SDL_GetError()})");
    }

    public static WindowSize FittingWindowSize()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? WindowSize.Fitting(usable.w, usable.h)
            : WindowSize.Minimum;
    }
}
