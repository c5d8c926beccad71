using Shelvio.Desktop.Windowing;
using static SDL.SDL3;

namespace Shelvio.Tools.Bench;

/// <summary>Where the game's window is on the screen, for a client that works in the screen's pixels.</summary>
internal static unsafe class WindowPlace
{
    /// <summary>The screen's pixel under a point of the window, given in pixels from its bottom left.</summary>
    public static Pixel ScreenPixel(this GameWindow window, Vector2 point)
    {
        using var windows = SDL_GetWindows();
        if (windows is not { Count: 1 })
            throw new InvalidOperationException("The measurement is void: it needs the game's one window.");
        int left, top;
        SDL_GetWindowPosition(windows[0], &left, &top);
        return new Pixel(left + (int)point.X, top + window.Height - (int)point.Y);
    }
}
