using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Shelvio.Desktop.Windowing;

/// <summary>Renders a picture as the icon that the desktop shows for a window.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static void Set(SDL_Window* window, string svgPath)
    {
        using var svg = new SKSvg();
        if (svg.Load(svgPath) is not { } picture)
            return;

        using var drawn = SKSurface.Create(new SKImageInfo(Side, Side));
        drawn.Canvas.Scale(Side / Math.Max(picture.CullRect.Width, picture.CullRect.Height));
        drawn.Canvas.DrawPicture(picture);

        var icon = SDL_CreateSurface(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var layout = new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        drawn.ReadPixels(layout, icon->pixels, icon->pitch, 0, 0);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
