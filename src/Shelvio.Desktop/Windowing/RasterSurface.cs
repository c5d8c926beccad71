using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>Draws with the processor, straight into the window's pixels, where there is no OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private (nint Pixels, int Width, int Height) wrapped;
    private SKSurface? surface;

    public string Name => "raster";

    public SKCanvas? BeginFrame(int width, int height)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;

        if (wrapped != (target->pixels, target->w, target->h))
        {
            wrapped = (target->pixels, target->w, target->h);
            surface?.Dispose();
            var layout = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
            surface = SKSurface.Create(layout, target->pixels, target->pitch);
        }

        return surface?.Canvas;
    }

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Finish()
    {
        // The processor has drawn everything by the time a call returns.
    }

    public void SetVsync(bool enabled)
    {
        // Copying pixels to a window never waits for the display.
    }

    public void Dispose() => surface?.Dispose();

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"cannot draw on this display: its pixels are {format}"),
    };
}
