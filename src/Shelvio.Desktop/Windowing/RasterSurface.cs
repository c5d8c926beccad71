using SDL;
using Shelvio.Engine.Graphics;
using SkiaSharp;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>
/// Draws with the processor straight into the window's own pixels, which keep the last frame, and sends the window only
/// the areas that changed.
/// </summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private readonly FrameSource frames = new();
    private SDL_Rect[] rects = new SDL_Rect[16];
    private (nint Pixels, int Width, int Height) wrapped;
    private SKSurface? surface;

    public string Name => "raster";

    public bool PresentsWithoutWaiting => true;

    public FrameTarget? BeginFrame(bool whole)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;

        // The window makes new pixels when its size changes, and nobody knows what they hold.
        if (wrapped != (target->pixels, target->w, target->h))
        {
            wrapped = (target->pixels, target->w, target->h);
            surface?.Dispose();
            var layout = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            surface = SKSurface.Create(layout, target->pixels, target->pitch);
        }

        return surface is null ? null : frames.Onto(surface, whole);
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        frames.Show(surface!.Canvas);
        if (rects.Length < changed.Count)
            rects = new SDL_Rect[changed.Count * 2];
        var screen = SKRectI.Create(wrapped.Width, wrapped.Height);
        var count = 0;
        for (var i = 0; i < changed.Count; i++) // Going through the list's interface would allocate.
        {
            if (SKRectI.Intersect(changed[i], screen) is { IsEmpty: false } shown)
                rects[count++] = new SDL_Rect { x = shown.Left, y = shown.Top, w = shown.Width, h = shown.Height };
        }
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, count);
    }

    public void Finish()
    {
        // The processor has drawn everything by the time a call returns.
    }

    public void SetVsync(bool enabled)
    {
        // Copying pixels to a window never waits for the display.
    }

    public void Dispose()
    {
        surface?.Dispose();
        frames.Dispose();
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"cannot draw on this display: its pixels are {format}"),
    };
}
