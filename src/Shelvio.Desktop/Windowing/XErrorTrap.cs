using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>
/// Turns the X errors of a stretch of calls into an answer the game can act on. Left to itself, Xlib answers an error by
/// ending the process, and an OpenGL driver that is installed but broken gives one while the context is made.
/// </summary>
internal sealed unsafe class XErrorTrap : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private static int caught;

    private readonly delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>> setHandler;
    private readonly delegate* unmanaged<nint, int, int> sync;
    private readonly delegate* unmanaged<nint, nint, int> previous;
    private nint display;

    private XErrorTrap(nint library)
    {
        setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)
            NativeLibrary.GetExport(library, "XSetErrorHandler");
        sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(library, "XSync");
        caught = 0;
        previous = setHandler(&OnError);
    }

    /// <summary>Null where the display is not X11, and nothing needs catching.</summary>
    public static XErrorTrap? Set() =>
        SDL_GetCurrentVideoDriver() == "x11" && NativeLibrary.TryLoad(Xlib, out var library) ? new XErrorTrap(library) : null;

    /// <summary>Whether an error came, once the display has answered every request made so far.</summary>
    public bool HasCaught(SDL_Window* window)
    {
        display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display != 0)
            sync(display, 0);
        return Volatile.Read(ref caught) > 0;
    }

    public void Dispose()
    {
        if (display != 0)
            sync(display, 0);
        setHandler(previous);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        Interlocked.Increment(ref caught);
        return 0;
    }
}
