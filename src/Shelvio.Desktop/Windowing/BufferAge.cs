using SDL;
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

    private readonly delegate* unmanaged<nint, nint, int, int*, int> eglQuerySurface;
    private readonly delegate* unmanaged<nint, nint, int, uint*, void> glxQueryDrawable;
    private readonly delegate* unmanaged<nint> glxCurrentDrawable;
    private readonly SDL_Window* window;
    private readonly nint display;

    private BufferAge(SDL_Window* window, nint display, nint eglQuerySurface, nint glxQueryDrawable, nint glxCurrentDrawable)
    {
        this.window = window;
        this.display = display;
        this.eglQuerySurface = (delegate* unmanaged<nint, nint, int, int*, int>)eglQuerySurface;
        this.glxQueryDrawable = (delegate* unmanaged<nint, nint, int, uint*, void>)glxQueryDrawable;
        this.glxCurrentDrawable = (delegate* unmanaged<nint>)glxCurrentDrawable;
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
        if (eglQuerySurface is not null)
        {
            int age;
            var surface = (nint)SDL_EGL_GetWindowSurface(window);
            return eglQuerySurface(display, surface, EglBufferAge, &age) == EglTrue ? Math.Max(age, 0) : 0;
        }

        uint value;
        glxQueryDrawable(display, glxCurrentDrawable(), GlxBackBufferAge, &value);
        return (int)Math.Min(value, int.MaxValue);
    }

    private static BufferAge? ForEgl(SDL_Window* window, nint display)
    {
        var queryString = (delegate* unmanaged<nint, int, nint>)SDL_EGL_GetProcAddress("eglQueryString");
        var querySurface = (nint)SDL_EGL_GetProcAddress("eglQuerySurface");
        if (queryString is null || querySurface == 0 || !Lists(queryString(display, EglExtensions), "EGL_EXT_buffer_age"))
            return null;
        return new BufferAge(window, display, querySurface, 0, 0);
    }

    // GLX hands out an address for any name, so the extension list decides what may be called.
    private static BufferAge? ForGlx(SDL_Window* window)
    {
        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var queryExtensions = (delegate* unmanaged<nint, int, nint>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (display == 0 || queryExtensions is null || !Lists(queryExtensions(display, screen), "GLX_EXT_buffer_age"))
            return null;
        return new BufferAge(
            window, display, 0, SDL_GL_GetProcAddress("glXQueryDrawable"), SDL_GL_GetProcAddress("glXGetCurrentDrawable"));
    }

    private static bool Lists(nint extensions, string name) =>
        System.Runtime.InteropServices.Marshal.PtrToStringUTF8(extensions)?.Split(' ').Contains(name) == true;
}
