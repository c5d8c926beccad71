using SDL;
using Shelvio.Desktop.Native;
using SkiaSharp;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>
/// Asks the OpenGL driver how many swaps ago the back buffer was last drawn, where it will say, so that a frame draws only
/// what changed since then.
/// </summary>
internal sealed unsafe class BufferAge : IBufferAge
{
    private const int GlxBackBufferAge = 0x20F4;
    private const int EglBufferAge = 0x313D;
    private const int EglExtensions = 0x3055;
    private const int EglTrue = 1;

    private readonly SDL_Window* window;
    private readonly nint display;
    private readonly bool isEgl;

    private BufferAge(SDL_Window* window, nint display, bool isEgl)
    {
        this.window = window;
        this.display = display;
        this.isEgl = isEgl;
    }

    /// <summary>Null when the driver keeps the age to itself. The window's context must be current.</summary>
    public static BufferAge? Find(SDL_Window* window)
    {
        if ((nint)SDL_EGL_GetCurrentDisplay() is var egl and not 0)
            return ForEgl(window, egl);
        return SDL_GetCurrentVideoDriver() == "x11" ? ForGlx(window) : null;
    }

    public int AgeOf(SKSurface backBuffer)
    {
        if (isEgl)
        {
            int age;
            var surface = (nint)SDL_EGL_GetWindowSurface(window);
            return LibEgl.QuerySurface(display, surface, EglBufferAge, &age) == EglTrue ? Math.Max(age, 0) : 0;
        }

        uint value;
        LibGl.GlxQueryDrawable(display, LibGl.GlxGetCurrentDrawable(), GlxBackBufferAge, &value);
        return (int)Math.Min(value, int.MaxValue);
    }

    private static BufferAge? ForEgl(SDL_Window* window, nint display)
    {
        if (!Lists(LibEgl.QueryString(display, EglExtensions), "EGL_EXT_buffer_age"))
            return null;
        return new BufferAge(window, display, isEgl: true);
    }

    // GLX takes a query for any attribute, so the extension list decides whether the answer means anything.
    private static BufferAge? ForGlx(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (display == 0 || !Lists(LibGl.GlxQueryExtensionsString(display, screen), "GLX_EXT_buffer_age"))
            return null;
        return new BufferAge(window, display, isEgl: false);
    }

    private static bool Lists(nint extensions, string name) =>
        System.Runtime.InteropServices.Marshal.PtrToStringUTF8(extensions)?.Split(' ').Contains(name) == true;
}
