using SDL;
using Shelvio.Engine.Graphics;
using SkiaSharp;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>Draws with the processor into the window's pixels, and sends the window only the areas that changed.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Rect[] rects = new SDL_Rect[16];
    private (nint Pixels, int Width, int Height) wrapped;
    private SKSurface? surface;
    private bool isNew;

    public string Name => "raster";

    public GRContext? Gpu => null;

    public SKCanvas? BeginFrame(int width, int height) => WindowCanvas();

    private SKCanvas? WindowCanvas()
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
            isNew = true;
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        SDL_UpdateWindowSurface(window);
        isNew = false;
    }

    public void Show(Composition frame, bool whole)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || WindowCanvas() is null)
            return;
        if (whole || isNew)
        {
            Copy(frame.Picture, target, SKRectI.Create(target->w, target->h));
            Present();
            return;
        }

        if (rects.Length < frame.Changed.Count)
            rects = new SDL_Rect[frame.Changed.Count * 2];
        for (var i = 0; i < frame.Changed.Count; i++)
        {
            var area = Copy(frame.Picture, target, frame.Changed[i]);
            rects[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        }
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, frame.Changed.Count);
    }

    public void Finish()
    {
        // The processor has drawn everything by the time a call returns.
    }

    public void SetVsync(bool enabled)
    {
        // Copying pixels to a window never waits for the display.
    }

    public void Dispose() => surface?.Dispose();

    /// <summary>
    /// Reads the pixels across, rather than drawing the picture: drawing takes a snapshot of it, and the next frame's first
    /// stroke on the picture would then copy all of it.
    /// </summary>
    private static SKRectI Copy(SKSurface picture, SDL_Surface* target, SKRectI area)
    {
        area = SKRectI.Intersect(area, SKRectI.Create(target->w, target->h));
        if (area.IsEmpty)
            return area;
        var info = new SKImageInfo(area.Width, area.Height, ColorTypeOf(target->format), SKAlphaType.Premul);
        var corner = (nint)target->pixels + area.Top * target->pitch + area.Left * info.BytesPerPixel;
        picture.ReadPixels(info, corner, target->pitch, area.Left, area.Top);
        return area;
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"cannot draw on this display: its pixels are {format}"),
    };
}
