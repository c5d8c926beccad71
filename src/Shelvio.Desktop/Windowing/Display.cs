using System.Runtime.InteropServices;
using SDL;
using Shelvio.Desktop.Native;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>The connection to the user's desktop.</summary>
internal static unsafe class Display
{
    /// <summary>Fewer bits than this a pixel, and SDL will not draw at all.</summary>
    private const int LeastDepth = 16;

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

        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        if (X11Depth() is < LeastDepth and > 0 and var depth)
            throw new StartupException($"the display's colours are too few: it has {depth} bits a pixel, and the game needs {LeastDepth}");
        throw new StartupException($"no display to open a window on ({SDL_GetError()})");
    }

    /// <summary>The bits a pixel of the X11 display has, or 0 when there is none to ask.</summary>
    private static int X11Depth()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out _))
            return 0;
        var display = LibX11.OpenDisplay(null);
        if (display == 0)
            return 0;
        var depth = LibX11.DefaultDepth(display, LibX11.DefaultScreen(display));
        LibX11.CloseDisplay(display);
        return depth;
    }

    public static WindowSize FittingWindowSize()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? WindowSize.Fitting(usable.w, usable.h)
            : WindowSize.Minimum;
    }
}
