using System.Runtime.InteropServices;
using SDL;
using Shelvio.Desktop.Native;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>
/// Turns the X errors of a stretch of calls into an answer the game can act on. Left to itself, Xlib answers an error by
/// ending the process, and an OpenGL driver that is installed but broken gives one while the context is made.
/// </summary>
internal sealed unsafe class XErrorTrap : IDisposable
{
    private static int caught;

    private readonly delegate* unmanaged<nint, nint, int> previous;
    private nint display;

    private XErrorTrap()
    {
        caught = 0;
        previous = LibX11.SetErrorHandler(&OnError);
    }

    /// <summary>Null where the display is not X11, and nothing needs catching.</summary>
    public static XErrorTrap? Set() =>
        SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad(LibX11.Library, out _) ? new XErrorTrap() : null;

    /// <summary>Whether an error came, once the display has answered every request made so far.</summary>
    public bool HasCaught(SDL_Window* window)
    {
        display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0)
            LibX11.Sync(display, 0);
        return Volatile.Read(ref caught) > 0;
    }

    public void Dispose()
    {
        if (display != 0)
            LibX11.Sync(display, 0);
        LibX11.SetErrorHandler(previous);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        Interlocked.Increment(ref caught);
        return 0;
    }
}
